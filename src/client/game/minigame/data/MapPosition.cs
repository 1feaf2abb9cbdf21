namespace App.Minigame;

/// <summary>The slots of the mini game's map.</summary>
public enum MapPosition { Pos1, Pos2, Pos3, Pos4, Pos5, Pos6, Center }

/// <summary>The names of the slots in the master data. Anything unknown is the first slot.</summary>
public static class MapPositionHelper
{
    static readonly string[] Names = ["pos_1", "pos_2", "pos_3", "pos_4", "pos_5", "pos_6", "center"];

    public static MapPosition FromString(string? position) => (MapPosition)Math.Max(0, Array.IndexOf(Names, position));

    public static string ToApiString(this MapPosition position) => Names[Enum.IsDefined(position) ? (int)position : 0];
}
