namespace Halden.Engine;

/// <summary>A <see cref="KeyframeClip"/> as data. A trigger of the same name enters it from any state.</summary>
public sealed record ClipRecipe
{
    public string Name { get; init; } = "Default";

    public bool Loops { get; init; }

    public float Length { get; init; }

    /// <summary>The clip that follows this one.</summary>
    public string? Next { get; init; }

    public TrackRecipe[] Tracks { get; init; } = [];

    public ClipEvent[] Events { get; init; } = [];

    internal void AddTo(Animator animator)
    {
        var clip = new KeyframeClip(Name) { Loops = Loops, Length = Length };
        foreach (var track in Tracks.Where(track => track.Keys.Length > 0)) clip.Track(track.Target, track.Channel, track.Keys);
        foreach (var (time, name, number) in Events) clip.Event(time, name, number);
        animator.State(clip, Next).OnTrigger(Name, Name);
    }
}

public sealed record TrackRecipe(Channel Channel, Keyframe[] Keys, string Target = "");
