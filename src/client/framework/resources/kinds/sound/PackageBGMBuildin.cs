namespace App.Common.ResourceDataRequest.Package.Bgm;

/// <summary>The newest edition of the built-in music. It takes over between scenes, so no piece is cut off.</summary>
public class PackageBGMBuildin() : PackageDataRequest(nameof(PackageBGMBuildin))
{
    public const string SheetName = "BUILDIN_BGM";

    [GameState]
    static BaseBinder? _replacement;

    /// <summary>Withdraws a take-over that is still waiting, because its binder is about to be released.</summary>
    public static void CancelReplacement()
    {
        Scenes.Unloaded -= OnSceneUnloaded;
        _replacement = null;
    }

    public override void PostRequestCallback(Component context)
    {
        CancelReplacement();
        _replacement = Binder;
        Scenes.Unloaded += OnSceneUnloaded;
    }

    static void OnSceneUnloaded(Scene scene)
    {
        CoreManager.Instance.Sound.RemoveCueSheet(SheetName);
        CoreManager.Instance.Sound.AddCueSheet(SheetName, _replacement);
        CancelReplacement();
    }
}
