using System.Text.Json.Nodes;

namespace Halden.Server;

/// <summary>Tells clients which packages there are and where to download them.</summary>
static class ManifestAction
{
    [MasterAction("manifest/resource")]
    [UserAction("resource/manifest")]
    static object Manifest(MasterData master)
    {
        // The archives are still being made, so their sizes are not known yet: the client asks again, showing how far
        // the build has come.
        if (master.Content.Building() is { } building)
            return new JsonObject
            {
                ["index"] = new JsonArray(),
                ["building"] = new JsonObject { ["done"] = building.Done, ["total"] = building.Total },
            };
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
