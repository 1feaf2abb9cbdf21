namespace App.Tutorial;

/// <summary>The device's list of the guides that the player has seen, by first-use key.</summary>
public static class TutorialCompleteFlagStorage
{
    public const string SaveKey = "key_name_list";

    public static bool IsExistCompleteFlag(string key) => GetCompletedKeys().Contains(key);

    public static void SetComplete(string key)
    {
        var keys = GetCompletedKeys();
        if (!keys.Contains(key)) UserConfig.SaveValue(SaveKey, string.Join(',', [.. keys, key]));
    }

    static string[] GetCompletedKeys() => Preferences.GetString(SaveKey).Split(',', StringSplitOptions.RemoveEmptyEntries);
}
