namespace App.Tutorial;

/// <summary>The built-in table that says where each guide comes from.</summary>
public static class TutorialModalInfoTable
{
    const string AssetPath = "TutorialModal/tutorials";

    /// <summary>A fresh source for the guide, or null if the table has none.</summary>
    public static ITutorialModalInfo? Get(TutorialModalController.Type type)
    {
        var table = Json.DeserializeObject(BuiltIn.Text(AssetPath) ?? "");
        if (table?.GetValueOrDefault($"{type}") is not JsonDict entry) return null;
        if (entry.GetAsString("kind") != "builtin")
        {
            var package = new PackageTextureParameteric(entry.GetAsString("package"));
            return new ResourceTutorialModalInfo(type, package, entry.GetAsString("base_path"));
        }

        return entry.GetAsString("api_key") is not "" and var key
            ? new TutorialModalInfo($"{type}", key, entry.GetAsBool("dont_save_local"))
            : new TutorialModalInfo($"{type}");
    }
}
