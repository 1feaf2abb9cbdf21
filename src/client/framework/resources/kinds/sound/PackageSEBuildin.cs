namespace App.Common.ResourceDataRequest.Package.Se;

/// <summary>The newest edition of the built-in sound effects. It takes over as soon as it is bound.</summary>
public class PackageSEBuildin() : PackageDataRequest(nameof(PackageSEBuildin))
{
    public const string SheetName = "BUILDIN_SE";

    public override void PostRequestCallback(Component context)
    {
        CoreManager.Instance.Sound.RemoveCueSheet(SheetName);
        CoreManager.Instance.Sound.AddCueSheet(SheetName, Binder);
    }
}
