namespace Halden.Server;

/// <summary>
/// How strong a live is, from the player's own cards and the guest the server lent her. Single precision and rounding
/// half up, step by step, as the client shows it, so that the figure on her screen is the one that decides.
/// </summary>
static class LiveVoltage
{
    const string LiveParameter = "live_parameter";
    const string LivePoint = "live_point";

    public sealed record Member(string CardCd, string CharaCd, long Parameter, long ExtraLiveP);

    public static long Quantize(float voltage) => (long)(voltage + 0.5f);

    /// <summary>The deck's members in position order, each with the event's skills applied.</summary>
    public static List<Member> Deck(Player player, LiveEventDetail live, int deckNo) =>
        [.. player.Get<Decks>().Numbered(deckNo).CardCds.Where(code => code != "").Select(code => MemberOf(player, live, code))
            .OfType<Member>()];

    public static long Compute(Player player, LiveEventDetail live, IReadOnlyList<Member> deck, int consumingSp, LiveGuest? guest)
    {
        var rule = live.VoltageParameter;
        var inDeck = deck.Select(member => member.CardCd).ToHashSet();
        var support = player.Get<CardCollection>().Cards
            .Where(card => card.Value.Count > 0 && !inDeck.Contains(card.Key))
            .Select(card => MemberOf(player, live, card.Key))
            .OfType<Member>()
            .OrderByDescending(member => member.Parameter)
            .Take(Math.Max(0, rule.SupportMember.MaxPeople));

        var avatarPart = Quantize(player.Get<Closet>().Charm * rule.Avatar.Ratio);
        var deckSum = 0f;
        foreach (var member in deck) deckSum += member.Parameter;
        var supportSum = 0f;
        foreach (var member in support) supportSum += member.Parameter * rule.SupportMember.Ratio;
        var guestPart = guest == null ? 0 : Quantize(guest.Parameter * rule.GuestMember.Ratio);
        var total = avatarPart + Quantize(supportSum) + guestPart + Quantize(deckSum);

        var lineUp = deck.Select(member => member.CharaCd).ToHashSet();
        if (guest != null && player.Master.Find<CardRow>(guest.CardCd) is { } guestCard) lineUp.Add(guestCard.CharaCd);
        var rate = 1f;
        foreach (var combination in rule.CombinationList.Where(combination => combination.CharaCdList.All(lineUp.Contains)))
            rate += combination.Ratio;
        var combined = Quantize(rate * total);
        var sp = rule.SpList.FirstOrDefault(entry => entry.ConsumingSp == consumingSp)?.Ratio ?? 1f;
        return Quantize(combined * sp);
    }

    /// <summary>A card's parameter at its grade, with the first live skill in term that changes it.</summary>
    public static Member? MemberOf(Player player, LiveEventDetail live, string cardCd)
    {
        if (player.Master.Find<CardRow>(cardCd) is not { } row) return null;
        var evolution = player.Get<CardCollection>().Cards.GetValueOrDefault(cardCd)?.EvolutionCount ?? 0;
        var changes = Changes(player, live, cardCd, evolution).ToList();
        var baseParameter = row.GradeAt(evolution)?.Parameter ?? 0;
        var parameter = changes.FirstOrDefault(change => change.Type == LiveParameter) is { } boost
            ? (long)(((float)(baseParameter * boost.ChangeValue) * 0.01f) + 0.5f)
            : baseParameter;
        var extra = changes.FirstOrDefault(change => change.Type == LivePoint)?.ChangeValue ?? 0;
        return new Member(cardCd, row.CharaCd, parameter, extra);
    }

    /// <summary>The strength of a card at a grade, as it stands in another player's deck.</summary>
    public static long ParameterOf(Player player, string cardCd, int evolutionCount) =>
        player.Master.Find<CardRow>(cardCd)?.GradeAt(evolutionCount)?.Parameter ?? 0;

    static IEnumerable<CardSkillRow.Change> Changes(Player player, LiveEventDetail live, string cardCd, int evolution) =>
        (player.Master.Find<CardSkillListRow>(cardCd)?.SkillList ?? [])
        .Where(entry => entry.EventType == "live" && entry.EventCd == live.LiveEventCd
            && GameTime.IsWithin(player.Now, entry.Start, entry.End))
        .SelectMany(entry => player.Master.Find<CardSkillRow>(entry.CardSkillCd)?.SkillParameterInfo ?? [])
        .Where(change => change.EvolutionCount == evolution);
}
