namespace Halden.LoadingDisplay;

/// <summary>A sample: a curtain of the scene's own, which a press anywhere opens.</summary>
public sealed class LoadingTest : Component
{
    LoadingDisplayControl _display = null!;

    protected override void OnStart()
    {
        _display = Node.AddChild(LoadingDisplayControl.PrefabPath, "LoadingDisplay").Require<LoadingDisplayControl>();
        _display.Show(null, showLoading: true, withoutFade: true);
    }

    protected override void OnUpdate()
    {
        if (Input.PointerWentDown) _display.Close(null, withoutFade: false);
    }

    [Scene("LoadingTestScene")]
    static Node Build() => Kit.Screen<LoadingTest>(_ => SamplePage.Explained("SAMPLE_CURTAIN_TITLE", "check", "SAMPLE_CURTAIN_OPEN", "SAMPLE_CURTAIN_NOTE"));
}
