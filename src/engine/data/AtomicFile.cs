using System.Text;

namespace Halden.Engine;

/// <summary>Replaces a file so that a crash leaves either the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        try
        {
            using (var file = File.Create(draft))
            {
                file.Write(bytes);
                // Without this, a power cut could keep the new name and lose the new content.
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves a draft cut short; it would only take room that the next try needs.
            if (File.Exists(draft)) File.Delete(draft);
            throw;
        }
    }
}
