namespace Halden.Server;

/// <summary>
/// What every kind of mini game does with a start and a tap. A variant checks its own period and place first, then calls
/// here, and may add its own fields to the reply.
/// </summary>
static class MinigamePlay
{
    /// <summary>Event points that an event's tap paid, for the ledger: all of them, the total after, and the guest's share.</summary>
    public sealed record EventGain(long Added, long After, long ByGuest);

    /// <summary>The everyday mini game that is open now, or else a refusal.</summary>
    public static MinigameRow CurrentGame(Player player) =>
        player.Master.All<MinigameRow>().FirstOrDefault(game => IsOpen(game, player.Now))
            ?? throw new Refusal(CommonError.ParametersError, "ミニゲームは開催されていません。");

    /// <summary>Both keys are needed: a period without an end has an end of 0.</summary>
    static bool IsOpen(MinigameRow game, long now) => game.StartedAt <= now && (game.EndedAt == 0 || now <= game.EndedAt);

    public static Deck DeckWithLeader(Player player, int deckNo)
    {
        var deck = player.Get<Decks>().Numbered(deckNo);
        Refusal.Unless(deck.CardCds[0] != "", CommonError.ParametersError, "リーダーのいないデッキです。");
        return deck;
    }

    public static string CharaOf(Player player, string cardCd) => player.Master.Find<CardRow>(cardCd)?.CharaCd ?? "";

    /// <summary>The start: it spends nothing, and says what a tap costs, who greets her, and what a tap may bring.</summary>
    public static Dictionary<string, object> Start(
        Player player, MinigameRow game, string effectName, string backgroundCd, IEnumerable<string> cardsThere)
    {
        Refusal.Unless(
            player.Get<Stamina>().Points >= game.RequireStamina, MinigameError.NotEnoughStaminaToMinigame, "体力が足りません。");
        var charas = cardsThere.Select(card => CharaOf(player, card)).Where(chara => chara != "").Distinct().Take(4);
        return new()
        {
            ["minigame_effect_cd"] = game.MinigameCd,
            ["effect_name"] = effectName,
            ["effect_info"] = charas.Select((chara, index) =>
            {
                var serif = player.Master.Find<MinigameSerifRow>(chara) ?? new MinigameSerifRow(chara, "");
                return new
                {
                    order_no = index + 1,
                    chara_image_cd = chara,
                    background_image_cd = backgroundCd,
                    serif.Serif,
                    serif.VoiceSheet,
                    serif.VoiceCd,
                };
            }).ToList(),
            ["result_info"] = game.ResultInfo,
            ["require_stamina"] = game.RequireStamina,
        };
    }

    /// <summary>
    /// Spends a tap's stamina and pays what the named outcome brings: gold, points, experience up to the card's maximum,
    /// tension up to 25, a card story whose threshold the experience passes, and a mini talk that the tension has reached.
    /// </summary>
    public static Dictionary<string, object> Tap(
        Player player, MinigameKind kind, MinigameRow.Outcome outcome, long cost, string cardCd, EventGain? eventGain = null)
    {
        var stamina = player.Get<Stamina>();
        Refusal.Unless(stamina.Points >= cost, MinigameError.NotEnoughStaminaToMinigame, "体力が足りません。");
        stamina.Spend(cost);

        var wallet = player.Get<Wallet>();
        wallet.Gold += outcome.AddGold;
        wallet.MinigamePoints += outcome.AddMinigameP;

        var card = player.Get<CardCollection>().Held(cardCd);
        var row = player.Master.Card(cardCd);
        var experienceBefore = card.ExperiencePoint;
        card.ExperiencePoint = Math.Max(experienceBefore, Math.Min(row.ExperiencePointMax, experienceBefore + outcome.AddExperienceP));
        var cardStory = row.CardStoryList.FirstOrDefault(story =>
            story.UnlockExperiencePoint > experienceBefore && story.UnlockExperiencePoint <= card.ExperiencePoint);

        var tensionBefore = kind.TensionOf(card);
        var tension = Math.Max(tensionBefore, Math.Min(MinigameKinds.MaxTension, tensionBefore + outcome.AddTension));
        kind.SetTension(card, tension);
        var talk = player.Get<Minitalks>().OpenNext(player.Master, kind.MinitalkType(), row.CharaCd, tension);

        player.Get<MinigameLedger>().Add(kind.HistoryKey(), new MinigameTap(
            player.Now, outcome.Status, row.CharaCd, cardCd,
            outcome.AddGold, wallet.Gold, outcome.AddMinigameP, wallet.MinigamePoints, cost, stamina.Points,
            card.ExperiencePoint - experienceBefore, card.ExperiencePoint, tension - tensionBefore, tension,
            eventGain?.Added ?? 0, eventGain?.After ?? 0, eventGain?.ByGuest ?? 0));

        return new()
        {
            ["add_gold"] = outcome.AddGold,
            ["after_gold"] = wallet.Gold,
            ["add_minigame_p"] = outcome.AddMinigameP,
            ["after_minigame_p"] = wallet.MinigamePoints,
            ["stamina_p"] = stamina.Points,
            ["card_info"] = new
            {
                card_cd = cardCd,
                add_experience_p = card.ExperiencePoint - experienceBefore,
                after_experience_p = card.ExperiencePoint,
                special_story_cd = cardStory?.SpecialStoryCd ?? "",
                present_item_cd = "",
            },
            ["chara_info"] = new
            {
                chara_cd = row.CharaCd,
                add_tension = tension - tensionBefore,
                after_tension = tension,
                special_story_cd = talk?.SpecialStoryCd ?? "",
                read_flg = talk is not null && player.Get<SpecialStories>().ReadTicketCds.Contains(talk.TicketCd) ? 1 : 0,
            },
        };
    }
}
