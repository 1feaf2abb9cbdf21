/*
 * Exercises dressing an avatar, posing it, placing pieces in a room, sorting the closet and
 * building the save, all on pieces made by hand. Piece and Placed build the items, and the tests
 * put them into the TempAvatarList of the data manager that the controller shares. Run drives the
 * controller's routines to their end. Results are read from each item's EquipFlg and from the
 * controller's layer slots, which Shown translates into item categories.
 */
using Halden.Utilities;
using Halden.CommonUI.Manager;
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;
using App.Avatar.Controllers;
using App.Avatar.Models;
using App.Avatar.Service;

namespace Halden.Tests.Client;

public sealed class AvatarCompositionTests : EngineTest
{
    /// <summary>
    /// One blank texture serves all pieces, as the tests compare names, positions and sprite
    /// references, not pixels.
    /// </summary>
    static readonly Texture Atlas = new();

    readonly AvatarDataManager _data = Live().Add<AvatarDataManager>();
    readonly AvatarController _avatar;

    /// <summary>
    /// xUnit builds a new instance for each test, so the worn state and the lists don't leak from
    /// one to the next. The controller must be given the same data manager that the tests fill.
    /// </summary>
    public AvatarCompositionTests()
    {
        _avatar = AvatarFigures.MyAvatar();
        Live(_avatar.Node);
        _avatar.AvatarDataManager = _data;
    }

    [Fact]
    public void ASetTakesOffWhatHeldItsLayersAndATopThenTakesOffTheWholeSet()
    {
        // The set fills both layers, while the others fill one each. The shorts are the default
        // for m_bottoms, to which that layer returns when nothing else holds it.
        var (shirt, skirt, set, blouse, shorts) =
            (Piece(1, "mav_06", "m_tops"), Piece(2, "mav_07", "m_bottoms"), Piece(3, "mav_02", "m_tops", "m_bottoms"),
             Piece(4, "mav_06", "m_tops"), Piece(5, "mav_07", "m_bottoms", isDefault: true));
        _data.TempAvatarList = [shirt, skirt, set, blouse, shorts];
        _avatar.InitAvatarStatus([shorts], setAsDefault: true);
        Run(_avatar.SetAvatarItemAll([shirt, skirt]));

        Run(_avatar.EquipAvatar(set));
        Assert.Equal((false, false, true), (shirt.EquipFlg, skirt.EquipFlg, set.EquipFlg));
        Assert.Equal(["set", "set"], Shown("m_tops", "m_bottoms"));

        // The blouse claims just m_tops, but the set can't stay on by half: it leaves both layers,
        // and m_bottoms falls back to the default shorts.
        Run(_avatar.EquipAvatar(blouse));
        Assert.Equal((false, true, true), (set.EquipFlg, blouse.EquipFlg, shorts.EquipFlg));
        Assert.Equal(["mav_06", "mav_07"], Shown("m_tops", "m_bottoms"));
    }

    [Fact]
    public void ResettingTheEditedListRefillsTheSameListWithCopiesThatShareTheirPictures()
    {
        var (worn, other) = (Piece(1, "mav_06", "m_tops", worn: true), Piece(2, "mav_07", "m_bottoms"));
        _data.UserAvatarList = [worn, other];
        // The list is fetched before the reset, so the check below proves that holders of the old
        // reference see the new content. Piece 9, added in between, must be gone.
        var edited = _data.TempAvatarList;
        edited.Add(Piece(9, "mav_08", "m_outer"));
        _data.resetTempAvatarList();
        Assert.Same(edited, _data.TempAvatarList);
        Assert.Equal([1L, 2L], edited.Select(item => item.UserItemId));
        Assert.NotSame(worn, edited[0]);
        Assert.Same(worn.SpriteList, edited[0].SpriteList);
        // The copies have their own flags although they share the sprite list, so undressing an
        // edited piece leaves the stored one worn.
        edited[0].EquipFlg = false;
        Assert.True(worn.EquipFlg);
    }

    [Fact]
    public void APoseShowsEachPiecesFrameOfItWhereItHasOneAndItsStandingFrameElsewhere()
    {
        // A sprite named layer@pose is the frame of that layer for that pose. The shirt has one
        // for chest, the blouse one for wave and the skirt none.
        var (shirt, skirt, blouse) = (Piece(1, "mav_06", "m_tops", "m_tops@chest"), Piece(2, "mav_07", "m_bottoms"), Piece(4, "mav_06", "m_tops", "m_tops@wave"));
        // Piece places its sprites at 50, so moving this frame to 70 makes the pose visible in the
        // slot's X.
        shirt.SpriteList![1] = new AvatarSprite("m_tops@chest", new Sprite(Atlas), 70, 50);
        _data.TempAvatarList = [shirt, skirt, blouse];
        Run(_avatar.SetAvatarItemAll([shirt, skirt]));
        float At(string layer) => _avatar.myAvatarStatus.Single(slot => slot.SpritePath == layer).Node.AnchoredPosition.X;
        Assert.Equal((50f, 50f), (At("m_tops"), At("m_bottoms")));

        _avatar.ShowPose("chest");
        Assert.Equal((70f, 50f), (At("m_tops"), At("m_bottoms")));
        // A pose frame is shown in the slot of its layer and must not get a slot of its own.
        Assert.Null(_avatar.myAvatarStatus.SingleOrDefault(slot => slot.SpritePath.Contains('@')));

        // A piece put on while she is posed is posed too; one without a frame of the pose shows its standing frame, and the
        // piece it displaces comes off whole.
        Run(_avatar.EquipAvatar(blouse));
        // The pose is still chest here, for which the blouse has no frame, so its standing frame
        // at 50 is shown.
        Assert.Equal((false, true, 50f), (shirt.EquipFlg, blouse.EquipFlg, At("m_tops")));
        Run(_avatar.EquipAvatar(shirt));
        Assert.Equal(70f, At("m_tops"));
        _avatar.ShowPose(null);
        Assert.Equal(50f, At("m_tops"));
    }

    [Fact]
    public void TakingOffAPieceBringsBackTheDefaultOfItsLayerAndAPieceWithoutDefaultLeavesItEmpty()
    {
        // Skirt and shorts share a layer and the shorts are its default. The hat's layer has no
        // default, so taking the hat off leaves null there.
        var (skirt, shorts, hat) = (Piece(2, "mav_07", "m_bottoms"), Piece(5, "mav_07", "m_bottoms", isDefault: true), Piece(6, "mav_10", "m_accessory"));
        _data.TempAvatarList = [skirt, shorts, hat];
        _avatar.InitAvatarStatus([shorts], setAsDefault: true);
        Run(_avatar.SetAvatarItemAll([skirt, hat]));

        Run(_avatar.PutOffAvatar(skirt));
        Run(_avatar.PutOffAvatar(hat));

        Assert.Equal((false, true), (skirt.EquipFlg, shorts.EquipFlg));
        Assert.Equal(["mav_07", null], Shown("m_bottoms", "m_accessory"));
    }

    [Fact]
    public void AFramesCentreOnTheCanvasPlacesItsLayerAndOnlyTheNameBeforeTheFirstDotCounts()
    {
        // The second frame lacks its height and the third has empty objects, which covers numbers
        // that are absent.
        var sprites = UserAvatarItem.CreateSprites(Atlas, """
            {"frames": {
              "m_tops.png": {"frame": {"x": 0, "y": 0, "w": 200, "h": 300}, "spriteSourceSize": {"x": 100, "y": 40, "w": 200, "h": 300}},
              "m_hair_front.a.png": {"frame": {"x": 0, "y": 300, "w": 10}, "spriteSourceSize": {"x": 10, "y": 20, "w": 100, "h": 50}},
              "m_item": {"frame": {}, "spriteSourceSize": {}}
            }}
            """)!;

        Assert.Equal(["m_tops", "m_hair_front", "m_item"], sprites.Select(sprite => sprite.SpriteName));
        // The position is the offset plus half the size: 100 + 200 / 2 = 200 and 40 + 300 / 2 =
        // 190. For the second frame it is 10 + 50 = 60 and 20 + 25 = 45, and its missing height
        // reads as 0.
        Assert.Equal((200f, 190f), (sprites[0].TransX, sprites[0].TransY));
        Assert.Equal((60f, 45f, 0f), (sprites[1].TransX, sprites[1].TransY, sprites[1].Sprite.Region.Size.Y));
        // A frame that is no object, or a root that is no object, voids the whole result instead
        // of skipping one sprite.
        Assert.Null(UserAvatarItem.CreateSprites(Atlas, """{"frames": {"m_tops": 3}}"""));
        Assert.Null(UserAvatarItem.CreateSprites(Atlas, "[]"));
    }

    [Fact]
    public void AMissingAtlasLeavesThePieceBlankButItsLoadEnds()
    {
        var unknown = Piece(7, "mav_06", "m_tops");
        // Without sprites the controller has to ask the load service, which finds no atlas for
        // this made-up item.
        unknown.SpriteList = null;
        _data.TempAvatarList = [unknown];
        var resources = Live().Add<AvatarResourceLoadService>();
        _avatar.AvatarResourceLoadService = resources;

        // The routine is started by hand and stepped a fixed number of times, so one that waits
        // forever fails the check.
        var routine = _avatar.StartRoutine(_avatar.EquipAvatar(unknown));
        Step(3);

        Assert.True(routine.IsOver);
        Assert.Equal([null], Shown("m_tops"));
    }

    [Fact]
    public void TheRoomsDepthsAreRenumberedNearToFarAndAnAngleIsReadBackNegated()
    {
        // By depth the order is near 30, chair 50, far 10000. Sending the chair to the back makes
        // it near, far, chair, renumbered in steps of 50, so the chair ends at 150.
        var (near, far, chair) = (Placed(1, z: 30), Placed(2, z: 10000), Placed(3, z: 50));
        _data.TempAvatarList = [far, near, chair];
        var piece = Live(AvatarFigures.RoomItem().Node).Get<AvatarController>()!;
        piece.AvatarDataManager = _data;
        piece.SetAvatarCoordinate(chair);
        for (var turn = 0; turn < 4; turn++) piece.RotateAvatar();
        piece.ReverseAvatar();

        piece.FixCoordinate(chair, isSelectToFront: false, isSelectToBack: true);

        // The stored angle is the negative of the one read from the node: 300 after the four turns
        // is kept as -300.
        Assert.Equal((-300f, true), (chair.Angle, chair.ReverseFlg));
        Assert.Equal([50f, 100f, 150f], new[] { near.Z, far.Z, chair.Z }.Order());
        Assert.Equal(150f, chair.Z);
    }

    /// <summary>
    /// By charm, piece 2 with 30 leads, and 3 and 1, tied at 10, stay as the list has them. In both
    /// orders by wear the worn pair comes out as 1, 3, although the list holds 3 before 1.
    /// </summary>
    [Theory]
    [InlineData("AVATAR_SORT_CATEGORY_CHARM_DESC", new long[] { 2, 3, 1 })]
    [InlineData("AVATAR_SORT_CATEGORY_EQUIP", new long[] { 1, 3, 2 })]
    [InlineData("AVATAR_SORT_CATEGORY_NOT_EQUIP", new long[] { 2, 1, 3 })]
    public void SortingKeepsTheOrderOfEqualsAndSplitsWornFromTheRest(string key, long[] order)
    {
        List<UserAvatarItem> items = [Piece(3, "mav_06", "m_tops", charm: 10, worn: true), Piece(2, "mav_06", "m_tops", charm: 30),
            Piece(1, "mav_06", "m_tops", charm: 10, worn: true)];
        // Sort is chosen by the displayed label, not by its key, hence the Localize. A label it
        // doesn't know returns the very list passed in.
        var sorted = AvatarThumbnailSortService.Sort(items, key.Localize())!;

        Assert.Equal(order, sorted.Select(item => item.UserItemId));
        Assert.Same(items, AvatarThumbnailSortService.Sort(items, "unknown"));
    }

    [Fact]
    public void TheSaveSendsEveryWornPieceWithItsPlacementCutTowardZero()
    {
        // The fractions tell cutting from rounding: 12.9 becomes 12, -12.9 becomes -12 and -15.5
        // becomes -15, where rounding would give 13, -13 and -16.
        var chair = Placed(9, z: 50);
        (chair.X, chair.Y, chair.Angle, chair.ReverseFlg) = (12.9f, -12.9f, -15.5f, true);

        var entry = (JsonDict)AvatarSceneBaseController.EquipPayload([chair]).Single()!;

        Assert.Equal(9L, entry["user_item_id"]);
        Assert.Equal("""{"x":12,"y":-12,"z":50,"angle":-15,"reverse_flg":1}""", Json.Serialize(entry["coordinate"]));
    }

    /// <summary>
    /// A layer whose slot has no sprite gives null. Otherwise the slot's item id is looked up in
    /// TempAvatarList, so a test must list each piece it puts on. Single also fails the test if a
    /// layer has no slot or two.
    /// </summary>
    string?[] Shown(params string[] layers) => [.. layers.Select(layer =>
        _avatar.myAvatarStatus.Single(slot => slot.SpritePath == layer) is { AvatarImage.Sprite: not null } slot
            ? _data.TempAvatarList.Single(item => item.UserItemId == slot.EquipUserItemId) is var item && item.ItemCategoryCd == "mav_02"
                ? "set" : item.ItemCategoryCd
            : null)];

    static UserAvatarItem Piece(long id, string category, string layers, bool isDefault = false, int charm = 0, bool worn = false) =>
        Piece(id, category, [layers], isDefault, charm, worn);

    static UserAvatarItem Piece(long id, string category, string first, string second) => Piece(id, category, [first, second], false, 0, false);

    /// <summary>
    /// The type is the first three letters of the category, so mav_06 gives mav. Each layer gets a
    /// sprite of the same name at 50, 50.
    /// </summary>
    static UserAvatarItem Piece(long id, string category, string[] layers, bool isDefault, int charm, bool worn)
    {
        var master = new AvatarItem(new JsonDict
        {
            ["avatar_item_cd"] = $"{category}_{id}",
            ["avatar_type"] = category[..3],
            ["item_category_cd"] = category,
            ["init_equip_flg"] = isDefault ? 1L : 0L,
            ["charm_value"] = (long)charm,
        });
        var item = new UserAvatarItem(new JsonDict { ["user_item_id"] = id, ["avatar_item_cd"] = master.AvatarItemCd, ["equip_flg"] = worn ? 1L : 0L }, master)
        {
            SpriteList = [.. layers.Select(layer => new AvatarSprite(layer, new Sprite(Atlas), 50, 50))],
        };
        return item;
    }

    static UserAvatarItem Placed(long id, float z)
    {
        var master = new AvatarItem(new JsonDict { ["avatar_item_cd"] = $"rav_03_{id}", ["avatar_type"] = "rav", ["item_category_cd"] = "rav_03" });
        return new UserAvatarItem(new JsonDict { ["user_item_id"] = id, ["equip_flg"] = 1L }, master) { Z = z };
    }

    /// <summary>
    /// The room's origin is at the middle of its floor line, so 667 is added to the pointer's
    /// height: 300.75 gives 967.75. In the last row 500 stops at the side, 375, and -900 + 667 =
    /// -233 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(10.5f, 0f, 10.5f, 667f)]
    [InlineData(-120.25f, 300.75f, -120.25f, 967.75f)]
    [InlineData(500f, -900f, 375f, 0f)]
    public void ADraggedPieceKeepsTheFractionOfThePointerAndStaysInTheRoom(float x, float y, float roomX, float roomY)
    {
        var piece = AvatarFigures.RoomItem();
        Live().Add(piece.Node);
        var mover = piece.Node.Require<TransformController>();
        mover.Enabled = true;

        mover.OnBeginDrag(default);
        mover.OnDrag(new PointerEvent(new Vector2(x, y), default, default));

        Assert.Equal(new Vector3(roomX, roomY, App.Avatar.AvatarConfig.TempZ), piece.RoomPosition);
    }
}
