using Halden.CommonUI.Sounds;

namespace App.Common.CardDetailDialog.Controller;

// The picture grows out of the dialog to fill the screen, and shrinks back at a tap.
public sealed partial class CardDetailDialogController
{
    const float RestingScale = 0.43f, ZoomInSeconds = 0.5f, ZoomOutSeconds = 0.2f;

    Node[] _scalingHideObjectArray = [];
    Tween? _zoom;

    /// <summary>The scale at which the picture is as high as a screen that is narrower than the usual one.</summary>
    public static float calcAspectRatioHeightScale() =>
        Math.Max(1, ScreenManager.StandardAcpectRatio / Screen.Width * Screen.Height);

    public void OnClickZoomCard()
    {
        if (_zoom is { IsPlaying: true }) return;
        ShowSurroundings(false);
        // Only the height moves to the middle of the screen; the picture keeps its x.
        var toMiddle = _picture.Node.TweenWorldPosition(_picture.Node.WorldPosition with { Y = 0 }, ZoomInSeconds);
        CardImageScaling(toMiddle, calcAspectRatioHeightScale(), ZoomInSeconds);
    }

    public void OnClickCardImage()
    {
        if (_observeKeyMouse.IsBCPress || _zoom is { IsPlaying: true }) return;
        SoundManager.PlayButtonSE(true);
        if (_picture.Node.LocalScale.Y < 1)
        {
            OnClickZoomCard();
            return;
        }
        CardImageScaling(_picture.Node.TweenY(0, ZoomOutSeconds), RestingScale, ZoomOutSeconds)
            .OnComplete(() => ShowSurroundings(true));
    }

    Tween CardImageScaling(Tween move, float scale, float duration) =>
        _zoom = Tween.Sequence(_picture.Node).Append(move).Join(_picture.Node.TweenScale(scale, duration));

    // They stay active, so that the dialog keeps its size.
    void ShowSurroundings(bool isShown)
    {
        foreach (var node in _scalingHideObjectArray) node.Visible = isShown;
    }
}
