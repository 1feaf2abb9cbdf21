/*
 * Lists presents already taken from the box, read from the player's history reply or from data
 * passed in directly. Both constructors end in the same initializers.
 */
namespace App.Common.Models;

/// <summary>The presents that the player has taken out of the box.</summary>
public sealed class PresentHistory(JsonDict data)
{
    public PresentHistory(ApiRequest apiRequest) : this(apiRequest.GetObject(ApiRequest.User.PresentHistory)) { }

    public string PresentType { get; } = data.GetAsString("present_type");
    public IReadOnlyList<Present> PresentHistoryList { get; } = data.GetRows("present_history_list", row => new Present(row));

    /// <summary>
    /// Looks for the kind of present, not for one handout: if the same item code was received
    /// twice, only the first entry comes back. UserPresentId is not compared.
    /// </summary>
    public Present? GetByPresentItemCd(string presentItemCd) =>
        PresentHistoryList.FirstOrDefault(present => present.PresentItemCd == presentItemCd);

    public sealed class Present(JsonDict data)
    {
        public string PresentItemCd { get; } = data.GetAsString("present_item_cd");
        public long UserPresentId { get; } = data.GetAsLong("user_present_id");
        public long AddPresentTime { get; } = data.GetAsLong("add_present_time");
        public long GetPresentTime { get; } = data.GetAsLong("get_present_time");
    }
}
