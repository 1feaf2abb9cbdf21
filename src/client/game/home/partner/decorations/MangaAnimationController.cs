namespace App.ChangePartner;

/// <summary>A picture of two panels side by side, of which a tap slides the other into view.</summary>
public sealed class MangaAnimationController : Component
{
    const float AutoScrollSpeed = 6000;

    Node _moveObject = null!;
    Tween? _move;
    bool _showsSecondPanel;

    /// <summary>The size is that of one panel.</summary>
    public static MangaAnimationController Build(string picturePath, float width, float height) =>
        Kit.View<MangaAnimationController>(view => Kit.Tappable(
            Kit.Group(view._moveObject = Kit.Picture(picturePath, width * 2, height).At(Alignment.Left))
                .Sized(width, height).Clipped(20).Named("Manga"),
            view.OnTouchEndMangaArea).Throttled(ButtonTimeSpan.None));

    public void OnTouchEndMangaArea()
    {
        if (_move is { IsPlaying: true }) return;
        _showsSecondPanel = !_showsSecondPanel;
        _move = _moveObject.TweenX(_showsSecondPanel ? -Node.Width : 0, Node.Width / AutoScrollSpeed).Eased(Ease.Linear);
    }
}
