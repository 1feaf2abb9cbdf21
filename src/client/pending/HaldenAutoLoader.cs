/*
 * Start-up hook that the desktop program calls before opening a scene.
 */
namespace Halden;

public static class HaldenAutoLoader
{
    public static void LoadAppManager() { }
}
