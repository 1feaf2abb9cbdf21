using System.Security.Cryptography;
using System.Text;

namespace Halden.Utilities;

/// <summary>
/// Typed values in one enciphered file that only this device can read. Changes reach the file at <see cref="Flush"/>,
/// which rewrites it whole. It holds nothing that the server cannot send again.
/// </summary>
public static class CustomPlayerPrefs
{
    [GameState]
    static Dictionary<string, object>? _values;
    [GameState]
    static bool _changed;
    [GameState]
    static bool _wasEncrypted;
    [GameState(true)]
    static bool _securityModeEnabled = true;

    static Dictionary<string, object> Values => _values ??= Load();

    static string FileName => Path.Combine(Host.Current.DataFolder, "PlayerPrefs.txt");

    static string SecureFileName => Path.Combine(Host.Current.DataFolder, "AdvancedPlayerPrefs.txt");

    /// <summary>The cipher's key, which is also its IV.</summary>
    static byte[] Key => Encoding.ASCII.GetBytes(Host.Current.Setting("prefs.key") + Host.Current.DeviceId[..4]);

    /// <summary>Whether this folder has a file of these values, which the game writes as it plays.</summary>
    public static bool IsStored => File.Exists(SecureFileName) || File.Exists(FileName);

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key) => Values.TryGetValue(key, out var value) ? PreferenceText.TextOf(value) : "";

    public static int GetInt(string key) => Get<int>(key);

    public static long GetLong(string key) => Get<long>(key);

    public static float GetFloat(string key) => Get<float>(key);

    public static bool GetBool(string key) => Get<bool>(key);

    /// <summary>A key cannot be without a value, so null removes it.</summary>
    public static void SetString(string key, string? value)
    {
        if (value == null)
        {
            DeleteKey(key);
        }
        else if (!HasKey(key) || GetString(key) != value)
        {
            Values[key] = value;
            _changed = true;
        }
    }

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetLong(string key, long value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetBool(string key, bool value) => Set(key, value);

    public static void DeleteKey(string key)
    {
        Values.Remove(key);
        _changed = true;
    }

    public static void DeleteAll()
    {
        Values.Clear();
        _changed = true;
    }

    public static void EnableEncryption(bool enabled) => _securityModeEnabled = enabled;

    public static bool WasReadPlayerPrefsFileEncrypted()
    {
        _values ??= Load();
        return _wasEncrypted;
    }

    public static void Flush()
    {
        Log.Info("call CustomPlayerPrefs Flush Call");
        Log.Info(_changed ? "HashTable Diff!!" : "HashTable No Diff");
        if (!_changed)
            return;

        var text = PreferenceText.Serialize(Values);
        var (active, other) = _securityModeEnabled ? (SecureFileName, FileName) : (FileName, SecureFileName);
        try
        {
            AtomicFile.Write(active, _securityModeEnabled ? Encrypt(text) : text);
            File.Delete(other);
            _changed = false;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot save {active}: {fault.Message}");
        }
    }

    static T Get<T>(string key) where T : struct => Values.TryGetValue(key, out var value) ? (T)value : default;

    static void Set<T>(string key, T value) where T : struct
    {
        _changed |= !HasKey(key) || !Get<T>(key).Equals(value);
        Values[key] = value;
    }

    static Dictionary<string, object> Load()
    {
        _wasEncrypted = File.Exists(SecureFileName);
        var file = _wasEncrypted ? SecureFileName : FileName;
        if (!File.Exists(file))
            return [];
        try
        {
            var text = File.ReadAllText(file);
            return PreferenceText.Deserialize(_wasEncrypted ? Decrypt(text) : text);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or CryptographicException)
        {
            File.Move(file, $"{file}.damaged", overwrite: true);
            Log.Error($"{file} cannot be read and has been set aside: {fault.Message}");
            return [];
        }
    }

    static string Encrypt(string text)
    {
        using var cipher = Cipher();
        return text == "" ? "" : Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), Key));
    }

    static string Decrypt(string text)
    {
        using var cipher = Cipher();
        return text == "" ? "" : Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(text), Key));
    }

    static DES Cipher()
    {
        var cipher = DES.Create();
        cipher.Key = Key;
        return cipher;
    }
}
