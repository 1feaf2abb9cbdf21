/*
 * Maps the reply about gained and spent collect items to read-only values, converted once when the
 * object is built. The outer object carries its own count beside the rows, and each row becomes a
 * HistoryInfo with its kind, text, date and the totals before and after.
 */
namespace App.Event.CollectEvent.UserCollectEvent;

/// <summary>When the player got and spent collect items.</summary>
public sealed class ItemHistory(JsonDict data) : ICollectEventModel
{
    /// <summary>
    /// Use follows Get as 2. The cast in HistoryInfo accepts other numbers too, so a switch over
    /// this type needs a default.
    /// </summary>
    public enum HistoryType { Get = 1, Use }

    public int history_count { get; } = data.GetAsInt("history_count");
    public IReadOnlyList<HistoryInfo> history { get; } = data.GetRows("history", row => new HistoryInfo(row));

    public sealed class HistoryInfo(JsonDict data)
    {
        public HistoryType history_type { get; } = (HistoryType)data.GetAsInt("history_type");
        public string history_text { get; } = data.GetAsString("history_text");
        public long history_date { get; } = data.GetAsLong("history_date");
        public int history_count { get; } = data.GetAsInt("history_count");
        public int history_from { get; } = data.GetAsInt("history_from");
        public int history_to { get; } = data.GetAsInt("history_to");
        public int total_count_before { get; } = data.GetAsInt("total_count_before");
        public int total_count_after { get; } = data.GetAsInt("total_count_after");
    }
}
