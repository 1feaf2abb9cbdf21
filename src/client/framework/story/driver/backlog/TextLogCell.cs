/*
 * Shows one backlog row by keeping a named and a nameless layout side by side and switching on the
 * one that fits the row's data.
 */
namespace Halden.Story.Driver.SystemDialogs;

/// <summary>A row of the backlog, in one layout for speech and another for narration.</summary>
public sealed class TextLogCell : ListViewCell<TextLogCellData>
{
    internal const float Width = 582;

    Node _bar = null!;
    TextLogCellView _cellWithName = null!;
    TextLogCellView _cellWithoutName = null!;

    public override void UpdateContent(TextLogCellData data)
    {
        // Index counts from 1, so only the log's first row goes without a divider.
        _bar.SetActive(data.Index != 1);
        _cellWithName.Node.SetActive(data.Name.NonEmpty);
        _cellWithoutName.Node.SetActive(data.Name.IsEmpty);

        // An empty name still reaches the narration view, whose SetName and SetVoice do nothing
        // there.
        var view = data.Name.NonEmpty ? _cellWithName : _cellWithoutName;
        view.SetName(data.Name.GetOrElse(""));
        view.SetText(data.Message);
        view.SetVoice(data.Voice);
    }

    internal static TextLogCell Build() => Kit.View<TextLogCell>(cell => Kit.Group(
        cell._bar = Kit.Divider().Top(2, sides: 12),
        cell._cellWithName = TextLogCellView.ForSpeech(),
        cell._cellWithoutName = TextLogCellView.ForNarration()).Named("LogRow"));
}
