/*
 * Checks the lookups that fetch master tables and find names, presents and special stories in
 * them. The constructor supplies small tables, and Fetch queues the wanted ones, sends the request
 * and waits for it to end. Batches then shows which tables were asked for, with those sent
 * together in one entry.
 */
using App.StoryScene.TicketComplete;
using App.StoryScene.TicketComplete.Apis;
using App.StoryScene.TicketComplete.Models;
using static App.Common.ApiRequest;

namespace Halden.Tests.Client;

public sealed class MasterLookupTest() : ApiTest(
    ("item", """[{"item_cd":"tea","item_name":"紅茶"}]"""),
    ("card", """[{"card_cd":"7","item_cd":"card_7","name":"夕凪"}]"""),
    ("avatar", """[{"avatar_item_cd":"a1","item_cd":"av_1","item_name":"麦わら帽子"}]"""),
    ("present", """
        [{"present_cd":"p1","type":"item","item_cd":"tea","item_count":3},
         {"present_cd":"p2","type":"card","item_cd":"card_7","item_count":1},
         {"present_cd":"p3","type":"item","item_cd":"gone"},
         {"present_cd":"p5","type":"still","item_cd":"tea","item_count":1},
         {"present_cd":"p6","type":"avatar","item_cd":"av_1","item_count":1}]
        """),
    ("story_special", """
        [{"special_story_cd":"old","ticket_cd":"t","type":"prm"},
         {"special_story_cd":"new","ticket_cd":"t","type":"his","route":"b"}]
        """))
{
    /// <summary>
    /// The first fetch names no table, sends nothing and still succeeds. Card is named twice but
    /// sent once, and the second fetch asks only for the present table because the item table is
    /// already held.
    /// </summary>
    [Fact]
    public void EachTableIsAskedForOnceAndNoTableSendsNothing()
    {
        var lookup = Fetch(Live().Add<MasterLookup>());
        Assert.True(lookup.IsSucceeded);

        Fetch(lookup, Master.Card, Master.Item, Master.Card);
        Fetch(lookup, Master.Item, Master.Present);
        Assert.Equal(["card/mst item/mst", "present/mst"], Batches);
    }

    /// <summary>
    /// The present table goes first, since its rows tell which kinds are needed. The other tables
    /// follow in a fixed order, although the first present asked for is a card.
    /// </summary>
    [Fact]
    public void PresentsAreResolvedThroughTheTableOfTheirKindAskedForInTheOrderItemAvatarCard()
    {
        var presents = Live().Add<PresentMaster>();
        var request = presents.Request(["p2", "p1", "p3", "p4", "p5", "p6"]);
        // Before the routine has run, a search finds nothing and does not throw.
        Assert.True(presents.FindBonusItem("p1").IsEmpty);
        presents.StartRoutine(request);
        StepUntil(() => !presents.IsBusy);

        Assert.Equal(["present/mst", "item/mst avatar/mst card/mst"], Batches);
        Assert.Equal(new BonusItem(BonusItemKind.Item, "tea", 3, "紅茶"), presents.FindBonusItem("p1").Get);
        // The present names the card by its item code card_7, and the lookup turns that into the
        // card code 7.
        Assert.Equal(new BonusItem(BonusItemKind.Card, "7", 1, "夕凪"), presents.FindBonusItem("p2").Get);
        Assert.Equal(new BonusItem(BonusItemKind.Avatar, "a1", 1, "麦わら帽子"), presents.FindBonusItem("p6").Get);
        // p3 names an item that its table lacks, and p4 is not in the present table.
        Assert.True(presents.FindBonusItem("p3").IsEmpty && presents.FindBonusItem("p4").IsEmpty);
        // The kind still is not resolved, even though the item tea exists.
        Assert.True(presents.FindBonusItem("p5").IsEmpty);
    }

    /// <summary>
    /// Both presents are items, so the avatar and card tables are left out. That p3's item is
    /// missing does not make the request fail.
    /// </summary>
    [Fact]
    public void OnlyTheTablesThePresentsNeedAreAskedFor()
    {
        var presents = Live().Add<PresentMaster>();
        presents.StartRoutine(presents.Request(["p1", "p3"]));
        StepUntil(() => !presents.IsBusy);

        Assert.Equal(["present/mst", "item/mst"], Batches);
        Assert.True(presents.IsSucceeded);
    }

    [Fact]
    public void NamesAreFoundInTheTableOfTheirKind()
    {
        var lookup = Fetch(Live().Add<MasterLookup>(), Master.Item, Master.Card);

        Assert.Equal(("夕凪", ""), (lookup.GetName(BonusItemKind.Card, "7"), lookup.GetName(BonusItemKind.Unknown, "tea")));
    }

    /// <summary>
    /// Two rows share the ticket t, and the later one wins. Its type his reads as Pov and its route
    /// b as PovBRoute.
    /// </summary>
    [Fact]
    public void TheLastStoryOfATicketCounts()
    {
        var story = Fetch(Live().Add<StorySpecial>()).Find("t").Get;

        Assert.Equal(("new", StoryType.Pov, StoryPovRouteType.PovBRoute), (story.SpecialStoryCode, story.Type, story.Route));
    }

    T Fetch<T>(T lookup, params Master[] tables) where T : MasterLookup
    {
        lookup.Add(tables);
        lookup.Request();
        StepUntil(() => !lookup.IsBusy);
        return lookup;
    }
}
