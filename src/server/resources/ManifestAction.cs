using System.Text.Json.Nodes;

namespace Halden.Server;

/// <summary>Tells clients which packages there are and where to download them.</summary>
static class ManifestAction
{
    [MasterAction("manifest/resource")]
    [UserAction("resource/manifest")]
    static object Manifest(MasterData master)
    {
        var manifest = JsonNode.Parse(master.Content.ReadManifest())!;
        var (index, changes) = (manifest["index"]!.AsArray(), master.Content.PackageChanges);
        index.RemoveAll(package => changes.IsWithdrawn((string)package!["code"]!));
        foreach (var package in index)
        {
            foreach (var partition in package!["partitions"]!.AsArray())
            {
                partition!["url"] = master.Content.BaseUrl + partition["url"]!.GetValue<string>().TrimStart('/');
                changes.ApplyTo((string)package["code"]!, partition);
            }
        }
        return manifest;
    }
}
