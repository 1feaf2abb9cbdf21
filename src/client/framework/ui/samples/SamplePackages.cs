using App.Common.Apis;

namespace Halden.CommonUI.Samples;

/// <summary>Loads packages for the samples, which are opened without passing the title screen.</summary>
static class SamplePackages
{
    public static IEnumerator Load(params PackageDataRequest[] packages)
    {
        UIManager.Instance.InputNG();
        if (!GameStartRequest.IsSucceeded) yield return GameStartRequest.Request();
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([.. packages]);
        UIManager.Instance.InputOK();
    }
}
