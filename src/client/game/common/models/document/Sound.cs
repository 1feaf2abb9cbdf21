/*
 * Copies a sound row into get-only properties at construction. It does not check the start and end
 * times, so a caller that cares must compare them itself.
 */
namespace Document.Models;

/// <summary>The keys of a sound master row.</summary>
public sealed class Sound(JsonDict data)
{
    public string SoundCode { get; } = data.GetAsString("sound_cd");
    public string Sheet { get; } = data.GetAsString("sheet");
    public string SoundType { get; } = data.GetAsString("sound_type");
    public long LoopCount { get; } = data.GetAsLong("loop_count");
    public long Start { get; } = data.GetAsLong("start");
    public long End { get; } = data.GetAsLong("end");
    public float Volume { get; } = data.GetAsFloat("volume");
}
