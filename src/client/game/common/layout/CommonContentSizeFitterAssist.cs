namespace App.Common;

/// <summary>Makes the size fitter on its node measure afresh, starting from a collapsed height.</summary>
public sealed class CommonContentSizeFitterAssist : Component
{
    protected override void OnStart()
    {
        var fitter = Node.Require<SizeFitter>();
        fitter.Enabled = false;
        Node.SizeDelta = Node.SizeDelta with { Y = 1 };
        this.Watch(() => Node.SizeDelta, _ => fitter.Enabled = true);
    }
}
