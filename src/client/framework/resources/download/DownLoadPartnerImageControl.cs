/*
 * Shows a picture and its caption, and fades both through the canvas group they share. The paging
 * code hands over the texture, then sets IsFadeMode to start a fade. OnUpdate advances it one step
 * per update and goes back to None at the end.
 */
namespace App.DownLoading;

/// <summary>One introduction page: a group's picture, which fades in and out.</summary>
public sealed partial class DownLoadPartnerImageControl : Component
{
    const float AlphaStep = 0.1f;

    CanvasGroup _groupCanvas = null!;
    RawImage _groupImage = null!;
    FadeMode isFadeMode;
    float alphaTime;

    public enum FadeMode { None, FadeIn, FadeOut }

    /// <summary>Starts that fade from its beginning.</summary>
    public FadeMode IsFadeMode
    {
        set => (isFadeMode, alphaTime) = (value, 0);
    }

    public void SetGroupTexture(Texture texture)
    {
        _groupImage.Texture = texture;
        _groupImage.Color = Color.White;
    }

    protected override void OnUpdate()
    {
        if (isFadeMode == FadeMode.None)
            return;
        alphaTime += AlphaStep;
        var fadesIn = isFadeMode == FadeMode.FadeIn;
        if (alphaTime >= 1)
        {
            // Set outright, since the summed steps need not hit 1 exactly.
            _groupCanvas.Alpha = fadesIn ? 1 : 0;
            IsFadeMode = FadeMode.None;
        }
        else
        {
            _groupCanvas.Alpha = fadesIn ? alphaTime : 1 - alphaTime;
        }
    }

    /// <summary>
    /// The page owns the texture it was given.
    /// </summary>
    protected override void OnDestroy() => _groupImage.Texture?.Dispose();
}
