/*
 * Copies a list into consecutive sublists; seven elements cut by three give 3, 3, 1.
 */
namespace Halden.Utilities.Extensions;

/// <summary>Cuts lists into pages.</summary>
public static class ListExtension
{
    public static List<List<T>> ChunkBy<T>(this IReadOnlyList<T> source, int chunkSize) =>
        [.. source.Chunk(chunkSize).Select(chunk => chunk.ToList())];
}
