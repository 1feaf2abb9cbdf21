using System.Text.Json;
using System.Text.Json.Nodes;

namespace Halden.Engine;

/// <summary>
/// Small values kept between runs. Changes reach the disk at <see cref="Save"/> and when the game quits.
/// A key that holds another type reads as absent.
/// </summary>
public static class Preferences
{
    const string FileName = "preferences.json";

    static JsonObject? _values;
    static bool _changed;
    static Task _writing = Task.CompletedTask;

    static JsonObject Values => _values ??= Load();

    /// <summary>The file on disk.</summary>
    public static string FilePath => Path.Combine(Host.Current.DataFolder, FileName);

    /// <summary>Where a damaged file was set aside, this run or an earlier one, until its owner takes it away.</summary>
    public static string? DamagedCopy => File.Exists(FilePath + DamagedSuffix) ? FilePath + DamagedSuffix : null;

    const string DamagedSuffix = ".damaged";

    /// <summary>Copies the file to where a damaged one is kept, so that what it held survives a new start; returns that path.</summary>
    public static string KeepAside()
    {
        var keptAt = FilePath + DamagedSuffix;
        File.Copy(FilePath, keptAt, overwrite: true);
        return keptAt;
    }

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public static void DeleteKey(string key) => _changed |= Values.Remove(key);

    public static void Save()
    {
        // A write still on its way would otherwise land after this one, with older values.
        _writing.Wait();
        if (!_changed) return;
        try
        {
            AtomicFile.Write(FilePath, Text());
            _changed = false;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot save the preferences: {fault.Message}");
        }
    }

    /// <summary>
    /// As <see cref="Save"/>, but the file is written on another thread, in order with the other saves. A write that waits for
    /// the disk can take tens of milliseconds, which a value saved while something plays, as a story's place at each scene,
    /// must not cost the frame.
    /// </summary>
    public static void SaveSoon()
    {
        if (!_changed) return;
        var (path, text, hold) = (FilePath, Text(), Background.Hold());
        _changed = false;
        _writing = _writing.ContinueWith(_ =>
        {
            try
            {
                AtomicFile.Write(path, text);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                Background.Post(() => Log.Error($"Cannot save the preferences: {fault.Message}"));
            }
            finally
            {
                hold.Dispose();
            }
        }, TaskScheduler.Default);
    }

    static string Text() => Values.ToJsonString(new JsonSerializerOptions { WriteIndented = true });

    /// <summary>Saves, and forgets the values so that the next run reads its own.</summary>
    internal static void Reset()
    {
        Save();
        _values = null;
        _changed = false;
    }

    static T Get<T>(string key, T fallback) =>
        Values[key] is JsonValue value && value.TryGetValue(out T? typed) ? typed : fallback;

    static void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(Values[key], value)) return;
        Values[key] = value;
        _changed = true;
    }

    static JsonObject Load()
    {
        if (!File.Exists(FilePath)) return [];
        var bytes = File.ReadAllBytes(FilePath);
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(bytes, null, options) as JsonObject ?? throw new JsonException("No object.");
        }
        catch (JsonException fault)
        {
            // The file holds the player's identity, so it is set aside for repair instead of being overwritten, and what
            // can still be read of it is used.
            var keptAt = FilePath + DamagedSuffix;
            File.Copy(FilePath, keptAt, overwrite: true);
            var salvaged = Salvage(bytes);
            Log.Error($"The preferences are damaged ({fault.Message}). They were copied to {keptAt}, and {salvaged.Count} " +
                "values were read from them.");
            return salvaged;
        }
    }

    /// <summary>The values before the damage, as a file cut short keeps them.</summary>
    static JsonObject Salvage(byte[] bytes)
    {
        var salvaged = new JsonObject();
        var reader = new Utf8JsonReader(bytes, isFinalBlock: false, default);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return salvaged;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                if (!reader.Read()) break;
                if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                {
                    if (!reader.TrySkip()) break;
                    continue;
                }
                // Not final, so a value cut off at the end is never handed out as if it were whole.
                var start = (int)reader.TokenStartIndex;
                salvaged[key] = JsonNode.Parse(bytes.AsSpan(start, (int)reader.BytesConsumed - start));
            }
        }
        catch (JsonException)
        {
            // Bytes that are not JSON at all: the damage begins here, and everything before it is kept.
        }
        return salvaged;
    }
}
