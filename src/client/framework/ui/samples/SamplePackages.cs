namespace Halden.CommonUI.Samples;

/// <summary>Loads packages for the samples, with input blocked so that none is used before its pictures are there.</summary>
static class SamplePackages
{
    public static IEnumerator Load(PackageDataRequest package) =>
        Load(CoreManager.Instance.ResourceDataManager.LoadPackage([package]));

    public static IEnumerator Load(IEnumerator loading)
    {
        UIManager.Instance.InputNG();
        yield return loading;
        UIManager.Instance.InputOK();
    }
}
