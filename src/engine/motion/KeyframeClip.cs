namespace Halden.Engine;

/// <summary>What a track changes. X and Y are offsets from where the node otherwise stands; Active is on from 0.5.</summary>
public enum Channel { X, Y, Scale, ScaleX, ScaleY, Rotation, Alpha, Fill, Active }

/// <summary>A value at a moment, and how it is approached: <c>(time, value)</c> or <c>(time, value, ease)</c>.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A named moment of a clip, raised by the animator that passes it.</summary>
public readonly record struct ClipEvent(float Time, string Name, int Number = 0);

/// <summary>Keyframed tracks and timed events, played by an <see cref="Animator"/>. Animators may share a clip.</summary>
public sealed class KeyframeClip(string name)
{
    public string Name => name;

    public bool Loops { get; init; }

    /// <summary>Seconds. It grows to hold every key and event.</summary>
    public float Length { get; set; }

    internal List<KeyframeTrack> Tracks { get; } = [];

    internal List<ClipEvent> Events { get; } = [];

    /// <param name="path">The node below the animator; empty for the animator's own.</param>
    public KeyframeClip Track(string path, Channel channel, params Keyframe[] keys) => Add(new(path, null, channel, keys));

    public KeyframeClip Track(Node target, Channel channel, params Keyframe[] keys) => Add(new("", target, channel, keys));

    public KeyframeClip Event(float time, string eventName, int number = 0)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, new ClipEvent(time, eventName, number));
        Length = Math.Max(Length, time);
        return this;
    }

    KeyframeClip Add(KeyframeTrack track)
    {
        ArgumentOutOfRangeException.ThrowIfZero(track.Keys.Length, "keys");
        Tracks.Add(track);
        Length = Math.Max(Length, track.Keys[^1].Time);
        return this;
    }
}

/// <summary>One value of one node over time; the keys are in time order.</summary>
sealed record KeyframeTrack(string Path, Node? Target, Channel Channel, Keyframe[] Keys)
{
    public float ValueAt(float time)
    {
        if (time < Keys[0].Time) return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time >= to.Time) continue;
            var ease = Channel == Channel.Active ? Ease.Step : to.Ease;
            return float.Lerp(from.Value, to.Value, ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return Keys[^1].Value;
    }
}
