namespace App.DownLoading;

/// <summary>One introduction page: a group's picture, which fades in and out.</summary>
public sealed partial class DownLoadPartnerImageControl : Component
{
    const int FadeFrames = 10;

    CanvasGroup _groupCanvas = null!;
    RawImage _groupImage = null!;
    FadeMode _fadeMode;
    int _frame;

    public enum FadeMode { None, FadeIn, FadeOut }

    /// <summary>Starts that fade from its beginning.</summary>
    public FadeMode IsFadeMode
    {
        set => (_fadeMode, _frame) = (value, 0);
    }

    public void SetGroupTexture(Texture texture)
    {
        _groupImage.Texture = texture;
        _groupImage.Color = Color.White;
    }

    protected override void OnUpdate()
    {
        if (_fadeMode == FadeMode.None)
            return;
        var progress = (float)++_frame / FadeFrames;
        _groupCanvas.Alpha = _fadeMode == FadeMode.FadeIn ? progress : 1 - progress;
        if (_frame == FadeFrames)
            IsFadeMode = FadeMode.None;
    }

    protected override void OnDestroy() => _groupImage.Texture?.Dispose();
}
