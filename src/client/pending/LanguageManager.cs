/*
 * LocalizeText returns the key itself, so Format fills placeholders only where the key contains
 * them.
 */
namespace Halden.CommonUI.Manager;

public sealed class LanguageManager
{
    public static LanguageManager Instance { get; } = new();

    public string LocalizeText(string key, bool withInterpolation = true) => key;

    public string Format(string key, params object[] args) => string.Format(LocalizeText(key), args);
}
