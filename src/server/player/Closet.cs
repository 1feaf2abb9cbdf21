namespace Halden.Server;

/// <summary>The avatar items that the player owns, and the room there is for them.</summary>
public sealed class Closet
{
    public List<string> AvatarItemCds { get; set; } = [];

    public long Capacity { get; set; } = 100;

    /// <summary>The charm of what the avatar wears.</summary>
    public long Charm { get; set; }
}
