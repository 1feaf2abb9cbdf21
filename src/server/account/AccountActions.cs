/*
 * Answers three user actions: starting the game, a short status and a full one. The full status
 * copies the short one into a new dictionary and adds its own entries, so a key added to the short
 * one appears in both. Neither start nor full status is a pure read: the start marks the profile
 * as started, and the full status opens the wardrobe, which can add or remove pieces and recounts
 * charm.
 */
namespace Halden.Server;

/// <summary>Starting the game, and the player's status.</summary>
static class AccountActions
{
    const int NoStory = 1;
    const int StoryUnderWay = 2;

    [UserAction("user/gamestart", OpensAccount = true, EvenIfBanned = true)]
    static object GameStart(Player player)
    {
        var profile = player.Get<Profile>();
        // Must be worked out before the flag is set below, or it would be false at every start. A
        // second start gives false even if the tutorial is still at its beginning.
        var isFirstStart = !profile.HasStarted && profile.TutorialId == Profile.TutorialStart;
        profile.HasStarted = true;
        // A null episode goes out as two empty codes, not as nulls.
        var episode = Prologue.Next(player);
        return new
        {
            tutorial_id = profile.TutorialId,
            init_user_flg = isFirstStart,
            friend_search_code = profile.FriendSearchCode,
            banned = profile.Ban ?? new Ban("", ""),
            next_chapter_cd = episode?.ChapterCd ?? "",
            next_ticket_cd = episode?.TicketCd ?? "",
        };
    }

    [UserAction("user/statusmin")]
    static Dictionary<string, object> BriefStatus(Player player)
    {
        var profile = player.Get<Profile>();
        var wallet = player.Get<Wallet>();
        var romance = player.Get<Romance>();
        // Charm is reported as last counted, since nothing here opens the wardrobe.
        return new()
        {
            ["chara_cd"] = romance.CharaCd,
            ["nickname"] = profile.Nickname,
            ["birthday"] = profile.Birthday,
            ["friend_search_code"] = profile.FriendSearchCode,
            ["tutorial_id"] = profile.TutorialId,
            ["card_cd"] = profile.CardCd,
            ["gold"] = wallet.Gold,
            ["point"] = wallet.Gems,
            ["point_free"] = wallet.FreeGems,
            ["point_purchased"] = wallet.PaidGems,
            ["minigame_point"] = wallet.MinigamePoints,
            ["mission_minigame_p_base"] = romance.Current?.MissionMinigameBase ?? 0,
            ["avatar_point"] = player.Get<Closet>().Charm,
            ["stamina_point"] = player.Get<Stamina>().Points,
            ["remain_tickets"] = player.Get<StoryTickets>().Total,
        };
    }

    // The contact page reads its identity from here, and a banned player must be able to reach that page.
    [UserAction("user/status", EvenIfBanned = true)]
    static Dictionary<string, object> Status(Player player)
    {
        var profile = player.Get<Profile>();
        // Has to run before BriefStatus below, because opening recounts the charm that BriefStatus
        // reports as avatar_point.
        var closet = Wardrobe.Open(player);
        var romance = player.Get<Romance>();
        // With no current story, a blank progress fills the story entries and is not kept in the
        // record; story_status goes by UnderWay instead.
        var story = romance.Current ?? new StoryProgress();
        object[] missions = story.MissionCd == "" ? [] : [new { story.MissionCd, Type = story.MissionType }];
        return new(BriefStatus(player))
        {
            ["created_at"] = profile.CreatedAt,
            ["introduction"] = profile.Introduction,
            ["friend_count"] = player.Get<Social>().Count(Tie.Friend),
            ["music_cd"] = profile.MusicCd,
            ["loginstamp_cd"] = profile.LoginstampCd,
            ["contactus_identity"] = $"HLD{profile.FriendSearchCode}",
            ["story_status"] = romance.UnderWay is null ? NoStory : StoryUnderWay,
            ["route"] = story.Route,
            ["love_p_a"] = story.LoveA,
            ["love_p_b"] = story.LoveB,
            ["clear_count"] = story.ClearCount,
            ["mission_list"] = missions,
            ["avatar_chara_cd"] = closet.PartnerCharaCd,
            ["avatar_count"] = Wardrobe.Counted(player, closet),
            ["room_avatar_max"] = closet.Capacity,
        };
    }
}
