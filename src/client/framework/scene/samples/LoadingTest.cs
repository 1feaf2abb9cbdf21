namespace Halden.LoadingDisplay;

/// <summary>A sample: a curtain of the scene's own, which a press anywhere opens.</summary>
public sealed class LoadingTest : Component
{
    LoadingDisplayControl _display = null!;
    Node _label = null!;

    protected override void OnStart()
    {
        _display = Node.AddChild(LoadingDisplayControl.PrefabPath, "LoadingDisplay").Require<LoadingDisplayControl>();
        _display.Show(null, showLoading: true, withoutFade: true);
        // Over the curtain, until it rises, the page says which sample it is and how to open it.
        _label = Kit.Group(SamplePage.Title("SAMPLE_CURTAIN_TITLE"), Kit.Text("SAMPLE_CURTAIN_NOTE").Light().Bottom(y: 160, sides: 48));
        Node.Add(_label);
    }

    protected override void OnUpdate()
    {
        if (!Input.PointerWentDown) return;
        _label.SetActive(false);
        _display.Close(null, withoutFade: false);
    }

    [Scene("LoadingTestScene")]
    static Node Build() => Kit.Screen<LoadingTest>(_ => SamplePage.Explained("SAMPLE_CURTAIN_TITLE", "check", "SAMPLE_CURTAIN_OPEN", "SAMPLE_CURTAIN_NOTE"));
}
