namespace Halden.Server;

/// <summary>A card that every account starts with, how far it has been raised, and its position by deck number.</summary>
[MasterRow("opening_card")]
sealed record OpeningCardRow(string CardCd, int EvolutionCount = 0, long[]? Tension = null, Dictionary<int, int>? Decks = null);

static class OpeningCards
{
    [On(Moment.AccountOpened)]
    static void Deal(Player player)
    {
        var rows = player.Master.All<OpeningCardRow>();
        foreach (var (index, row) in rows.Index())
        {
            var card = player.GrantCard(row.CardCd, 1);
            var tension = row.Tension ?? [0, 0, 0];
            (card.NormalTension, card.EventTension, card.LiveTension) = (tension[0], tension[1], tension[2]);
            card.EvolutionCount = row.EvolutionCount;

            // A second apart, so that sorting by date has an order to reverse.
            card.OpenedAt -= index;
            foreach (var (deckNo, position) in row.Decks ?? [])
                player.Get<Decks>().Numbered(deckNo).CardCds[position - 1] = row.CardCd;
        }
        player.Get<Profile>().CardCd = rows is [var first, ..] ? first.CardCd : "";
    }
}
