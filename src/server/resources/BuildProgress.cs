using System.Text.Json;

namespace Halden.Server;

/// <summary>How far the content tool has come with the archives; it rewrites the file twice a second while it works.</summary>
sealed record BuildProgress(int Done, int Total)
{
    /// <summary>After this long without a word from the build, it is taken to have stopped.</summary>
    public static readonly TimeSpan Silence = TimeSpan.FromSeconds(15);

    public static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(250);

    public static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web);

    public double Ratio => Total == 0 ? 0 : Math.Min(1, (double)Done / Total);
}
