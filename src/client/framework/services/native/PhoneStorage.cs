/*
 * Stores a state object as JSON under a preference key, and falls back to a fresh one when the
 * text cannot be read.
 */
using System.Text.Json;

namespace Halden.Platform;

/// <summary>Where the phone's stand-ins keep their state between runs.</summary>
static class PhoneStorage
{
    public static T Load<T>(string key) where T : new()
    {
        try
        {
            // A missing key reads as the JSON "null", which deserializes to null and so gives a
            // new T.
            return JsonSerializer.Deserialize<T>(Preferences.GetString(key, "null")) ?? new T();
        }
        catch (JsonException fault)
        {
            Log.Warning($"The preference {key} cannot be read: {fault.Message}");
            return new T();
        }
    }

    public static void Save<T>(string key, T state)
    {
        Preferences.SetString(key, JsonSerializer.Serialize(state));
        Preferences.Save();
    }
}
