/*
 * Covers the closet and what hangs on it: saving a look, selling pieces, uploaded pictures, the
 * visitors of the dictionary requests, and the closets of other players. The tests run against the
 * server's default master data and act through requests, reaching into the player's state only to
 * stock the closet. Most look a piece up by its code to get its user_item_id, send that id, then
 * read the list again. The account in use follows the server's Uuid, so tests with two accounts
 * switch it and must call AtHome for the new one.
 */
using System.Text.Json.Nodes;
using Halden.Server;

namespace Halden.Tests.Server;

public sealed class AvatarTests : IDisposable
{
    /// <summary>
    /// Served pictures are compared with these bytes one for one, so the server has to store an
    /// upload unchanged.
    /// </summary>
    static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==");

    readonly TestServer _server = new TestServer().AtHome();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void ANewClosetHoldsEveryDefaultWithHerBodyAndOneBackdropWornAndIdsPastThirtyTwoBits()
    {
        var pieces = Pieces();

        Assert.Single(pieces, piece => Code(piece) == "mav_01_001" && Worn(piece));
        Assert.Single(pieces, piece => Code(piece).StartsWith("rav_01_", StringComparison.Ordinal) && Worn(piece));
        // D3 pads the number to three digits, so the codes run from pav_01_001 to pav_01_012.
        Assert.All(Enumerable.Range(1, 12), chara => Assert.Contains(pieces, piece => Code(piece) == $"pav_01_{chara:D3}"));
        Assert.DoesNotContain(pieces, piece => Code(piece).StartsWith("pav_", StringComparison.Ordinal) && Worn(piece));
        // Ids do not fit an int, which is why the tests read them as long. It also means that
        // small ids such as 12345 belong to no piece of a new closet.
        Assert.All(pieces, piece => Assert.True((long)piece!["user_item_id"]! > int.MaxValue));
        Assert.Equal("1000", (string)_server.User("user/status")["avatar_chara_cd"]!);
    }

    [Fact]
    public void ASavedLookReplacesEverythingWornAndKeepsWhereThePiecesStand()
    {
        var chair = Id("rav_03_001");
        // A save carries the whole look, so the new pieces are added to what is worn now. Sending
        // only the chair would leave out the body, which is refused.
        var worn = WornNow().Append(Entry(chair, x: -120, y: 400, z: 50, angle: -30, reverse: 1)).Append(Entry(Id("mav_06_002")));

        _server.User("avatar/save", Save(worn));

        var saved = Pieces().Single(piece => (long)piece!["user_item_id"]! == chair);
        Assert.True(Worn(saved));
        // Comparing the text pins the names and order of the properties as well as the numbers,
        // negative ones included.
        Assert.Equal("""{"x":-120,"y":400,"z":50,"angle":-30,"reverse_flg":1}""", saved!["coordinate"]!.ToJsonString());
        Assert.True(Worn(Pieces().Single(piece => Code(piece) == "mav_06_002")));
    }

    public static TheoryData<string, string> RefusedSaves => new()
    {
        { "a piece not owned", "1007" },
        { "the same piece twice", "0101" },
        { "no body", "0101" },
        { "41 pieces in the room", "1016" },
        { "another partner's own clothes", "1011" },
        { "a partner who is not in the cast", "1011" },
    };

    [Theory]
    [MemberData(nameof(RefusedSaves))]
    public void ASaveThatBreaksTheRulesChangesNothing(string fault, string status)
    {
        // The forty copies are added before the list is recorded, so the final comparison sees
        // only what the save did. Together with the backdrop already worn they make the 41 pieces
        // of the room case.
        _server.Edit(player => player.Get<Closet>().AvatarItemCds.AddRange(Enumerable.Repeat("rav_05_001", 40)));
        var before = Pieces().ToJsonString();
        // The list is filled here because the cases below add to it and remove from it; WornNow
        // alone would ask the server again at each enumeration.
        var worn = WornNow().ToList();
        var chara = "2";
        switch (fault)
        {
            case "a piece not owned": worn.Add(Entry(12345)); break;
            case "the same piece twice": worn.Add(worn[0]); break;
            case "no body": worn.RemoveAll(entry => (long)entry["user_item_id"]! == Id("mav_01_001")); break;
            case "41 pieces in the room": worn.AddRange(Ids("rav_05_001").Select(id => Entry(id))); break;
            // The look is saved for chara 2, and pav_09_001 is not a piece that partner may wear.
            // The last case keeps a valid look and changes only the partner.
            case "another partner's own clothes": worn.Add(Entry(Id("pav_09_001"))); break;
            default: chara = "999"; break;
        }

        Assert.Equal(status, _server.StatusOf("avatar/save", Save(worn, chara)));
        Assert.Equal(before, Pieces().ToJsonString());
    }

    /// <summary>
    /// A sale moves value from charm to gold: the sum of the sold pieces' charm_value is added to
    /// one and taken from the other, and the count drops by the two pieces.
    /// </summary>
    [Fact]
    public void ASalePaysTheCharmInGoldAndRefusesWornAndDefaultPieces()
    {
        var status = _server.User("user/status");
        var (gold, charm, count) = ((long)status["gold"]!, (long)status["avatar_point"]!, (long)status["avatar_count"]!);

        Assert.Equal("1020", _server.StatusOf("avatar/delete", Sale(Id("mav_01_001"))));
        Assert.Equal("1020", _server.StatusOf("avatar/delete", Sale(Id("mav_06_001"))));
        var sold = _server.User("avatar/delete", Sale(Id("mav_06_002"), Id("rav_03_001")));

        // The charm comes from the master table, so it can still be looked up after the pieces
        // have left the closet.
        var value = Charm("mav_06_002") + Charm("rav_03_001");
        Assert.Equal((gold + value, charm - value, count - 2), ((long)sold["gold"]!, (long)sold["avatar_point"]!, (long)sold["avatar_count"]!));
        Assert.DoesNotContain(Pieces(), piece => Code(piece) is "mav_06_002" or "rav_03_001");
        // The unowned id 77 decides the status even though the body, refused with 1020 on its own,
        // stands first in the sale.
        Assert.Equal("1007", _server.StatusOf("avatar/delete", Sale(Id("mav_01_001"), 77)));
    }

    [Fact]
    public async Task ALookWhosePicturesRunToHundredsOfKilobytesIsTaken()
    {
        var code = (string)_server.User("user/status")["friend_search_code"]!;
        // Base64 turns the roughly 600,000 bytes into about 800,000 characters, and Save sends
        // them in two fields, so the request body is some 1.6 million characters long.
        byte[] large = [.. Png, .. new byte[600_000]];

        _server.User("avatar/save", Save(WornNow(), thumbnail: Convert.ToBase64String(large)));

        // The directory is the last character of the friend code, and the plain file name is the
        // larger picture; the small one ends in _s.
        var url = $"{_server.Server.BaseUrl}userdata/avatar/750/thumbnail/{code[^1..]}/{code}.png";
        Assert.Equal(large, await _server.Http.GetByteArrayAsync(url));
    }

    [Fact]
    public async Task AnUploadedPictureIsServedByFriendCodeAndAnEmptyOneKeepsIt()
    {
        var code = (string)_server.User("user/status")["friend_search_code"]!;
        var picture = Convert.ToBase64String(Png);
        _server.User("avatar/save", Save(WornNow(), thumbnail: picture));
        // The second save sends empty pictures, which must leave the stored one in place for the
        // download below.
        _server.User("avatar/save", Save(WornNow(), thumbnail: ""));

        var url = $"{_server.Server.BaseUrl}userdata/avatar/750/thumbnail/{code[^1..]}/{code}_s.png";
        Assert.Equal(Png, await _server.Http.GetByteArrayAsync(url));
        // The payload is valid base64 but holds the start of a GIF, so it is the content that gets
        // refused.
        Assert.Equal("1004", _server.StatusOf("avatar/save", Save(WornNow(), thumbnail: Convert.ToBase64String("GIF89a"u8.ToArray()))));
        // These are a wrong directory, a parent step and a wrong extension. The slash is written
        // as %2F so that the client does not fold the .. away before sending.
        foreach (var path in new[] { $"x/{code}.png", $"{code[^1..]}/..%2F{code}.png", $"{code[^1..]}/{code}.txt" })
        {
            var reply = await _server.Http.GetAsync($"{_server.Server.BaseUrl}userdata/avatar/750/thumbnail/{path}");
            Assert.Equal(System.Net.HttpStatusCode.NotFound, reply.StatusCode);
        }
    }

    [Fact]
    public void AVisitorStaysUntilPickedAndARoomWithoutOneAlwaysCountsDown()
    {
        var first = _server.User("dictionary/status");
        // Asking again must not draw another visitor, so the two replies have to match in full.
        Assert.Equal(first.ToJsonString(), _server.User("dictionary/status").ToJsonString());
        Assert.Equal("91", (string)first["dictionary_chara_cd"]!);
        Assert.Equal("0101", _server.StatusOf("dictionary/pick", new { dictionary_chara_cd = "92" }));

        var gold = (long)_server.User("user/status")["gold"]!;
        var picked = _server.User("dictionary/pick", new { dictionary_chara_cd = "91" });
        // Picking 91 pays 200 gold, and comp_flg stays 0 because 92 is still to come; picking 92
        // below sets it to 1.
        Assert.Equal((gold + 200, 0), ((long)picked["after_gold"]!, (int)picked["comp_flg"]!));

        var waiting = _server.User("dictionary/status");
        Assert.Equal(0, (int)waiting["advent_flg"]!);
        // The next arrival must lie in the future by the server's own clock, otherwise the
        // countdown would already have run out.
        Assert.True((long)waiting["last_pick_at"]! + (long)waiting["advent_interval"]! > _server.Time.GetUtcNow().ToUnixTimeSeconds());
        Assert.Equal("0101", _server.StatusOf("dictionary/pick", new { dictionary_chara_cd = "91" }));

        // The test clock is moved instead of waiting, and an hour is enough for the interval to
        // pass.
        _server.Time.Advance(TimeSpan.FromHours(1));
        Assert.Equal("92", (string)_server.User("dictionary/status")["dictionary_chara_cd"]!);
        Assert.Equal(1, (int)_server.User("dictionary/pick", new { dictionary_chara_cd = "92" })["comp_flg"]!);
    }

    [Fact]
    public void ATownPlayersClosetIsHerOwnOutfitOfMasterPiecesAndHerRoom()
    {
        // Keyed by piece code, to check that the town wears only existing pieces and to find their
        // category and type.
        var master = _server.Master("avatar/mst").AsArray().ToDictionary(row => (string)row!["avatar_item_cd"]!, row => row!);
        var town = _server.User("ranking/list", new { ranking_category = 0 })["history"]!.AsArray()
            .Select(row => (string)row!["friend_search_code"]!).Take(12).ToList();
        var (looks, faces) = (new HashSet<string>(), new HashSet<string>());
        foreach (var code in town)
        {
            var hers = _server.User("avatar/list", new { friend_search_code = code });
            var pieces = hers["have_avatar_list"]!.AsArray();
            var worn = pieces.Where(Worn).Select(Code).ToList();
            Assert.All(pieces, piece => Assert.True(master.ContainsKey(Code(piece))));
            // Assert.Single returns the match, so the one worn mav_01 piece is both checked and
            // collected.
            faces.Add(Assert.Single(worn, piece => master[piece]["item_category_cd"]!.ToString() == "mav_01"));
            Assert.Single(worn, piece => piece.StartsWith("rav_01_", StringComparison.Ordinal));
            Assert.Contains(worn, piece => master[piece]["avatar_type"]!.ToString() == "rav" && !piece.StartsWith("rav_01_", StringComparison.Ordinal));
            Assert.Single(worn, piece => master[piece]["item_category_cd"]!.ToString() == "mav_04");
            // The defaults are all there, since they fill what her own pieces leave bare.
            Assert.All(master.Values.Where(row => (int?)row["init_equip_flg"] == 1 && row["avatar_type"]!.ToString() == "mav"),
                row => Assert.Contains(pieces, piece => Code(piece) == (string)row["avatar_item_cd"]!));
            // The closet and the friend page must agree on charm and partner, since both describe
            // the same player.
            var status = _server.User("friend/status", new { friend_search_code = code, user_status_type = 0 });
            Assert.Equal((long)status["avatar_point"]!, (long)hers["avatar_point"]!);
            Assert.Equal((string)status["chara_cd"]!, (string)hers["selected_chara"]!);
            Assert.Equal(0, (long)hers["room_max"]!);
            // Sorting makes two looks with the same pieces equal whatever order the server lists
            // them in.
            looks.Add(string.Join(",", worn.Order()));
        }
        // At least nine of the twelve looks must differ, so a few may coincide.
        Assert.True(looks.Count > 8);
        // Her face is one of the town's several, so that a ranking's first dozen do not all share one.
        Assert.True(faces.Count > 5);
        Assert.DoesNotContain("mav_06_002", Pieces().Where(Worn).Select(Code));
    }

    [Fact]
    public void AnotherAccountShowsWhatSheWearsAndPlacesButNotTheRestOfHerCloset()
    {
        var mine = (string)_server.User("user/status")["friend_search_code"]!;
        // Of the added pieces, mav_07_002 is not put on, which makes it the one that has to stay
        // hidden from the other account.
        _server.Edit(player => player.Get<Closet>().AvatarItemCds.AddRange(["mav_06_002", "mav_07_002", "rav_03_001"]));
        var camisole = Id("mav_06_001");
        _server.User("avatar/save", Save(WornNow().Where(entry => (long)entry["user_item_id"]! != camisole)
            .Append(Entry(Id("mav_06_002"))).Append(Entry(Id("rav_03_001"), x: -120, y: 400))));
        var own = Pieces();

        // From here on requests come from a second account, so the first one's list had to be read
        // before.
        _server.Uuid = "1f9d3c44-8a0e-4b7e-9d2b-5a6c7e8f9012";
        _server.AtHome();
        var shown = _server.User("avatar/list", new { friend_search_code = mine });
        var pieces = shown["have_avatar_list"]!.AsArray();

        Assert.Equal(own.Where(Worn).Select(piece => piece!.ToJsonString()), pieces.Where(Worn).Select(piece => piece!.ToJsonString()));
        Assert.DoesNotContain(pieces, piece => Code(piece) == "mav_07_002");
        // The piece taken off is still shown, unworn, while the equally unworn mav_07_002 is left
        // out.
        Assert.Contains(pieces, piece => Code(piece) == "mav_06_001" && !Worn(piece));
        Assert.Equal(0, (long)shown["room_max"]!);
        // Three pieces were added to the first closet only, so equal counts would suggest that the
        // switch of Uuid had no effect.
        Assert.NotEqual(own.Count, Pieces().Count);
    }

    /// <summary>
    /// Asking with one's own code gives the same list as asking without a code. A block gets the
    /// same 0321 as an unknown code, so the reply does not reveal it.
    /// </summary>
    [Fact]
    public void AnotherPlayersClosetIsRefusedWhenNobodyHasTheCodeOrSheHasBlockedThePlayer()
    {
        var mine = (string)_server.User("user/status")["friend_search_code"]!;
        Assert.Equal(Pieces().ToJsonString(), _server.User("avatar/list", new { friend_search_code = mine })["have_avatar_list"]!.ToJsonString());
        Assert.Equal("0321", _server.StatusOf("avatar/list", new { friend_search_code = "NOBODY123" }));

        var me = _server.Uuid;
        _server.Uuid = "1f9d3c44-8a0e-4b7e-9d2b-5a6c7e8f9012";
        _server.AtHome();
        var hers = (string)_server.User("user/status")["friend_search_code"]!;
        // The block is made from the second account, and only then does the Uuid go back to the
        // first, which must find the closet shut.
        _server.User("blacklist/add", new { friend_list = new[] { new { friend_search_code = mine } } });
        _server.Uuid = me;
        Assert.Equal("0321", _server.StatusOf("avatar/list", new { friend_search_code = hers }));
    }

    /// <summary>
    /// Sends a request at each call, so a result shows the closet at that moment and must be kept
    /// if it is to be compared later.
    /// </summary>
    JsonArray Pieces() => _server.User("avatar/list")["have_avatar_list"]!.AsArray();

    /// <summary>
    /// A closet can hold several copies of one code, each with its own id. The query runs when it
    /// is enumerated.
    /// </summary>
    IEnumerable<long> Ids(string code) => Pieces().Where(piece => Code(piece) == code).Select(piece => (long)piece!["user_item_id"]!);

    long Id(string code) => Ids(code).First();

    /// <summary>
    /// Carries over x and y only; z, angle and reverse_flg go back as 0, so saving this look again
    /// resets them.
    /// </summary>
    IEnumerable<JsonObject> WornNow() =>
        Pieces().Where(Worn).Select(piece => Entry((long)piece!["user_item_id"]!, (int)piece!["coordinate"]!["x"]!, (int)piece!["coordinate"]!["y"]!));

    long Charm(string code) => (long)_server.Master("avatar/mst").AsArray().Single(row => (string)row!["avatar_item_cd"]! == code)!["charm_value"]!;

    static JsonObject Entry(long id, int x = 0, int y = 0, int z = 0, int angle = 0, int reverse = 0) => new()
    {
        ["user_item_id"] = id,
        ["coordinate"] = new JsonObject { ["x"] = x, ["y"] = y, ["z"] = z, ["angle"] = angle, ["reverse_flg"] = reverse },
    };

    /// <summary>
    /// Entries are cloned because a JsonNode can have only one parent; without that, the case with
    /// the same piece twice would throw here and never reach the server.
    /// </summary>
    static object Save(IEnumerable<JsonObject> worn, string chara = "1000", string thumbnail = "") => new
    {
        chara_cd = chara,
        thumbnail_image = thumbnail,
        thumbnail_image_s = thumbnail,
        change_avatar_type = "mav",
        equip_avatars = new JsonArray([.. worn.Select(entry => (JsonNode)entry.DeepClone())]),
    };

    static object Sale(params long[] ids) => new { user_item_ids = ids.Select(id => new { user_item_id = id }) };

    static string Code(JsonNode? piece) => (string)piece!["avatar_item_cd"]!;

    static bool Worn(JsonNode? piece) => (int)piece!["equip_flg"]! == 1;
}
