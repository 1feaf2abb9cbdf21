/*
 * Turns log rows into display rows with their variables filled in, then has the base list redraw
 * from them through GetData and CellHeightAtIndex.
 */
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Texts;

namespace Halden.Story.Driver.SystemDialogs;

/// <summary>The scrolling list of the backlog.</summary>
public sealed class TextLogListViewController : ListViewController<TextLogCellData>
{
    /// <summary>
    /// Only measures: it comes from the same builder as the cells' messages, so its text wraps at
    /// the same width.
    /// </summary>
    readonly Label _calculator = TextLogCellView.MessageLabel();
    List<TextLogCellData> _rows = [];

    /// <summary>Shows the rows, scrolled to the newest.</summary>
    public void SetTextLogRows(IEnumerable<TextLogRow> rows, NovelContext context)
    {
        _rows = [.. rows.Select(row =>
            new TextLogCellData(row.Index, row.SpeakerName.Map(Expand), row.VoiceName, Expand(row.Text)))];
        UpdateContents();
        // Zero is the bottom, where the newest row lies; the second update refreshes the cells for
        // that position.
        CachedScrollRect.VerticalPosition = 0;
        UpdateContents();

        string Expand(string text) => NovelString.Create(text, context.BlackBoard).ToString();
    }

    internal static TextLogListViewController Build() =>
        Kit.List(new TextLogListViewController(), TextLogCell.Build, "STORY_BACKLOG_EMPTY", sides: 12, spacing: 4);

    protected override IReadOnlyList<TextLogCellData> GetData() => _rows;

    protected override float CellHeightAtIndex(int index) => _rows[index].GetHeight(_calculator);
}
