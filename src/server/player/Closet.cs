namespace Halden.Server;

/// <summary>
/// The avatar items that the player owns, and the room there is for them. <see cref="AvatarItemCds"/> is how other
/// features hand pieces over; <see cref="Pieces"/> gives each of them an id, and says what is worn and where it stands.
/// </summary>
public sealed class Closet
{
    /// <summary>Owned pieces come from here, so their ids are past 32 bits from the start.</summary>
    public const long FirstPieceId = (1L << 32) + 1;

    public List<string> AvatarItemCds { get; set; } = [];

    public long Capacity { get; set; } = 100;

    /// <summary>The charm of everything the player owns.</summary>
    public long Charm { get; set; }

    public List<AvatarPiece> Pieces { get; set; } = [];

    public long NextPieceId { get; set; } = FirstPieceId;

    /// <summary>The character whose avatar stands in the room, or <see cref="Romance.Nobody"/> before one is chosen.</summary>
    public string PartnerCharaCd { get; set; } = Romance.Nobody;

    public bool HasDefaults { get; set; }
}

/// <summary>One owned piece, where it stands in the room, and whether it is worn or placed.</summary>
public sealed class AvatarPiece
{
    public long Id { get; set; }
    public string Code { get; set; } = "";
    public long CreatedAt { get; set; }
    public bool Equipped { get; set; }
    public int X { get; set; }
    public int Y { get; set; }
    public int Z { get; set; }
    public int Angle { get; set; }
    public bool Reverse { get; set; }
}
