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

    /// <summary>
    /// The game's one culture, which a text names: every number, date and weekday that a player reads is written in it,
    /// whatever the machine's own culture is.
    /// </summary>
    public static CultureInfo Culture => Instance.TextCulture;

    CultureInfo TextCulture => HasText(CultureKey) ? CultureInfo.GetCultureInfo(LocalizeText(CultureKey) ?? "") : CultureInfo.InvariantCulture;

    const string CultureKey = "CULTURE_INFO";

    public string Format(string key, params object?[] args) => string.Format(TextCulture, LocalizeText(key) ?? "", args);
}
