/*
 * Works on the player's CardCollection, with the master's card rows supplying grades, stories and
 * starting experience. SetHomeCard and Evolve first go through Held, which refuses a card that is
 * absent or has a Count of 0. List and Evolve both answer through Describe, so a card has the same
 * shape in either reply.
 */
namespace Halden.Server;

/// <summary>Listing the player's cards, putting one on the home screen, and grading one up.</summary>
static class CardActions
{
    public static CardRow Card(this MasterData master, string cardCd) => master.Get<CardRow>(cardCd, CardError.CardMstError);

    /// <summary>
    /// Add uses the time and starting experience only for a code not yet in the collection; a
    /// repeat just raises Count. A card the master lacks starts at 0.
    /// </summary>
    public static OwnedCard GrantCard(this Player player, string cardCd, long count) => player.Get<CardCollection>()
        .Add(cardCd, count, player.Now, player.Master.Find<CardRow>(cardCd)?.InitialExperiencePoint ?? 0);

    /// <summary>Whether the player holds the story's card, with experience enough.</summary>
    public static bool CanReadCardStory(this Player player, string specialStoryCd) => player.Master.All<CardRow>().Any(row =>
        player.Get<CardCollection>().Cards.TryGetValue(row.CardCd, out var card)
        && row.CardStoryList.Any(it => it.SpecialStoryCd == specialStoryCd && it.UnlockExperiencePoint <= card.ExperiencePoint));

    /// <summary>Whether a card's page offers the story to anyone, held card or not, as it needs no experience.</summary>
    public static bool IsFreeCardStory(this MasterData master, string specialStoryCd) => master.All<CardRow>().Any(row =>
        row.CardStoryList.Any(it => it.SpecialStoryCd == specialStoryCd && it.UnlockExperiencePoint <= 0));

    [MasterAction("card/skill")]
    static object Skills(MasterData master) => master.Table("card_skill");

    [UserAction("card/list")]
    static object List(Player player) =>
        new { Cards = player.Get<CardCollection>().Cards.Select(it => Describe(it.Key, it.Value)) };

    [UserAction("card/save")]
    static void SetHomeCard(Player player, string cardCd)
    {
        // Called only for its refusal; the returned card is not needed.
        player.Get<CardCollection>().Held(cardCd);
        player.Get<Profile>().CardCd = cardCd;
    }

    [UserAction("card/evolve")]
    static object Evolve(Player player, string cardCd)
    {
        var card = player.Get<CardCollection>().Held(cardCd);
        // A card at EvolutionCount 1 looks for the grade numbered 2; null means there is no higher
        // grade.
        var next = player.Master.Card(cardCd).GradeAt(card.EvolutionCount + 1);
        Refusal.Unless(next != null, CommonError.ParametersError, "このカードは、これ以上グレードアップできません。");
        // The next grade's row holds the cost of reaching it. Paying comes first, so if Take
        // throws, the grade has not risen.
        player.Get<Inventory>().Take(next.MaterialItemCd, next.MaterialItemCount);
        card.EvolutionCount++;
        return Describe(cardCd, card);
    }

    static object Describe(string cardCd, OwnedCard card) => new
    {
        CardCd = cardCd,
        card.Count,
        card.OpenedAt,
        ReadFlg = card.IsRead,
        card.EvolutionCount,
        card.ExperiencePoint,
        card.NormalTension,
        card.EventTension,
        card.LiveTension,
    };
}
