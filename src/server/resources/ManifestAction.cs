using System.Text.Json.Nodes;

namespace Halden.Server;

/// <summary>Tells clients which packages there are and where to download them.</summary>
static class ManifestAction
{
    [MasterAction("manifest/resource")]
    static object Manifest(MasterData master)
    {
        var manifest = JsonNode.Parse(master.Content.ReadManifest())!;
        foreach (var package in manifest["index"]!.AsArray())
        {
            foreach (var partition in package!["partitions"]!.AsArray())
            {
                partition!["url"] = master.Content.BaseUrl + partition["url"]!.GetValue<string>().TrimStart('/');
                master.Content.PackageChanges.ApplyTo((string)package["code"]!, partition);
            }
        }
        return manifest;
    }
}
