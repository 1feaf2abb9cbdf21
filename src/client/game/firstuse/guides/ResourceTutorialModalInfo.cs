using System.Globalization;
namespace App.Tutorial;

/// <summary>
/// A guide in a package of its own, with a variant for each event. Only the device records it, and only the last variant seen.
/// </summary>
public sealed class ResourceTutorialModalInfo(
    TutorialModalController.Type type, PackageDataRequest package, string basePathTemplate) : GuideSource(package)
{
    readonly string _playerPrefsKey = $"Tutorial_{type}";
    string _variant = "";
    bool _isCompleted;

    public override bool IsCompleted => _isCompleted;

    public override bool HasIntroduction => CharaCode != 0;

    public bool HasSeen(string? variant) =>
        Preferences.HasKey(_playerPrefsKey) && Preferences.GetString(_playerPrefsKey) == (variant ?? "");

    public override IEnumerator Init(string? variant, Component host)
    {
        _variant = variant ?? "";
        yield return Load(string.Format(CultureInfo.InvariantCulture, basePathTemplate, _variant), host);
        _isCompleted = HasSeen(variant) || Meta == null;
    }

    public override IEnumerator Finish()
    {
        SetLocalCompleteFlag();
        yield break;
    }

    public override void SetLocalCompleteFlag()
    {
        _isCompleted = true;
        UserConfig.SaveValue(_playerPrefsKey, _variant);
    }

    public override bool IsFirstUseCompleted(string[] firstUseResult) => false;
}
