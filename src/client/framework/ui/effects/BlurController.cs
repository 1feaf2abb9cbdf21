using R3;

namespace Halden.CommonUI.Blur;

/// <summary>Shows a blurred picture of the screen behind a dialog, until that dialog closes or another scene is loaded.</summary>
public sealed class BlurController(RawImage backgroundImage) : Component
{
    // A picture this small is blurred by being stretched over the screen again.
    const float CaptureScale = 1 / 12f;

    IDisposable? _blurDispose;

    public void SetBlur(Modal modal)
    {
        if (backgroundImage.Node.ActiveSelf) return;
        backgroundImage.Texture = CaptureWithout(modal.Node);
        backgroundImage.Node.SetActive(true);
        // A dialog destroyed while showing ends the blur too; else the blur would stay over the screen until the next scene.
        _blurDispose = Observable.EveryUpdate().Where(_ => !modal.IsAlive() || !modal.IsShowing()).Subscribe(_ => EndBlur());
    }

    protected override void OnStart() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDestroy()
    {
        Scenes.Loaded -= OnSceneLoaded;
        EndBlur();
    }

    static Texture CaptureWithout(Node dialog)
    {
        dialog.Visible = false;
        var picture = Renderer.Capture(CaptureScale);
        dialog.Visible = true;
        return picture;
    }

    void OnSceneLoaded(Scene scene) => EndBlur();

    void EndBlur()
    {
        _blurDispose?.Dispose();
        backgroundImage.Node.SetActive(false);
        backgroundImage.Texture?.Dispose();
        backgroundImage.Texture = null;
    }
}
