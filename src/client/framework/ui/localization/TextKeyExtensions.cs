namespace Halden.CommonUI.Manager;

/// <summary>The short way to look a text up: <c>"STAMINA_LEFT".Localize(3)</c>.</summary>
public static class TextKeyExtensions
{
    /// <summary>The key's text, or "" where its row has none.</summary>
    public static string Localize(this string key) => LanguageManager.Instance.LocalizeText(key) ?? "";

    public static string Localize(this string key, params object?[] args) => LanguageManager.Instance.Format(key, args);
}
