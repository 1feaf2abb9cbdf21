namespace Halden.CommonUI.Manager;

/// <summary>Keeps sheets of built-in sprites, so that they can be fetched by name. A sheet is a folder of pictures.</summary>
public static class SpriteSheetManager
{
    [GameState]
    static readonly Dictionary<string, Dictionary<string, Sprite?>> SpriteSheets = [];

    public static void Load(string path)
    {
        if (!SpriteSheets.TryGetValue(path, out var sheet)) SpriteSheets[path] = sheet = [];
        var names = BuiltIn.SpriteNames(path);
        if (names.Count == 0) Log.Info("SpriteSheetManager sprites is null or Empty");
        foreach (var name in names.Except(sheet.Keys).ToList()) sheet[name] = BuiltIn.Sprite($"{path}/{name}");
    }

    /// <summary>Null unless the sheet has been loaded and has that sprite.</summary>
    public static Sprite? GetSpriteByName(string path, string name) =>
        SpriteSheets.GetValueOrDefault(path)?.GetValueOrDefault(name);
}
