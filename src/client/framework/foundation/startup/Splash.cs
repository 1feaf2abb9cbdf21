namespace Halden;

/// <summary>What the window shows while the client and the server start.</summary>
static class Splash
{
    public const string TemplatePath = "Global/Prefabs/SplashObject";

    [Template(TemplatePath)]
    static Node Build() => new Node("Splash").Stretch();
}
