using App.StoryScene.StoryList.ViewModels;

namespace App.StoryScene.StoryList.Controllers;

/// <summary>A chapter's five tickets as lamps on a line, with a heart on the next one to read.</summary>
public sealed class Gauge : Component
{
    const int StartPosition = -108;
    const int AdditionValue = 54;
    const int LastTicket = 5;
    const int Finished = LastTicket + 1;

    Image _bar = null!;
    Node _pointer = null!;
    bool _isSelectingRoute;

    public static Gauge Build() => Kit.View<Gauge>(gauge => Kit.Group(
            gauge._bar = Kit.Picture(270, 48).Named("Bar"),
            gauge._pointer = Kit.Group(Kit.Icon("heart", 52), Kit.Icon("heart", 42, Theme.Pink)).Sized(52, 52).Named("Pointer"))
        .Sized(270, 48).Named("Progress"));

    public void SetCurrentPosition(ChapterCellItem item)
    {
        _isSelectingRoute = item.IsSelectingRoute;
        SetCurrentPosition(item.Status.Progression);
    }

    /// <param name="progression">The next ticket's number; 0 before the chapter and 6 after it.</param>
    public void SetCurrentPosition(int progression)
    {
        progression = Math.Clamp(progression, 0, Finished);
        _bar.Sprite = BuiltIn.Sprite($"Story/List/progress_{progression}");
        _pointer.SetActive(progression >= 1 && progression <= (_isSelectingRoute ? 1 : LastTicket));
        _pointer.AnchoredPosition = _pointer.AnchoredPosition with { X = (progression - 1) * AdditionValue + StartPosition };
    }
}
