namespace Halden.Server;

/// <summary>A picture of the collection. It comes with its card, whose art it shows in full.</summary>
[MasterRow("still", "still_cd")]
sealed record StillRow(string StillCd, string CardCd, long StartedAt = 0, long EndedAt = 0);

/// <summary>The stills the player has looked at in the collection.</summary>
public sealed class SeenStills
{
    public HashSet<string> Codes { get; set; } = [];
}

/// <summary>The collection's read marks, and the counts of what is new in each part of it.</summary>
static class CollectionActions
{
    [UserAction("user/collectionbadge")]
    static object Badges(Player player) => new
    {
        Mail = player.Get<Letters>().Received.Count(letter => !letter.ReadFlg),
        Card = player.Get<CardCollection>().Cards.Values.Count(card => card.OpenedAt > 0 && !card.IsRead),
        Still = OwnedStills(player).Count(still => !player.Get<SeenStills>().Codes.Contains(still.StillCd)),
        Music = MusicActions.UnplayedCount(player),
        Story = SavedStoryActions.UnreadCount(player),
    };

    [UserAction("card/read")]
    static void ReadCard(Player player, string cardCd) => player.Get<CardCollection>().Held(cardCd).IsRead = true;

    /// <summary>A bare list, one row for each still the player owns.</summary>
    [UserAction("still/list")]
    static object Stills(Player player) => OwnedStills(player)
        .Select(still => new { still.StillCd, ReadFlg = player.Get<SeenStills>().Codes.Contains(still.StillCd) });

    [UserAction("still/read")]
    static void ReadStill(Player player, string stillCd)
    {
        Refusal.Unless(OwnedStills(player).Any(still => still.StillCd == stillCd), CommonError.ParametersError);
        player.Get<SeenStills>().Codes.Add(stillCd);
    }

    static IEnumerable<StillRow> OwnedStills(Player player) => player.Master.All<StillRow>().Where(still =>
        GameTime.IsWithin(player.Now, still.StartedAt, still.EndedAt)
        && player.Get<CardCollection>().Cards.GetValueOrDefault(still.CardCd) is { OpenedAt: > 0 });
}
