/*
 * Builds one row of the fever schedule and fills it from a fever's master data. Build makes the
 * row with both icons in place, and SetUP then decides which of them shows and writes the period.
 */
namespace App.Event.CollectEvent;

/// <summary>One fever's period, behind the icon of where it applies. A fever of both kinds has no icon.</summary>
public sealed class CollectEventFeverScheduleModalListCell : Component
{
    Node _iconStory = null!;
    Node _iconMinigame = null!;
    Label _text = null!;

    /// <summary>
    /// Both icons take the same spot, so at most one may be active. An icon spans 20 to 60 from the
    /// left, and the text starts at 72.
    /// </summary>
    public static CollectEventFeverScheduleModalListCell Build() => Kit.View<CollectEventFeverScheduleModalListCell>(cell =>
        Kit.Box(
                Theme.Inset,
                cell._iconStory = Kit.Icon("story", 40, Theme.Pink).At(Alignment.Left, 20),
                cell._iconMinigame = Kit.Icon("minigame", 40, Theme.Blue).At(Alignment.Left, 20),
                cell._text = Kit.Label(size: 26).OneLine().Fill(new Edges(72, 0, 16, 0)))
            .Sized(580, 72).Named("Fever"));

    public void SetUP(CollectMst.Fever fever)
    {
        // Both icons are set on every call, so nothing lingers from an earlier fever.
        _iconStory.SetActive(fever.type == CollectMst.FeverType.Story);
        _iconMinigame.SetActive(fever.type == CollectMst.FeverType.Minigame);
        _text.Text = Formatter.FormatBasicFeverPeriod(fever);
    }
}
