using App.Common.Apis;

namespace Halden.CommonUI.Samples;

/// <summary>Loads packages for the samples, which are opened without passing the title screen.</summary>
static class SamplePackages
{
    public static IEnumerator Load(PackageDataRequest package) =>
        Load(CoreManager.Instance.ResourceDataManager.LoadPackage([package]));

    /// <summary>Enters the game first if need be, since the manifest is only given to a known player.</summary>
    public static IEnumerator Load(IEnumerator loading)
    {
        UIManager.Instance.InputNG();
        if (!GameStartRequest.IsSucceeded) yield return GameStartRequest.Request();
        yield return loading;
        UIManager.Instance.InputOK();
    }
}
