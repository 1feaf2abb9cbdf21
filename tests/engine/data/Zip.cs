/*
 * Builds zip archives in memory from names and bytes, for tests that need packages.
 */
using System.IO.Compression;

namespace Halden.Tests;

public static class Zip
{
    public static byte[] Of(params IEnumerable<(string Name, byte[] Bytes)> files) => Of(CompressionLevel.Optimal, files);

    public static byte[] Of(CompressionLevel level, params IEnumerable<(string Name, byte[] Bytes)> files)
    {
        using var bytes = new MemoryStream();
        // The inner block must close first: the archive writes its directory on disposal, and
        // bytes copied earlier would not open as a zip.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in files)
            {
                using var entry = zip.CreateEntry(name, level).Open();
                entry.Write(content);
            }
        }

        return bytes.ToArray();
    }
}
