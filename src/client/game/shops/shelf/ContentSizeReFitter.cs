namespace App.Shop.Shelf;

/// <summary>
/// Makes the size fitter on its node measure afresh from a given size, hidden while it does, so that a box filled before
/// its layout ran never shows at a stale size. Fitted axes start from the temporary sizes, the others keep theirs.
/// </summary>
public sealed class ContentSizeReFitter : Component
{
    CanvasGroup? _canvasGroup;

    public float _temporaryWidth { get; set; }
    public float _temporaryHeight { get; set; }

    protected override void OnCreate() => _canvasGroup = Node.Attach(new CanvasGroup { Alpha = 0 });

    protected override IEnumerator OnStartRoutine()
    {
        var fitter = Node.Require<SizeFitter>();
        fitter.Enabled = false;
        Node.SizeDelta = new Vector2(fitter.FitsWidth ? _temporaryWidth : Node.Width, fitter.FitsHeight ? _temporaryHeight : Node.Height);
        yield return null;
        fitter.Enabled = true;
        yield return null;
        _canvasGroup!.Alpha = 1;
        _canvasGroup.Destroy();
        _canvasGroup = null;
    }
}
