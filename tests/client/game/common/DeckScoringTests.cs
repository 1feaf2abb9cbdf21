/*
 * Follows a deck from the server's tables to its score. One request fetches the card masters and
 * the player's cards and deck, CreateDeck joins them into card infos, and GetParameter scores the
 * leader with and without an event. The only card has a skill for event E whose term runs from a
 * day ago to a day ahead.
 */
using App.Common;
using App.Common.CardParams;
using App.Common.Models;
using Halden.Server;

namespace Halden.Tests.Client;

using Master = ApiRequest.Master;
using User = ApiRequest.User;

public sealed class DeckScoringTests() : ApiTest(
    ("card", """
        [{"card_cd":"c","chara_cd":"1","card_story_list":[],
          "evolution_info":[{"evolution_count":0,"parameter":333,"material_item_cd":"","material_item_count":0}],
          "skill_list":[{"event_type":"event","event_cd":"E","card_skill_cd":"glow","start":"now-1d","end":"now+1d"}]}]
        """),
    ("card_skill", """
        [{"card_skill_cd":"glow","skill_parameter_info":[{"type":"event_parameter","evolution_count":0,"change_value":150}]}]
        """),
    ("present", """[{"present_cd":"p","type":"card","card_cd":"c"}]"""),
    ("opening_gift", """[{"present_cd":"p"}]"""))
{
    [Fact]
    public void TwoBatchesGiveADeckWhoseLeaderIsBoostedInItsEvent()
    {
        // Slot 0 of deck number 1 is the leader's place; the same slot is read back below as
        // [1][0].
        Server.Edit(player => player.Get<Decks>().Numbered(1).CardCds[0] = "c");
        var api = Live().Attach(new ApiRequest
        {
            MasterActions = [Master.Card, Master.CardSkill],
            UserActions = [User.CardList, User.DeckGet],
        });

        Run(api.Request());

        var (decks, cards) = (new DeckGet(api.GetObject(User.DeckGet)), new CardList(api.GetObject(User.CardList)));
        var leader = UserCardInfo.CreateDeck(decks, cards, new CardMst(api), new CardSkill(api), api.Timestamp)[1][0]!;
        // Inside event E the change value 150 acts as a percentage: 333 × 1.5 = 499.5, which comes
        // out as 500, so the half is not cut off.
        Assert.Equal((333, 500), (leader.GetParameter(), leader.GetParameter(SkillEventType.ScenarioEvent, "E")));
        Assert.Equal(["card/list deck/get", "card/mst card/skill"], Batches.Order());
    }
}
