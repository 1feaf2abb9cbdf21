namespace Halden.Server;

/// <summary>A card that every account starts with, how far it has been raised, and its position by deck number.</summary>
[MasterRow("opening_card")]
sealed record OpeningCardRow(
    string CardCd, int EvolutionCount = 0, long ExperiencePoint = 0, long[]? Tension = null, Dictionary<int, int>? Decks = null);

static class OpeningCards
{
    [On(Moment.AccountOpened)]
    static void Deal(Player player)
    {
        var cards = player.Get<CardCollection>().Cards;
        foreach (var row in player.Master.All<OpeningCardRow>())
        {
            var tension = row.Tension ?? [0, 0, 0];
            cards[row.CardCd] = new OwnedCard
            {
                Count = 1,
                // A second apart, so that sorting by date has an order to reverse.
                OpenedAt = player.Now - cards.Count,
                EvolutionCount = row.EvolutionCount,
                ExperiencePoint = row.ExperiencePoint,
                NormalTension = tension[0],
                EventTension = tension[1],
                LiveTension = tension[2],
            };
            foreach (var (deckNo, position) in row.Decks ?? [])
                player.Get<Decks>().Numbered(deckNo).CardCds[position - 1] = row.CardCd;
        }
        player.Get<Profile>().CardCd = cards.Keys.FirstOrDefault() ?? "";
    }
}
