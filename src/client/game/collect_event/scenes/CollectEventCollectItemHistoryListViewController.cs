using System.Globalization;
using App.Event.CollectEvent.UserCollectEvent;

namespace App.Event.CollectEvent;

/// <summary>The ledger of the collect item, in the server's order; only the rows in sight exist.</summary>
public sealed class CollectEventCollectItemHistoryListViewController : ListViewController<ItemHistory.HistoryInfo>
{
    public const float StandardCellHight = 205;

    public IReadOnlyList<ItemHistory.HistoryInfo> ListData { get; private set; } = [];

    public void LoadData(IReadOnlyList<ItemHistory.HistoryInfo> list)
    {
        ListData = list;
        UpdateContents(isAllCreate: true);
    }

    protected override IReadOnlyList<ItemHistory.HistoryInfo> GetData() => ListData;

    protected override float CellHeightAtIndex(int index) => StandardCellHight;
}

/// <summary>
/// One gain or use: what it was, when, and the total before and after. The time and the total share one column for their
/// separators and values, however wide their labels are.
/// </summary>
public sealed class CollectEventCollectItemHistoryListViewCell : ListViewCell<ItemHistory.HistoryInfo>
{
    const float LineHeight = 40;

    CommonText _titleRibbon = null!;
    CommonText _timeLabel = null!;
    CommonText _timeSeparator = null!;
    CommonText _timeValue = null!;
    CommonText _statusLabel = null!;
    CommonText _statusSeparator = null!;
    CommonText _statusValue = null!;
    float _labelRightSpacing = 4;

    public override void UpdateContent(ItemHistory.HistoryInfo row)
    {
        _titleRibbon.Text = row.history_text;
        _timeLabel.Text = row.history_type switch
        {
            ItemHistory.HistoryType.Use => "COLLECT_EVENT_COLLECT_HISTORY_TAB_TEXT_DATE_USE".Localize(),
            ItemHistory.HistoryType.Get => "COLLECT_EVENT_COLLECT_HISTORY_TAB_TEXT_DATE_GET".Localize(),
            _ => "",
        };
        _timeValue.Text = Formatter.FormatCollectItemHistoryDateTime(row.history_date);
        _statusLabel.Text = "COLLECT_EVENT_COLLECT_HISTORY_TAB_TEXT_STATUS".Localize(CollectEventScreen.Master?.collect_item_name ?? "");
        _statusValue.Text = "COLLECT_EVENT_COLLECT_HISTORY_TAB_TEXT_STATUS_FONRMAT".Localize(
            Grouped(row.history_from), Grouped(row.history_to), Signed(row.history_count));
        var width = GetLabelWidth(_statusLabel, _timeLabel) + _labelRightSpacing;
        AdjustLayout(_timeLabel, _timeSeparator, _timeValue, width);
        AdjustLayout(_statusLabel, _statusSeparator, _statusValue, width);
    }

    /// <summary>The wider of the two labels as they would be written.</summary>
    public static float GetLabelWidth(CommonText labelA, CommonText labelB) => Math.Max(labelA.PreferredWidth, labelB.PreferredWidth);

    /// <summary>Gives the label the shared width, and sets the separator and the value after it.</summary>
    public static void AdjustLayout(CommonText label, CommonText separator, CommonText value, float labelWidth)
    {
        label.Node.Size = label.Node.Size with { X = labelWidth };
        TrailUI(label.Node, separator.Node);
        TrailUI(separator.Node, value.Node);
    }

    /// <summary>Moves <paramref name="second"/> to start where <paramref name="first"/> ends, on the same line.</summary>
    public static void TrailUI(Node first, Node second) =>
        second.AnchoredPosition = second.AnchoredPosition with { X = first.AnchoredPosition.X + first.Size.X };

    static string Grouped(int value) => value.ToString("#,0", LanguageManager.Culture);

    const string ChangeFormat = "+#,0;-#,0;";

    /// <summary>A plus sign for a gain, a minus sign for a use, and nothing at all for no change.</summary>
    /// <remarks>The runtime writes a zero whose section is empty by the first section ("+0"), so zero is answered first.</remarks>
    public static string Signed(int value) => value == 0 ? "" : value.ToString(ChangeFormat, LanguageManager.Culture);

    public static CollectEventCollectItemHistoryListViewCell Build() => Kit.View<CollectEventCollectItemHistoryListViewCell>(cell =>
    {
        (cell._timeLabel, cell._timeSeparator, cell._timeValue) = Line();
        (cell._statusLabel, cell._statusSeparator, cell._statusValue) = Line();
        return Kit.Box(Theme.Card,
                Kit.Column(
                        Kit.Chip(cell._titleRibbon = Kit.Label(size: 26).Bold().OneLine(), Theme.PinkPill).Named("HistoryTitle"),
                        LineGroup(cell._timeLabel, cell._timeSeparator, cell._timeValue).Named("TimeLine"),
                        LineGroup(cell._statusLabel, cell._statusSeparator, cell._statusValue).Named("StatusLine"))
                    .Gap(12).Pad(new Edges(24, 16)).Align(Alignment.Left).Fill())
            .Tall(CollectEventCollectItemHistoryListViewController.StandardCellHight - 12).Named("HistoryRow");
    });

    static (CommonText, CommonText, CommonText) Line() => (
        Kit.Label(size: 24).Tinted(Theme.Muted).OneLine().Align(Alignment.Left),
        Kit.Label(size: 24).Showing("：").Tinted(Theme.Muted).OneLine(),
        Kit.Label(size: 26).Bold().OneLine().Align(Alignment.Left));

    static Node LineGroup(CommonText label, CommonText separator, CommonText value)
    {
        foreach (var (text, width) in new[] { (label, 160f), (separator, 28f), (value, 440f) })
        {
            text.Node.Size = new(width, LineHeight);
            text.At(Alignment.Left);
        }
        return new Node("Line") { Size = new(640, LineHeight) }.Add(label.Node, separator.Node, value.Node);
    }
}
