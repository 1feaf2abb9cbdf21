/*
 * Keeps sources, output and cache side by side under one temporary root. With writes sources,
 * Build runs the tool, and the readers then open the output, so they need a build first.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using Halden.Content;

namespace Halden.Tests.Tools.Content;

/// <summary>A throw-away content folder, and what the tool makes of it.</summary>
sealed class ContentSandbox : IDisposable
{
    readonly string _root = Directory.CreateTempSubdirectory("halden-content").FullName;

    public ContentFolders Folders =>
        new(Path.Combine(_root, "content"), Path.Combine(_root, "out"), Path.Combine(_root, "cache"));

    public ContentSandbox With(string path, string text)
    {
        var file = Path.Combine(Folders.Sources, path);
        // Paths may name folders that do not exist yet; an existing file is overwritten, which is
        // how tests make edits.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return this;
    }

    public (int Written, int Removed) Build() => ContentBuilder.Build(Folders);

    public byte[] Bytes(string path) => File.ReadAllBytes(Path.Combine(Folders.Output, path));

    public string Text(string path) => File.ReadAllText(Path.Combine(Folders.Output, path));

    /// <summary>
    /// Single throws unless exactly one package has this code.
    /// </summary>
    public JsonNode Partition(string code, int index = 0) => JsonNode.Parse(Text("server/manifest.json"))!["index"]!.AsArray()
        .Single(package => (string?)package!["code"] == code)!["partitions"]![index]!;

    /// <summary>
    /// Fits archived packages only, as a loose package's url names a folder.
    /// </summary>
    public ZipArchive Archive(string code, int index = 0) =>
        new(new MemoryStream(Bytes($"server/static/{Partition(code, index)["url"]}")));

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
