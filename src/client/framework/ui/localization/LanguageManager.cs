using System.Globalization;
using Halden.CommonUI.Language;

namespace Halden.CommonUI.Manager;

/// <summary>Turns the game's text keys into texts.</summary>
public sealed class LanguageManager : PersistentSingleton<LanguageManager>
{
    readonly TextCatalogue _texts = new(LocalizeTable.FilePath);

    public LanguageSetting? Setting { get => _texts.Setting; set => _texts.Setting = value; }

    /// <inheritdoc cref="TextCatalogue.Localize"/>
    public string? LocalizeText(string key, bool withInterpolation = true) => _texts.Localize(key, withInterpolation);

    public bool HasText(string key) => _texts.Find(key) != key;

    public string Format(string key, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, LocalizeText(key) ?? "", args);
}
