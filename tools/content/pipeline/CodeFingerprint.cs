using System.Collections.Concurrent;

namespace Halden.Content;

/// <summary>
/// Hashes one folder of this tool's own source, which is embedded in it, so that a change to the synthesiser makes the
/// sounds again and leaves the pictures alone.
/// </summary>
static class CodeFingerprint
{
    static readonly ConcurrentDictionary<string, string> ByFolder = new();

    public static string OfFolder(string sourceFile)
    {
        var folder = sourceFile.Replace('\\', '/').Split("/tools/content/")[^1].Split('/')[0];
        return ByFolder.GetOrAdd(folder, Hash);
    }

    static string Hash(string folder) => Fingerprint.Of(typeof(CodeFingerprint).Assembly.GetManifestResourceNames()
        .Where(name => name.Split('/', '\\')[0] == folder)
        .Order(StringComparer.Ordinal)
        .Select(Read));

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(CodeFingerprint).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
