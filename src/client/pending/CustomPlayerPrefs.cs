/*
 * Passes string settings through to Preferences; writing and saving are separate steps, so call
 * Flush after SetString.
 */
namespace Halden.Utilities;

public static class CustomPlayerPrefs
{
    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static string GetString(string key) => Preferences.GetString(key);

    public static void Flush() => Preferences.Save();
}
