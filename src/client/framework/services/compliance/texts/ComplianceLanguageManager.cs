using System.Globalization;
using Halden.CommonUI.Language;

namespace Halden.Compliance.Utils;

/// <summary>The age gate's own texts, kept apart from the game's so that the gate can go into any product.</summary>
public sealed class ComplianceLanguageManager : Component
{
    public const string TemplatePath = "Compliance/Prefabs/ComplianceLanguageComponent";
    public const string FilePath = "Compliance/Data/compliancestringsdata";

    readonly TextCatalogue _texts = new(FilePath, path =>
    {
        var table = new ComplianceLocalizeTable(path);
        table.Load();
        return table.All;
    });

    /// <summary>Null while no age gate is up.</summary>
    public static ComplianceLanguageManager? Instance => Scenes.Find<ComplianceLanguageManager>();

    public LanguageSetting? Setting { get => _texts.Setting; set => _texts.Setting = value; }

    /// <summary>The key itself if it has no text. An embedded key without one loses its percent signs.</summary>
    public string LocalizeText(string key, bool withInterpolation = true) => _texts.Localize(key, withInterpolation) ?? "";

    /// <summary>The key's text without interpolation; the key itself if the table lacks it.</summary>
    public string FindText(string key) => _texts.Find(key) ?? "";

    public void Load() => _texts.Load();

    public string Format(string key, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, LocalizeText(key), args);

    public static void LogDuplicatedKeys(IEnumerable<LocalizeData> rows)
    {
        foreach (var (key, _) in rows.CountBy(row => row.Key ?? "").Where(uses => uses.Value > 1))
            Log.Info($"<color=red>[{key}] is duplicated.</color>");
    }

    protected override void OnStart() => Load();

    [Template(TemplatePath)]
    static Node Build() => new Node("ComplianceLanguageComponent").Add<ComplianceLanguageManager>();
}
