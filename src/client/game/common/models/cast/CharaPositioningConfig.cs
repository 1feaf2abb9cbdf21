namespace App.Common;

/// <summary>Offsets for the standing pictures that are not drawn about their middle. The others have none.</summary>
public static class CharaPositioningConfig
{
    public static readonly IReadOnlyDictionary<string, Vector3> CharaConfig = new Dictionary<string, Vector3>
    {
        ["3"] = new(25, 0, 0),
        ["5"] = new(35, 0, 0),
        ["7"] = new(40, 0, 0),
    };
}
