namespace App.Common;

/// <summary>Offsets of the standing pictures; only those not drawn about their middle move. Other codes get none.</summary>
public static class CharaPositioningConfig
{
    public static readonly IReadOnlyDictionary<string, Vector3> CharaConfig = new Dictionary<string, Vector3>
    {
        ["3"] = new(25, 0, 0),
        ["5"] = new(35, 0, 0),
        ["7"] = new(40, 0, 0),
        ["1"] = Vector3.Zero,
        ["2"] = Vector3.Zero,
        ["4"] = Vector3.Zero,
        ["6"] = Vector3.Zero,
        ["8"] = Vector3.Zero,
        ["9"] = Vector3.Zero,
        ["10"] = Vector3.Zero,
        ["11"] = Vector3.Zero,
        ["12"] = Vector3.Zero,
        ["91"] = Vector3.Zero,
        ["92"] = Vector3.Zero,
    };
}
