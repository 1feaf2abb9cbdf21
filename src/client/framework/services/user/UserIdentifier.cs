using System.Text.RegularExpressions;
using Halden.Platform;

namespace Halden.User;

/// <summary>The UUID by which the server knows this installation. It is as good as a password, so it is never logged.</summary>
public static partial class UserIdentifier
{
    const string PreferenceKey = "k7Qm2xRb9TfW4nLc8HsVd3YpZ6gJa1Ue";

    static readonly EncipheredPreference Stored = new(PreferenceKey, "identity");

    public static string GetUUID()
    {
        if (Stored.Read() is { } stored && isUUID(stored)) return stored;
        if (Stored.Exists) SetAsideUnreadable();

        var uuid = GenerateUUID();
        SaveUUID(uuid);
        return uuid;
    }

    public static string GetUUID(string? uuid) => GetUUID();

    /// <summary>
    /// Why the stored UUID cannot be used, naming the file and the cure, or null. Without it the game would have to start
    /// a new account, which only the player may decide: by moving the file away.
    /// </summary>
    public static string? Problem()
    {
        var file = Preferences.FilePath;
        if (Directory.Exists(file))
        {
            return $"{file} is a folder, but the game keeps its preferences, with the device's identity, in a file of " +
                "that name. Move the folder away, and put the preferences file back in its place if it holds one.";
        }
        if (Stored.Exists)
        {
            return Stored.Read() is { } stored && isUUID(stored) ? null
                : $"The device's identity in {file} cannot be deciphered with the settings identity.key and identity.iv. " +
                  "Put back the values it was saved with, or move the file away to start a new game.";
        }
        if (Preferences.DamagedCopy is { } copy)
        {
            return $"{file} was damaged, and the device's identity could not be read from it. A copy is kept as {copy}: " +
                "restore the identity from a backup, or move that copy away to start a new game.";
        }
        // A folder that has played keeps its identity in the preferences from its first start, so a file without one
        // has been damaged or replaced, and a new identity would leave the account behind.
        if (File.Exists(file) && CustomPlayerPrefs.IsStored)
        {
            var keptAt = Preferences.KeepAside();
            return $"{file} holds no identity for this device, although the game has played in this folder. A copy is " +
                $"kept as {keptAt}: restore the identity from a backup, or move that copy away to start a new game.";
        }
        return null;
    }

    public static string GenerateUUID() => Guid.NewGuid().ToString().ToUpperInvariant();

    public static void SaveUUID(string uuid) => Stored.Save(uuid);

    public static bool isUUID(string text) => Pattern().IsMatch(text);

    /// <summary>The value is the only way back to the player's account, so it is kept, and the player is told.</summary>
    static void SetAsideUnreadable()
    {
        var keptAt = $"{PreferenceKey}_unreadable_{Clock.UnixSeconds}";
        Preferences.SetString(keptAt, Preferences.GetString(PreferenceKey));
        Log.Error($"The stored UUID cannot be read. It is kept in the preferences as {keptAt}, and a new one is made.");
        Phone.Instance.Activity.ShowAlert("UUID_UNREADABLE_TITLE".Localize(), "UUID_UNREADABLE_MESSAGE".Localize());
    }

    [GeneratedRegex("[0-9A-Fa-f]{8}-[0-9A-Fa-f]{4}-[0-9A-Fa-f]{4}-[0-9A-Fa-f]{4}-[0-9A-Fa-f]{12}")]
    private static partial Regex Pattern();
}
