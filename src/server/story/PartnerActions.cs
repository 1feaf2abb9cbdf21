namespace Halden.Server;

enum PartnerError
{
    NotOpenCharaError = 103,
    NotCharaCdError = 105,
}

/// <summary>One of the cast. <c>SelectPresentCd</c> comes with choosing him for the first time.</summary>
[MasterRow("chara", "chara_cd")]
sealed record CharaRow(string CharaCd, string Type, long StoryStart = 0, string SelectPresentCd = "")
{
    public bool IsMain => Type == "main";
}

/// <summary>The choice of the partner whose story the player reads.</summary>
static class PartnerActions
{
    /// <summary>There is nothing to prepare: a story's record is made when its hero is chosen.</summary>
    [UserAction("story/init")]
    static void Init() { }

    [UserAction("story/status")]
    static object Status(Player player) => new
    {
        CharaList = player.Master.All<CharaRow>().Where(chara => chara.IsMain)
            .Select(chara => StatusOf(Reading.Of(player, chara.CharaCd))),
    };

    [UserAction("chara/save")]
    static object Save(Player player, string charaCd, int resetFlg)
    {
        var chara = player.Master.Get<CharaRow>(charaCd, PartnerError.NotCharaCdError);
        Refusal.Unless(chara.IsMain && chara.StoryStart <= player.Now, PartnerError.NotOpenCharaError);
        Refusal.Unless(Prologue.Next(player) == null, StoryError.PrologueInvalidStatusError);

        var (romance, profile) = (player.Get<Romance>(), player.Get<Profile>());
        var presentCd = romance.Stories.ContainsKey(charaCd) ? "" : chara.SelectPresentCd;
        if (presentCd != "") player.Grant(presentCd);
        romance.Choose(charaCd);
        if (resetFlg == 1 || romance.Current!.IsEnded) romance.Current!.Restart();
        var firstChoice = profile.InTutorial && profile.TutorialId < TutorialProgress.PartnerChosen;
        if (profile.InTutorial) profile.TutorialId = TutorialProgress.PartnerChosen;
        ShowAtHome(player, chara);
        if (firstChoice) LeadDecks(player, profile.CardCd);
        return new { CharaCd = charaCd, PresentItemCd = presentCd };
    }

    /// <summary>A story that has ended has no place to go on from, and its hero can be chosen again.</summary>
    static object StatusOf(Reading reading)
    {
        var story = reading.Progress;
        return new
        {
            reading.CharaCd,
            SelectFlg = reading.Player.Get<Romance>().CharaCd == reading.CharaCd && !story.IsEnded,
            clear_a_flg = story.ClearedRoutes.Contains("a"),
            clear_b_flg = story.ClearedRoutes.Contains("b"),
            Current = new
            {
                ChapterNo = story.TicketCd == "" || story.IsEnded ? 0 : reading.Chapter.StoryNum,
                ClearFlg = story.IsEnded,
            },
        };
    }

    /// <summary>
    /// The first partner's card takes the lead of every deck, so that the decks open on the man she chose. A card that
    /// led before moves to where his card stood, else to an empty place, else out.
    /// </summary>
    public static void LeadDecks(Player player, string cardCd)
    {
        if (cardCd == "" || !player.Get<CardCollection>().Cards.ContainsKey(cardCd)) return;
        foreach (var deck in player.Get<Decks>().All)
        {
            var cards = deck.CardCds;
            if (cards[0] == cardCd) continue;
            var at = Array.IndexOf(cards, cardCd);
            if (at < 0) at = Array.IndexOf(cards, "");
            if (at > 0) cards[at] = cards[0];
            cards[0] = cardCd;
        }
    }

    /// <summary>Puts the card that came with him on the home screen, unless another of his is there.</summary>
    public static void ShowAtHome(Player player, CharaRow chara)
    {
        var profile = player.Get<Profile>();
        if (player.Master.Find<CardRow>(profile.CardCd)?.CharaCd == chara.CharaCd) return;
        if (player.Master.Find<PresentRow>(chara.SelectPresentCd) is { } present
            && player.Get<CardCollection>().Cards.ContainsKey(present.CardCd))
        {
            profile.CardCd = present.CardCd;
        }
    }
}
