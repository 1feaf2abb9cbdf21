/*
 * Puts furniture, already placed, into the player's closet on the server, opens the room and times
 * its frames twice: left alone apart from switches of view mode, then on the redecorating screen
 * while a finger drags. Furnish runs before the room is entered, as no later step adds pieces. The
 * redecorating is cancelled at the end.
 */
using Halden.Server;

namespace Halden.Driver;

/// <summary>Frames of a player room that holds all it may: 39 pieces of furniture and her avatar, idle and while one moves.</summary>
static class RoomBench
{
    const int Pieces = 39;
    static readonly string[] Furniture = ["rav_05_001", "rav_03_001", "rav_03_006", "rav_02_001", "rav_04_001"];

    public static IEnumerable<Figure> Run(MeasuredGame game)
    {
        game.EditPlayer(Furnish);
        game.Play("tap #MyPageButton", "await tappable #AvatarButton", "tap #AvatarButton", "await scene AvatarTopScene", "wait 3");
        game.SlowFrames?.Place = () => "room";
        var idle = game.TimeFrames(() => game.Play("wait 8", "tap #ViewMode", "wait 2", "tap #ViewMode", "wait 2"));
        game.Play("tap #RoomClothes", "await scene RoomAvatarClothesScene", "wait 2", "tap #SelectMyAvatar", "await #TransPanelCanvas");
        game.SlowFrames?.Place = () => "room, a piece dragged";
        // The second drag starts at 300, 650, where the first ends, and leads back to 500, 500, so
        // that the next pair can begin from the same place.
        var moving = game.TimeFrames(() => game.Play(Enumerable.Repeat<string[]>(["drag 500 500 by -200 150", "drag 300 650 by 200 -150"], 5)
            .SelectMany(steps => steps)));
        game.SlowFrames?.Place = () => Scenes.Active.Name;
        game.Play("tap #Fix", "tap #Cancel", "await text \"模様替えをやめる\"", "tap \"OK\"", "await scene AvatarTopScene", "tap #MyPageButton");
        return
        [
            new("frame on a room of 40 pieces: median", idle.Median(), "ms", 2),
            new("frame on a room of 40 pieces: 99th percentile", idle.Percentile(99), "ms", 6),
            new("frame while a piece is dragged among 40: median", moving.Median(), "ms", 2),
            new("frame while a piece is dragged among 40: 99th percentile", moving.Percentile(99), "ms", 6),
        ];
    }

    /// <summary>
    /// Lays the pieces out in rows of eight with rising Z, so that no two of them share a spot.
    /// Index 38, the last, falls in column 6 of row 4: X = -300 + 510 = 210, Y = 200 + 880 = 1080,
    /// Z = 50 * 40 = 2000 and Angle = 30.
    /// </summary>
    static void Furnish(Player player)
    {
        var closet = player.Get<Closet>();
        for (var index = 0; index < Pieces; index++)
        {
            var code = Furniture[index % Furniture.Length];
            closet.AvatarItemCds.Add(code);
            closet.Pieces.Add(new AvatarPiece
            {
                Id = closet.NextPieceId++,
                Code = code,
                Equipped = true,
                X = -300 + (index % 8 * 85),
                Y = 200 + (index / 8 * 220),
                Z = 50 * (index + 2),
                Angle = index % 3 * 15,
            });
        }
    }
}
