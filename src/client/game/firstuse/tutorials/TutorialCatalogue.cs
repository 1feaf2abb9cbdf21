using static App.Tutorial.Controllers.TutorialControllerBase.Type;

namespace App.Tutorial.Controllers;

/// <summary>Each screen tutorial's component and icon. Its title is the text "TUTORIAL_" plus its name.</summary>
static class TutorialCatalogue
{
    public static readonly Dictionary<TutorialControllerBase.Type, Entry> Entries = new()
    {
        [StoryList] = Of<TutorialStoryListController>("story"),
        [MyPageCard] = Of<TutorialMypageCardController>("card"),
        [StoryChoices] = Of<TutorialStoryChoicesController>("talk"),
        [CompleteTicketParameter] = Of<TutorialCompleteTicketParameterController>("heart"),
        [CompleteTicketChapter] = Of<TutorialCompleteTicketChapterController>("check"),
        [AvatarMission] = Of<TutorialMissionAvatarController>("avatar"),
        [ParameterMission] = Of<TutorialMissionParameterController>("mission"),
        [StoryListHisStory] = Of<TutorialHisStoryController>("eye"),
        [StoryListLetter] = Of<TutorialLetterController>("letter"),
        [MiniGame] = Of<TutorialMiniGameController>("minigame"),
        [MiniGameBonus] = Of<TutorialControllerBase>("star"),
        [AvatarTop] = Of<TutorialAvatarTopController>("avatar"),
        [AvatarRoom] = Of<TutorialAvatarRoomController>("home"),
        [AvatarCloset] = Of<TutorialAvatarClosetController>("itembox"),
        [AvatarSell] = Of<TutorialAvatarSellController>("gold"),
        [Friend] = Of<TutorialFriendTopController>("friend"),
        [GachaList] = Of<TutorialGachaController>("gacha"),
        [ItemBoxCard] = Of<TutorialItemboxCardController>("itembox"),
        [PresentBox] = Of<TutorialPresentBoxController>("present"),
        [MypageTakeover] = Of<TutorialMypageTakeoverController>("takeover"),
        [DeckOrganize] = Of<TutorialDeckOrganizeController>("deck"),
        [GradeUp] = Of<TutorialGradeUpController>("gradeup"),
        [Dictionary] = Of<TutorialDictionaryController>("collection"),
        [DictionaryMypage] = Of<TutorialDictionaryMypageController>("collection"),
        [LiveMiniGame] = Of<TutorialLiveMiniGameController>("play"),
        [Audio] = Of<TutorialAudioController>("music"),
        [Live] = Of<TutorialLiveEventController>("event"),
    };

    static Entry Of<T>(string icon) where T : TutorialControllerBase, new() => new(() => new T(), icon);

    public sealed record Entry(Func<TutorialControllerBase> Create, string Icon);
}
