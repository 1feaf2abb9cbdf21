/*
 * Moves room pieces by drag, tap and first placement, and checks where they end up and how a
 * carried piece looks. The tests build a room of 750 by 1334, hang a piece in it and send pointer
 * events in world coordinates. Positions are read back as RoomPosition, whose height counts from
 * the bottom edge while the room node's own origin is its centre.
 */
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;
using App.Avatar.Controllers;
using App.Avatar.Models;

namespace Halden.Tests.Client;

/// <summary>A piece of any kind goes where the finger puts it: no floor, wall or ceiling holds it back.</summary>
public sealed class RoomPieceMovingTests : EngineTest
{
    /// <summary>
    /// The room's height is the pointer's plus 667, held between 0 and 1334: 867 gives 1534 and
    /// stops at 1334, -717 gives -50 and stops at 0, and -600 gives 67.
    /// </summary>
    [Theory]
    [InlineData("rav_03", 1334 / 2f + 200, 1334)]
    [InlineData("rav_02", -1334 / 2f - 50, 0)]
    [InlineData("mav_01", 300, 667 + 300)]
    [InlineData("rav_04", -600, 67)]
    public void ADraggedPieceTakesThePointersHeightWhateverItsKind(string category, float pointerY, float roomY)
    {
        var room = Live(new Node("Room") { Size = new(750, 1334) });
        var piece = Piece(room, category);
        piece.SetMovable(true);

        var at = room.ToWorld(new Vector2(0, pointerY));
        piece.TransController!.OnBeginDrag(new PointerEvent(at, at, Vector2.Zero));
        piece.TransController.OnDrag(new PointerEvent(at, at, Vector2.Zero));

        // While a piece is movable its depth is -50 instead of the 100 that Piece gave it.
        Assert.Equal(new Vector3(0, roomY, -50), piece.RoomPosition);
    }

    [Fact]
    public void ATapPutsAChairAtTheTappedPointKeepingItsDepth()
    {
        var room = Live(new Node("Room") { Size = new(750, 1334) });
        var chair = Piece(room, "rav_03");
        var touch = room.Add(new Node("Touch")).Add<MoveByTouchController>();
        touch.RoomItem = chair;

        // The height becomes 667 + 600 = 1267. Depth stays at 100, because a tap doesn't go
        // through the carried state.
        var at = room.ToWorld(new Vector2(40, 600));
        touch.OnPointerDown(new PointerEvent(at, at, Vector2.Zero));
        touch.OnPointerUp(new PointerEvent(at, at, Vector2.Zero));

        Assert.Equal(new Vector3(40, 667 + 600, 100), chair.RoomPosition);
    }

    [Fact]
    public void ANewPieceStandsAtItsStartingSpot()
    {
        var room = Live(new Node("Room") { Size = new(750, 1334) });
        var piece = AvatarFigures.RoomItem();
        piece.Node.SetParent(room);
        var chair = Item("rav_03");

        piece.EquipRoomAvatar(chair);

        // The starting spot is written to the item as well as to the figure, so both must agree.
        Assert.Equal((0f, 667f, 30f), (chair.X, chair.Y, chair.Z));
        Assert.Equal(new Vector3(0, 667, 30), piece.RoomPosition);
    }

    /// <summary>Carried, a piece of the floor rises over the shade of where it will land; what hangs is carried level.</summary>
    [Theory]
    [InlineData("rav_03", true)]
    [InlineData("rav_05", true)]
    [InlineData("rav_02", false)]
    [InlineData("rav_04", false)]
    public void ACarriedPieceOfTheFloorIsLiftedOverItsShadeAndSetDownOnIt(string category, bool lifted)
    {
        var room = Live(new Node("Room") { Size = new(750, 1334) });
        var piece = Piece(room, category);
        var carried = piece.Node.Find("Carried")!;
        var shade = piece.Node.Find("FloorShadow")!;

        // The lift moves the inner Carried node and not the piece, so RoomPosition keeps its
        // height of 300 and a carried piece still reports where it will land.
        piece.SetMovable(true);
        Assert.Equal((lifted ? AvatarController.CarryLift : 0, lifted), (carried.AnchoredPosition.Y, shade.ActiveSelf));
        Assert.Equal(new Vector3(0, 300, -50), piece.RoomPosition);

        piece.SetMovable(false);
        Assert.Equal((0f, false), (carried.AnchoredPosition.Y, shade.ActiveSelf));
    }

    /// <summary>
    /// The depth of 100 differs from both the carried -50 and the starting 30, so a test can tell
    /// which of them applied.
    /// </summary>
    static AvatarController Piece(Node room, string category)
    {
        var piece = AvatarFigures.RoomItem();
        piece.Node.SetParent(room);
        piece.Node.Size = new(154, 210);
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
