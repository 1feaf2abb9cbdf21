/*
 * Checks the rules behind the card screens without a server: where experience falls on the gauge,
 * the tension ratio, sorting and filtering, the stored sort choice, the list of decks and what a
 * deck slot refuses. Tests make their cards and decks from small JSON fixtures, call the rule
 * directly and compare its result, with several cases sitting right at a limit.
 */
using App.CardListScene;
using App.CardListScene.Models;
using App.Common.CardListSortDialog.Controller;
using App.Common.CardStatusParts;
using App.Common.Models;
using App.Common.TensionGauge;
using App.DeckOrganize.Models;
using App.DeckOrganizeEdit;
using Halden.User;
using static App.Common.CardListSortDialog.Controller.CardListSortDialogController;

namespace Halden.Tests.Client;

public sealed class CardRuleTests : EngineTest
{
    /// <summary>
    /// The stories are listed out of order and count as 100, 300 and 600. For 450 the segment is 2
    /// and the share (450 - 300) / 300 = 0.5, which is step 2. Step 4 is kept for a full segment,
    /// so 599 is still step 3. A maximum of 300 stops 999 at the end of segment 1, and 700 under a
    /// maximum of 900 fills the last story.
    /// </summary>
    [Theory]
    [InlineData(600, 0, 0, 0)]
    [InlineData(600, 33, 0, 1)]
    [InlineData(600, 34, 0, 2)]
    [InlineData(600, 100, 0, 4)]
    [InlineData(600, 101, 1, 1)]
    [InlineData(600, 450, 2, 2)]
    [InlineData(600, 599, 2, 3)]
    [InlineData(300, 999, 1, 4)]
    [InlineData(900, 700, 2, 4)]
    public void ExperienceFillsOneStoryAfterAnother(int max, long experience, int segment, int step)
    {
        var card = new CardMst.Card(Fixture.Data($$"""
            {'experience_point_max': {{max}}, 'card_story_list':
                [{'unlock_experience_point': 600}, {'unlock_experience_point': 100}, {'unlock_experience_point': 300}]}
            """));

        Assert.Equal((segment, step), ExperienceGaugeManager.Locate(card, experience));
    }

    /// <summary>
    /// The ratio is the tension over 25, kept away from both ends: 1 would be 0.04 and is raised to
    /// 0.25, 24 would be 0.96 and is lowered to 0.78, while 10 stays at 0.4.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(1, 0.25f)]
    [InlineData(10, 0.4f)]
    [InlineData(24, 0.78f)]
    [InlineData(25, 1)]
    public void TensionIsNeitherInvisibleNorNearlyFull(long tension, float ratio) =>
        Assert.Equal(ratio, TensionGaugeManager.CalcRatio(tension));

    [Fact]
    public void SortKeepsThePreviousOrderAmongEqualsAndTheCommonFilterTakesInThePrologue()
    {
        CardListPlus[] cards = [Card("a", "1000", rarity: 3, openedAt: 1), Card("b", "1", 5, 2), Card("c", "1001", 3, 3)];

        Assert.Equal("bac", Codes(cards.SortedBy(SortType.RARITY_DESC)));
        // Sorting by opening time gives c, b, a. Sorting that by rarity moves b to the front and
        // must leave c before a, since both have rarity 3.
        Assert.Equal("bca", Codes(cards.SortedBy(SortType.OPENED_AT_DESC).SortedBy(SortType.RARITY_DESC)));
        // Filtering by 1001 also lets through card a of character 1000, but filtering by 1000
        // gives a alone. An empty code filters nothing.
        Assert.Equal(["abc", "ac", "a"], new[] { "", "1001", "1000" }.Select(code => Codes(cards.OfCharacter(code))));
    }

    [Fact]
    public void UnknownStoredSortCountsAsTheFirst()
    {
        // The stored 6 is not a sort the dialog accepts, so Init falls back. It has to be stored
        // before Init reads it.
        UserConfig.SetCardListSortType(6);
        var sort = new CardListSortDialogController();

        sort.Init();

        Assert.Equal(SortType.OPENED_AT_DESC, sort.SelectSortType);
    }

    [Fact]
    public void ThereAreAlwaysFourDecksInOrder()
    {
        // Deck 5 is dropped, the later of the two rows for deck 2 wins, and the missing decks 1, 3
        // and 4 are made up with default names.
        var decks = Deck.CreateList(Fixture.Rows(
            "{'deck_no': 5}",
            "{'deck_no': 2, 'deck_name': 'first'}",
            "{'deck_no': 2, 'deck_name': 'later', 'main_deck_flg': 2, 'card_list': [{'position': 1, 'card_cd': ''}]}"));

        Assert.Equal(["デッキ1", "later", "デッキ3", "デッキ4"], decks.Select(deck => deck.DeckName));
        Assert.True(decks[1] is { IsMain: true, IsAvailable: false });
    }

    // A card's first letter is its character. The deck holds A1, B1 and two empty positions, the last of them unlisted.
    [Theory]
    [InlineData(1, "A1", true, false)]
    [InlineData(3, "A1", true, false)]
    [InlineData(2, "A1", false, false)]
    [InlineData(2, "B2", false, false)]
    [InlineData(2, "A2", false, true)]
    [InlineData(4, "B2", false, true)]
    [InlineData(3, "B1", false, false)]
    [InlineData(3, "C1", false, false)]
    public void SlotKnowsWhichCardsCannotGoIntoIt(int position, string card, bool removesLeader, bool repeatsCharacter)
    {
        var deck = new Deck(Fixture.Data(
            "{'card_list': [{'position': 1, 'card_cd': 'A1'}, {'position': 2, 'card_cd': 'B1'}, {'position': 3}]}"));
        // The lookup gives null for an empty code, so empty positions do not count as sharing a
        // character. A2 in position 2 repeats the A of position 1, but B2 there replaces B1 and
        // repeats nothing. Moving A1 to the empty position 3 would leave no leader, while moving
        // it to position 2 swaps it with B1.
        var slot = new DeckSlot(deck, position, code => code == "" ? null : code[..1]);

        Assert.Equal((removesLeader, repeatsCharacter), (slot.WouldRemoveLeader(card), slot.WouldRepeatCharacter(card)));
    }

    static CardListPlus Card(string code, string chara, int rarity, int openedAt) => new(
        Fixture.Data($"{{'card_cd': '{code}', 'opened_at': {openedAt}}}"),
        new CardMst.Card(Fixture.Data($"{{'chara_cd': '{chara}', 'rarity': {rarity}}}")));

    static string Codes(IEnumerable<CardListPlus> cards) => string.Concat(cards.Select(card => card.CardCd));
}
