/*
 * Numbers the tutorials and gives each the key under which it is recorded as seen; the number is
 * the key's position in the array.
 */
namespace App.Tutorial.Controllers;

public partial class TutorialControllerBase
{
    /// <summary>The first-use key of each <see cref="Type"/>, in its order.</summary>
    static readonly string[] KeyName =
    [
        "storyListFlg", "mypageCardFlg", "storyChoicesFlg", "completeTicketParameterFlg",
        "completeTicketChapterFlg", "avatarMissionFlg", "parameterMissionFlg", "storyListHisStoryFlg",
        "storyListLetterFlg", "minigameFlg", "minigameBonusFlg", "avatarTopFlg",
        "avatarPrinceFlg", "avatarRoomFlg", "avatarClosetFlg", "avatarSellFlg",
        "friendFlg", "gachaListFlg", "itemboxCardFlg", "presentboxFlg",
        "mypageTakeoverFlg", "deckSaveFlg", "cardEvolveFlg", "dictionaryFlg",
        "dictionaryMypageFlg", "liveMinigameFlg", "audioFlg", "liveFlg",
    ];

    /// <summary>
    /// The value indexes KeyName, so both lists must change together: GradeUp is 22 and finds
    /// "cardEvolveFlg", but a member put in ahead of it here alone would make it 23 and find
    /// "dictionaryFlg". The name matters too, as it becomes part of text keys such as
    /// TUTORIAL_GradeUp.
    /// </summary>
    public enum Type
    {
        StoryList,
        MyPageCard,
        StoryChoices,
        CompleteTicketParameter,
        CompleteTicketChapter,
        AvatarMission,
        ParameterMission,
        StoryListHisStory,
        StoryListLetter,
        MiniGame,
        MiniGameBonus,
        AvatarTop,
        AvatarPrince,
        AvatarRoom,
        AvatarCloset,
        AvatarSell,
        Friend,
        GachaList,
        ItemBoxCard,
        PresentBox,
        MypageTakeover,
        DeckOrganize,
        GradeUp,
        Dictionary,
        DictionaryMypage,
        LiveMiniGame,
        Audio,
        Live,
    }
}
