namespace Halden.Engine;

/// <summary>
/// The samples of short clips that have been decoded to their end, so that playing one again, or going round it again,
/// decodes nothing. The ones heard least recently make way once the budget is spent. Safe on any thread.
/// </summary>
static class DecodedClips
{
    /// <summary>Voices and most effects are shorter. Music is longer, and is decoded as it plays.</summary>
    const double LongestSeconds = 2;

    // Enough for the dozen effects a screen plays over and over; every megabyte of it stays resident.
    const long Budget = 4 << 20;

    static readonly Lock Lock = new();
    static readonly LinkedList<Decoded> Order = [];
    static readonly Dictionary<SoundClip, LinkedListNode<Decoded>> ByClip = [];
    static long _bytes;

    public static bool Keeps(SoundClip clip) => clip.Seconds <= LongestSeconds;

    public static Decoded? Find(SoundClip clip)
    {
        lock (Lock)
        {
            if (!ByClip.TryGetValue(clip, out var node)) return null;
            Order.Remove(node);
            Order.AddFirst(node);
            return node.Value;
        }
    }

    /// <summary>Takes the samples of the whole clip, as its decoder gave them, interleaved.</summary>
    public static void Keep(SoundClip clip, float[] samples, int channels)
    {
        lock (Lock)
        {
            if (ByClip.ContainsKey(clip)) return;
            ByClip[clip] = Order.AddFirst(new Decoded(clip, samples, channels));
            for (_bytes += Size(samples); _bytes > Budget && Order.Last != Order.First; Order.RemoveLast())
            {
                _bytes -= Size(Order.Last!.Value.Samples);
                ByClip.Remove(Order.Last.Value.Clip);
            }
        }
    }

    public static void Clear()
    {
        lock (Lock)
        {
            Order.Clear();
            ByClip.Clear();
            _bytes = 0;
        }
    }

    static long Size(float[] samples) => (long)samples.Length * sizeof(float);

    public sealed record Decoded(SoundClip Clip, float[] Samples, int Channels);
}
