using App.Ranking;

namespace App.Event.CollectEvent;

/// <summary>The touches that each rank's reward takes, as rows like the ranking's own, which open profiles the same way.</summary>
public sealed class CollectEventRankingBorderModal : Modal
{
    public const string TemplatePath = "CollectEvent/Prefabs/RankingBorderModal";
    const float RowWidth = Theme.DialogWidth - 64;

    Node _rows = null!;
    IReadOnlyList<EventRankingEntry> _borderList = [];
    CollectEventRankingController? _controller;

    public void Init(IReadOnlyList<EventRankingEntry> borderList, CollectEventRankingController controller) =>
        (_borderList, _controller) = (borderList, controller);

    /// <summary>Shows the dialog with its rows; a row's avatar closes it before her profile opens.</summary>
    public void ShowBorderModal()
    {
        foreach (var old in _rows.Children.ToList())
            old.DestroyNow();
        foreach (var row in _borderList)
        {
            if (_controller != null)
                _rows.Add(_controller.EntryRow(row with { OnAvatar = () => Close(() => row.OnAvatar?.Invoke()) }, RowWidth));
        }
        Show();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<CollectEventRankingBorderModal>("COLLECT_EVENT_RANKING_BORDER_TITLE", modal => Kit.Column(
        Kit.Scroll(modal._rows = Kit.Column().Gap(8).Named("BorderRows")).TallUpTo(700).Wide(RowWidth),
        Kit.Button("CLOSE", ButtonLook.Negative, () => modal.Close()).Wide(300).Named("CloseBorder")).Gap(20));
}
