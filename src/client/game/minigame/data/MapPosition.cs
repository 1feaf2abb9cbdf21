namespace App.Minigame;

/// <summary>The slots of the mini game's map.</summary>
public enum MapPosition { Pos1, Pos2, Pos3, Pos4, Pos5, Pos6, Center }

/// <summary>The names of the slots in the master data. Anything unknown is the first slot.</summary>
public static class MapPositionHelper
{
    /// <summary>The slots' names, which are also the names of the map's anchors.</summary>
    public const string Pos1 = "pos_1", Pos2 = "pos_2", Pos3 = "pos_3", Pos4 = "pos_4", Pos5 = "pos_5", Pos6 = "pos_6", Center = "center";

    static readonly string[] Names = [Pos1, Pos2, Pos3, Pos4, Pos5, Pos6, Center];

    public static MapPosition FromString(string? position) => (MapPosition)Math.Max(0, Array.IndexOf(Names, position));

    public static string ToApiString(this MapPosition position) => Names[Enum.IsDefined(position) ? (int)position : 0];
}
