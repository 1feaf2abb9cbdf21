using System.Security.Cryptography;

namespace Halden.User;

/// <summary>A preference that is stored enciphered, under the settings "<paramref name="cipher"/>.key" and ".iv".</summary>
public sealed class EncipheredPreference(string name, string cipher)
{
    public bool Exists => Preferences.GetString(name) != "";

    string Key => Host.Current.Setting($"{cipher}.key");

    string IV => Host.Current.Setting($"{cipher}.iv");

    /// <summary>Null if nothing is stored, or if what is stored does not decipher.</summary>
    public string? Read()
    {
        try
        {
            return Crypt.DecryptUTF8Base64(Preferences.GetString(name), Key, IV);
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException)
        {
            Log.Warning($"The preference {name} cannot be deciphered: {fault.Message}");
            return null;
        }
    }

    public void Save(string text)
    {
        Preferences.SetString(name, Crypt.EncryptUTF8Base64(text, Key, IV));
        Preferences.Save();
    }
}
