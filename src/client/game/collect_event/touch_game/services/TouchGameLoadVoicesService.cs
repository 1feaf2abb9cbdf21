namespace App.Event.CollectEvent;

/// <summary>Fetches and registers the sound sheets that a stage's touches play, other than those the game carries.</summary>
public sealed class TouchGameLoadVoicesService
{
    const string BuiltInPrefix = "BUILDIN_";

    public IEnumerator Load(CollectMst.Route.Stage stage)
    {
        var sheets = GetVoiceSheets(stage).Distinct().Where(sheet => sheet != "" && !sheet.StartsWith(BuiltInPrefix, StringComparison.Ordinal)).ToList();
        if (sheets.Count > 0)
            yield return LoadVoicePackages(sheets);
    }

    /// <summary>Each touch's effect sheet, then its voice sheet, in the order of the touches.</summary>
    public static IEnumerable<string> GetVoiceSheets(CollectMst.Route.Stage stage) =>
        stage.pattern_list.SelectMany(pattern => new[] { pattern.effect_se_sheet, pattern.voice_sheet });

    public IEnumerator LoadVoicePackages(IReadOnlyList<string> sheets)
    {
        var packages = sheets.Select(sheet => (Sheet: sheet, Package: new PackageVoiceParametric(sheet))).ToList();
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([.. packages.Select(each => (PackageDataRequest)each.Package)]);
        foreach (var (sheet, package) in packages)
            CoreManager.Instance.Sound.AddCueSheet(sheet, package.Binder);
    }
}
