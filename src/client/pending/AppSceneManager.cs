/*
 * Persistent singleton for scene changes; the members here return at once.
 */
namespace Halden;

public sealed class AppSceneManager : PersistentSingleton<AppSceneManager>
{
    public static void Initialize() { }
    public void SetSceneHistory(string name, object? args) { }
    public void LoadScene(string name, bool isAddScene, object? param) { }
}
