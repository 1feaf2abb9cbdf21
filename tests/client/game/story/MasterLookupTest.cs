using App.StoryScene.TicketComplete;
using App.StoryScene.TicketComplete.Apis;
using App.StoryScene.TicketComplete.Models;
using static App.Common.ApiRequest;

namespace Halden.Tests.Client;

public sealed class MasterLookupTest() : ApiTest(
    ("item", """[{"item_cd":"tea","item_name":"紅茶"}]"""),
    ("card", """[{"card_cd":"7","item_cd":"card_7","name":"夕凪"}]"""),
    ("present", """
        [{"present_cd":"p1","type":"item","item_cd":"tea","item_count":3},
         {"present_cd":"p2","type":"card","item_cd":"card_7","item_count":1},
         {"present_cd":"p3","type":"item","item_cd":"gone"}]
        """),
    ("story_special", """
        [{"special_story_cd":"old","ticket_cd":"t","type":"prm"},
         {"special_story_cd":"new","ticket_cd":"t","type":"his","route":"b"}]
        """))
{
    [Fact]
    public void EachTableIsAskedForOnceAndNoTableSendsNothing()
    {
        var lookup = Fetch(Live().Add<MasterLookup>());
        Assert.True(lookup.IsSucceeded);

        Fetch(lookup, Master.Card, Master.Item, Master.Card);
        Fetch(lookup, Master.Item, Master.Present);
        Assert.Equal(["card/mst item/mst", "present/mst"], Batches);
    }

    [Fact]
    public void PresentsAreResolvedThroughTheTableOfTheirKind()
    {
        var lookup = Fetch(Live().Add<MasterLookup>(), Master.Present, Master.Item, Master.Card);

        Assert.Equal(new BonusItem(BonusItemKind.Item, "tea", 3, "紅茶"), lookup.FindBonusItem("p1").Get);
        Assert.Equal(new BonusItem(BonusItemKind.Card, "7", 1, "夕凪"), lookup.FindBonusItem("p2").Get);
        Assert.True(lookup.FindBonusItem("p3").IsEmpty && lookup.FindBonusItem("p4").IsEmpty);
        Assert.Equal(("夕凪", ""), (lookup.GetName(BonusItemKind.Card, "7"), lookup.GetName(BonusItemKind.Unknown, "tea")));
    }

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
