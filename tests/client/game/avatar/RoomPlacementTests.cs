using JsonDict = System.Collections.Generic.Dictionary<string, object?>;
using App.Avatar.Controllers;
using App.Avatar.Models;

namespace Halden.Tests.Client;

public sealed class RoomPlacementTests : EngineTest
{
    const float Her = 59f / 1700;

    [Theory]
    // Furniture and the two avatars stand on the floor, below the line where it meets the back wall, however high they are put.
    [InlineData("rav_03", 154, 210, 0, 1334, 457 + 105)]
    [InlineData("rav_03", 154, 210, 0, 0, 40 + 105)]
    [InlineData("rav_03", 154, 210, 0, 300, 300)]
    [InlineData("mav_01", 150, 425, Her, 1000, 457 + 212.5f - (425 * Her))]
    [InlineData("pav_01", 150, 425, Her, 1334, 457 + 212.5f - (425 * Her))]
    // A rug lies flat: all of it on the floor.
    [InlineData("rav_03", 390, 120, 0, 600, 457 - 60)]
    // A clock hangs on the wall, above the floor line and below the ceiling.
    [InlineData("rav_02", 84, 84, 0, 100, 487 + 42)]
    [InlineData("rav_02", 84, 84, 0, 1300, 1100 - 42)]
    [InlineData("rav_02", 84, 84, 0, 800, 800)]
    // A lantern hangs from the ceiling, its top between the beams and the panel's top.
    [InlineData("rav_04", 81, 150, 0, 300, 950 - 75)]
    [InlineData("rav_04", 81, 150, 0, 1334, 1334 - 75)]
    // A small thing stands on the floor too.
    [InlineData("rav_05", 90, 100, 0, 650, 457 + 50)]
    // The backdrop and anything else go where they are put.
    [InlineData("rav_01", 750, 1334, 0, 1300, 1300)]
    [InlineData(null, 100, 100, 0, 1334, 1334)]
    public void EachKindOfPieceIsKeptOnItsFloorWallOrCeiling(string? category, float width, float height, float lift, float y, float kept)
    {
        var at = RoomPlacement.Keep(category, new Vector2(width, height), lift, new Vector3(123, y, -50));

        Assert.Equal(new Vector3(123, kept, -50), at);
    }

    [Fact]
    public void AChairDraggedUpTheWallStaysOnTheFloorWhileAPieceOfNoKindFollowsTheFingerToTheTop()
    {
        var room = Live(new Node("Room") { Size = new(750, 1334) });
        var chair = Piece(room, "rav_03", new(154, 210));
        var loose = Piece(room, "", new(154, 210));

        foreach (var piece in (AvatarController[])[chair, loose])
        {
            piece.SetMovable(true);
            var top = room.ToWorld(new Vector2(0, 1334 / 2f + 200));
            piece.TransController!.OnBeginDrag(new PointerEvent(top, top, Vector2.Zero));
            piece.TransController.OnDrag(new PointerEvent(top, top, Vector2.Zero));
        }

        Assert.Equal(new Vector3(0, 457 + 105, -50), chair.RoomPosition);
        Assert.Equal(new Vector3(0, 1334, -50), loose.RoomPosition);
    }

    [Fact]
    public void ANewPieceKeepsItsStartingSpotUntilFixedButStandsOnTheFloorMeanwhile()
    {
        var room = Live(new Node("Room") { Size = new(750, 1334) });
        var piece = AvatarFigures.RoomItem();
        piece.Node.SetParent(room);
        piece.Node.Size = new(154, 210);
        var chair = Item("rav_03");

        piece.EquipRoomAvatar(chair);
        piece.KeepInRoom();

        Assert.Equal((0f, 667f, 30f), (chair.X, chair.Y, chair.Z));
        Assert.Equal(new Vector3(0, 457 + 105, 30), piece.RoomPosition);
    }

    static AvatarController Piece(Node room, string category, Vector2 size)
    {
        var piece = AvatarFigures.RoomItem();
        piece.Node.SetParent(room);
        piece.Node.Size = size;
        piece.SetAvatarId(Item(category));
        piece.RoomPosition = new Vector3(0, 300, 100);
        return piece;
    }

    static UserAvatarItem Item(string category)
    {
        var master = new AvatarItem(new JsonDict { ["avatar_item_cd"] = $"{category}_001", ["avatar_type"] = "rav", ["item_category_cd"] = category });
        return new UserAvatarItem(new JsonDict { ["user_item_id"] = 7L, ["avatar_item_cd"] = master.AvatarItemCd }, master);
    }
}
