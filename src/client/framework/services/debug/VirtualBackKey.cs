namespace Halden.DebugMode;

/// <summary>Hands the Escape key to the application manager, which drops a press that it has already seen.</summary>
public sealed class VirtualBackKey : Component
{
    const string TemplatePath = "Prefabs/VirtualBackKey";

    public static void Initialize() => Templates.Build(TemplatePath).Persist();

    protected override void OnUpdate()
    {
        if (Input.BackPressed) HaldenAppManager.OnBackKey();
    }

    [Template(TemplatePath)]
    static Node Build() => new Node(nameof(VirtualBackKey)).Add<VirtualBackKey>();
}
