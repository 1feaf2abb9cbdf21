using Type = App.Tutorial.Controllers.TutorialControllerBase.Type;

namespace App.Tutorial.Controllers;

/// <summary>Each screen tutorial's component and icon. Its title is the text "TUTORIAL_" plus its name.</summary>
static class TutorialCatalogue
{
    public static readonly Dictionary<Type, Entry> Entries = new()
    {
        [Type.StoryList] = Of<TutorialStoryListController>("story"),
        [Type.MyPageCard] = Of<TutorialMypageCardController>("card"),
        [Type.StoryChoices] = Of<TutorialStoryChoicesController>("talk"),
        [Type.CompleteTicketParameter] = Of<TutorialCompleteTicketParameterController>("heart"),
        [Type.CompleteTicketChapter] = Of<TutorialCompleteTicketChapterController>("check"),
        [Type.AvatarMission] = Of<TutorialMissionAvatarController>("avatar"),
        [Type.ParameterMission] = Of<TutorialMissionParameterController>("mission"),
        [Type.StoryListHisStory] = Of<TutorialHisStoryController>("eye"),
        [Type.StoryListLetter] = Of<TutorialLetterController>("letter"),
        [Type.MiniGame] = Of<TutorialMiniGameController>("minigame"),
        [Type.MiniGameBonus] = Of<TutorialControllerBase>("star"),
        [Type.AvatarTop] = Of<TutorialAvatarTopController>("avatar"),
        [Type.AvatarPrince] = Of<TutorialAvatarPrinceController>("partner"),
        [Type.AvatarRoom] = Of<TutorialAvatarRoomController>("home"),
        [Type.AvatarCloset] = Of<TutorialAvatarClosetController>("itembox"),
        [Type.AvatarSell] = Of<TutorialAvatarSellController>("gold"),
        [Type.Friend] = Of<TutorialFriendTopController>("friend"),
        [Type.GachaList] = Of<TutorialGachaController>("gacha"),
        [Type.ItemBoxCard] = Of<TutorialItemboxCardController>("itembox"),
        [Type.PresentBox] = Of<TutorialPresentBoxController>("present"),
        [Type.MypageTakeover] = Of<TutorialMypageTakeoverController>("takeover"),
        [Type.DeckOrganize] = Of<TutorialDeckOrganizeController>("deck"),
        [Type.GradeUp] = Of<TutorialGradeUpController>("gradeup"),
        [Type.Dictionary] = Of<TutorialDictionaryController>("collection"),
        [Type.DictionaryMypage] = Of<TutorialDictionaryMypageController>("collection"),
        [Type.LiveMiniGame] = Of<TutorialLiveMiniGameController>("play"),
        [Type.Audio] = Of<TutorialAudioController>("music"),
        [Type.Live] = Of<TutorialLiveEventController>("event"),
    };

    static Entry Of<T>(string icon) where T : TutorialControllerBase, new() => new(() => new T(), icon);

    public sealed record Entry(Func<TutorialControllerBase> Create, string Icon);
}
