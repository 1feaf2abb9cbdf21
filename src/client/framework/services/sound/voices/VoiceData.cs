namespace App.Common.HardCodeVoices;

/// <summary>The lines that one character has for one situation; at least one.</summary>
public sealed class VoiceData(string[] voiceCodes)
{
    public IReadOnlyList<string> VoiceCodes => voiceCodes;

    /// <summary>Picked anew at every read.</summary>
    public string VoiceCode => voiceCodes.Sample()!;

    /// <summary>Null unless the value is a list with a text in it.</summary>
    public static VoiceData? Create(object? value) =>
        (value as List<object?>)?.OfType<string>().ToArray() is { Length: > 0 } codes ? new VoiceData(codes) : null;
}
