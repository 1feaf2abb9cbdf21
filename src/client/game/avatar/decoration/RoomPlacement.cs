using static App.Avatar.AvatarConfig;

namespace App.Avatar.Controllers;

/// <summary>
/// Where each kind of piece may stand in the room, in the room's terms (y up from the panel's bottom): the two avatars, the
/// furniture and the small things on the floor, a picture or a clock on the wall, a lantern hung from the ceiling. A piece
/// put elsewhere moves up or down to the nearest place of its kind; its x is left as it was put.
/// </summary>
public static class RoomPlacement
{
    /// <summary>Where the room's floor meets its back wall, and how near the panel's bottom a piece may stand.</summary>
    public const float FloorLine = 457, FloorNear = 40;

    /// <summary>Between these heights a piece hangs on the wall, and a ceiling's piece hangs with its top between the others.</summary>
    public const float WallFrom = FloorLine + 30, WallTo = 1100, CeilingFrom = 950, CeilingTo = DrawPanelHeight;

    /// <summary>A floor's piece this many times wider than tall lies flat, so the whole of it must be on the floor.</summary>
    const float FlatRatio = 2.5f;

    public enum Place { Anywhere, Floor, Wall, Ceiling }

    public static Place PlaceOf(string? category) => category switch
    {
        "mav_01" or "pav_01" or "rav_03" or "rav_05" => Place.Floor,
        "rav_02" => Place.Wall,
        "rav_04" => Place.Ceiling,
        _ => Place.Anywhere,
    };

    /// <param name="size">The piece's picture, unturned, in room units.</param>
    /// <param name="lift">How far above the picture's bottom the piece stands, as a share of its height (a figure's soles).</param>
    /// <param name="at">Where the piece's centre was put.</param>
    public static Vector3 Keep(string? category, Vector2 size, float lift, Vector3 at)
    {
        var (half, foot) = (size.Y / 2, size.Y * lift);
        var y = PlaceOf(category) switch
        {
            Place.Floor when size.X >= size.Y * FlatRatio => Between(at.Y, FloorNear + half, FloorLine - half),
            Place.Floor => Between(at.Y, FloorNear + half - foot, FloorLine + half - foot),
            Place.Wall => Between(at.Y, WallFrom + half, WallTo - half),
            Place.Ceiling => Between(at.Y, CeilingFrom - half, CeilingTo - half),
            _ => at.Y,
        };
        return at with { Y = y };
    }

    /// <summary>The value held within the bounds; a piece too large for them stands midway.</summary>
    static float Between(float value, float low, float high) => low <= high ? Math.Clamp(value, low, high) : (low + high) / 2;
}
