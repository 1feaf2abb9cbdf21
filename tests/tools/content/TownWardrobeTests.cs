/*
 * Checks how the made-up people of the town get their clothes, hair, faces and partners, so that
 * neighbours do not look alike. A TownWardrobe is built from catalogue rows, here the small set
 * from Rows, and Dress fills an empty JsonObject with wear_ fields and an avatar list. The
 * wardrobe remembers what it has dealt, so a test must dress its whole run with one instance.
 * Without a place, neighbours are successive calls; with one, they are adjacent places, in
 * whatever order they are dressed. TownStep.PartnerAt works from the place and the list of
 * partners alone.
 */
using System.Text.Json.Nodes;
using Halden.Content;

namespace Halden.Tests.Tools.Content;

public sealed class TownWardrobeTests
{
    /// <summary>
    /// Listed in sorted order, because a round is sorted and then compared with it. The starting
    /// hairstyle, mav_04_001, is dealt like the others.
    /// </summary>
    static readonly string[] Hairs = ["mav_04_001", "mav_04_002", "mav_04_003", "mav_04_004"];
    /// <summary>
    /// The starting top, mav_06_001, is left out because it must not be dealt.
    /// </summary>
    static readonly string[] Tops = ["mav_06_002", "mav_06_003", "mav_06_004"];

    [Theory]
    [InlineData("m_hair_front")]
    [InlineData("m_tops")]
    public void EveryPieceOfAKindIsDealtOnceARoundAndNeverToTwoPlayersRunning(string layer)
    {
        var wardrobe = new TownWardrobe(Rows());
        var dice = new TownStep.Dice(7);
        var pieces = layer == "m_tops" ? Tops : Hairs;

        // Sixty divides evenly into rounds of three tops and of four hairstyles, so the last chunk
        // is never a partial round.
        var worn = Enumerable.Range(0, 60).Select(_ =>
        {
            var row = new JsonObject();
            wardrobe.Dress(row, 50, dice, "1");
            return row[$"wear_{layer}"]!.GetValue<string>();
        }).ToList();

        foreach (var round in worn.Chunk(pieces.Length))
            Assert.Equal(pieces, round.Order());
        // A round holds no repeats, so what this adds is the join: the last piece of one round
        // must differ from the first of the next.
        Assert.All(worn.Zip(worn.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    /// <summary>
    /// A null colour stands for hair whose row has no hair field. Shades are compared just for
    /// equality, so these cases do not depend on how a shade is represented.
    /// </summary>
    [Theory]
    [InlineData(null, "#7a2e40", true)] // the plain chestnut and wine red
    [InlineData("#a8646a", "#6b4430", true)] // pink brown and chestnut
    [InlineData("#6b4430", "#c89a70", false)] // chestnut and milk tea
    [InlineData("#2c2430", "#3a4a8a", false)] // black and night blue
    [InlineData("#8c8a9c", "#a898d0", false)] // ash and lavender
    [InlineData("#e2bc56", "#c89a70", false)] // honey blonde and milk tea
    public void HairColoursThatLookAlikeAtAGlanceShareAShade(string? first, string second, bool alike) =>
        Assert.Equal(alike, TownWardrobe.HairShade(first) == TownWardrobe.HairShade(second));

    [Fact]
    public void EveryShadeOfHairIsDealtOnceARoundHoweverManyHairstylesItHas()
    {
        // Three reddish browns against one black and one blonde: dealt piece by piece, the browns would fill most of the town.
        var hairs = new[] { ("mav_04_001", (string?)null), ("mav_04_002", "#a8646a"), ("mav_04_003", "#7a2e40"), ("mav_04_004", "#2c2430"), ("mav_04_005", "#e2bc56") };
        // The query is lazy: each wardrobe built from it enumerates it again and gets fresh
        // objects, so the two wardrobes in this test share no rows.
        var rows = Rows().Where(row => row["item_category_cd"]!.GetValue<string>() != "mav_04").Concat(hairs.Select(hair =>
        {
            var row = new JsonObject { ["avatar_item_cd"] = hair.Item1, ["item_category_cd"] = "mav_04", ["init_equip_flg"] = hair.Item1 == "mav_04_001" ? 1 : 0 };
            row["layers"] = new JsonObject { ["m_hair_front"] = "art/x.svg" };
            if (hair.Item2 != null) row["hair"] = hair.Item2;
            return row;
        }));
        // The five hairstyles make three shades: three browns, one black and one blonde. The
        // grouping comes from HairShade itself, so this test relies on the theory above being
        // right.
        var colour = hairs.ToDictionary(hair => hair.Item1, hair => TownWardrobe.HairShade(hair.Item2));
        var wardrobe = new TownWardrobe(rows);
        var dice = new TownStep.Dice(11);

        var shades = Enumerable.Range(0, 30).Select(_ =>
        {
            var row = new JsonObject();
            wardrobe.Dress(row, 50, dice, "1");
            return colour[row["wear_m_hair_front"]!.GetValue<string>()];
        }).ToList();

        // Thirty players make ten rounds of three, and each round must show all three shades
        // although the browns have three pieces to choose from.
        foreach (var round in shades.Chunk(3))
            Assert.Equal(3, round.Distinct().Count());

        // Dressed in an order of their own, as players by keenness, the shades come round in that order instead.
        var placed = new TownWardrobe(rows);
        var byPlace = new[] { 4, 0, 2, 1, 3, 5 }.Select(place =>
        {
            var row = new JsonObject();
            placed.Dress(row, 50, dice, "1", place);
            return (place, shade: colour[row["wear_m_hair_front"]!.GetValue<string>()]);
        }).OrderBy(player => player.place).Select(player => player.shade).ToList();
        Assert.All(byPlace.Zip(byPlace.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void PlayersDressedByPlaceNeverShareATopOrAFaceWithTheNextPlace()
    {
        // Rows has a single face, with which neighbours could not differ, so a second is added.
        var rows = Rows().Append(new JsonObject
        {
            ["avatar_item_cd"] = "mav_01_002",
            ["item_category_cd"] = "mav_01",
            ["init_equip_flg"] = 0,
            ["layers"] = new JsonObject { ["m_eyes_open"] = "art/x.svg" },
        });
        var wardrobe = new TownWardrobe(rows);
        var dice = new TownStep.Dice(5);

        // Place 4 is dressed after 3 and 5, and place 2 after 1 and 3. With two faces, 3 and 5
        // must already agree or nothing would be left for 4, so faces have to alternate along the
        // places and cannot merely avoid the last one dealt.
        var looks = new[] { 3, 0, 5, 1, 4, 2, 6 }.Select(place =>
        {
            var row = new JsonObject();
            wardrobe.Dress(row, 50, dice, "1", place);
            // The avatar list is filtered by equip_flg, and Single also fails if no face or more
            // than one is worn.
            var face = row["avatar"]!.AsArray().Where(piece => piece!["equip_flg"]!.GetValue<int>() == 1)
                .Select(piece => piece!["avatar_item_cd"]!.GetValue<string>()).Single(code => code.StartsWith("mav_01", StringComparison.Ordinal));
            return (place, top: row["wear_m_tops"]!.GetValue<string>(), face);
        }).OrderBy(look => look.place).ToList();

        Assert.All(looks.Zip(looks.Skip(1)), pair =>
        {
            Assert.NotEqual(pair.First.top, pair.Second.top);
            Assert.NotEqual(pair.First.face, pair.Second.face);
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(12)]
    [InlineData(14)]
    public void PartnersAreDealtOnceARoundAlongThePlacesSoNeighboursShowDifferentMen(int count)
    {
        var partners = Enumerable.Range(1, count).Select(code => code.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToList();

        // Three rounds give two joins between rounds, where a repeat could slip in.
        var dealt = Enumerable.Range(0, count * 3).Select(place => TownStep.PartnerAt(place, partners)).ToList();

        // Codes sort as text, "10" before "2", which does no harm since both sides are sorted
        // alike.
        foreach (var round in dealt.Chunk(count))
            Assert.Equal(partners.Order(), round.Order());
        // With one partner a repeat cannot be avoided, so the neighbour check starts at two.
        if (count > 1) Assert.All(dealt.Zip(dealt.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    /// <summary>
    /// New objects are made on each enumeration, so tests can filter or extend the rows without
    /// affecting one another.
    /// </summary>
    static IEnumerable<JsonObject> Rows()
    {
        JsonObject Row(string code, string category, int defaults = 0, string? layer = null, string? picture = null)
        {
            var row = new JsonObject { ["avatar_item_cd"] = code, ["item_category_cd"] = category, ["init_equip_flg"] = defaults };
            // Clothes carry layers and room pieces a picture; the key that does not apply is left
            // out, not set to null.
            if (layer != null) row["layers"] = new JsonObject { [layer] = "art/x.svg" };
            if (picture != null) row["picture"] = picture;
            return row;
        }
        yield return Row("mav_01_001", "mav_01", 1, "m_body");
        yield return Row(Hairs[0], "mav_04", 1, "m_hair_front");
        // No row here sets a hair colour, so all four hairstyles share one shade, and the first
        // test sees the pieces within a shade take turns.
        foreach (var hair in Hairs.Skip(1)) yield return Row(hair, "mav_04", 0, "m_hair_front");
        yield return Row("mav_06_001", "mav_06", 1, "m_tops");
        foreach (var top in Tops) yield return Row(top, "mav_06", 0, "m_tops");
        yield return Row("mav_07_002", "mav_07", 0, "m_bottoms");
        yield return Row("mav_09_001", "mav_09", 1, "m_foot");
        yield return Row("rav_01_001", "rav_01", 1, picture: "art/room.svg");
        yield return Row("rav_02_001", "rav_02", picture: "art/frame.svg");
        yield return Row("rav_03_001", "rav_03", picture: "art/chair.svg");
        yield return Row("rav_05_001", "rav_05", picture: "art/plant.svg");
    }
}
