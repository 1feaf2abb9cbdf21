namespace Halden;

/// <summary>The client's entry point. The host calls it once, after starting the engine.</summary>
public static class HaldenAutoLoader
{
    public static void LoadAppManager()
    {
        Log.Info("HaldenAutoLoader Before scene loaded");
        var node = new Node(HaldenAppManager.NodeName);
        node.Add<HaldenAppManager>();
        node.Persist();
    }
}
