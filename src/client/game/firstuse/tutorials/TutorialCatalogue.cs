/*
 * Ties every tutorial type to a factory for its component and to the icon and mood its pages use.
 * TutorialControllerBase.Create looks a type up here, runs the factory and hands the icon and mood
 * to the component's layout, which puts the icon on the last page and picks the guide's portrait
 * on the first by the mood. A tutorial that supplies CustomPages gets neither from that layout.
 * The sample screen makes its tutorial buttons from the same keys.
 */
using Type = App.Tutorial.Controllers.TutorialControllerBase.Type;

namespace App.Tutorial.Controllers;

/// <summary>Each screen tutorial's component and icon. Its title is the text "TUTORIAL_" plus its name.</summary>
static class TutorialCatalogue
{
    /// <summary>
    /// Create reads this with the plain indexer, so a type without an entry throws
    /// KeyNotFoundException there, and a new Type member needs a line here. A type written twice
    /// would not fail: the later line would replace the earlier one.
    /// </summary>
    public static readonly Dictionary<Type, Entry> Entries = new()
    {
        [Type.StoryList] = Of<TutorialStoryListController>("story"),
        [Type.MyPageCard] = Of<TutorialMypageCardController>("card"),
        [Type.StoryChoices] = Of<TutorialStoryChoicesController>("talk", "heart"),
        [Type.CompleteTicketParameter] = Of<TutorialCompleteTicketParameterController>("heart", "heart"),
        [Type.CompleteTicketChapter] = Of<TutorialCompleteTicketChapterController>("check"),
        [Type.AvatarMission] = Of<TutorialMissionAvatarController>("avatar"),
        [Type.ParameterMission] = Of<TutorialMissionParameterController>("mission", "way"),
        [Type.StoryListHisStory] = Of<TutorialHisStoryController>("eye", "think"),
        [Type.StoryListLetter] = Of<TutorialLetterController>("letter", "heart"),
        [Type.MiniGame] = Of<TutorialMiniGameController>("minigame", "think"),
        [Type.MiniGameBonus] = Of<TutorialControllerBase>("star", "invite"),
        [Type.AvatarTop] = Of<TutorialAvatarTopController>("avatar", "way"),
        [Type.AvatarPrince] = Of<TutorialAvatarPrinceController>("partner"),
        [Type.AvatarRoom] = Of<TutorialAvatarRoomController>("home", "way"),
        [Type.AvatarCloset] = Of<TutorialAvatarClosetController>("itembox"),
        [Type.AvatarSell] = Of<TutorialAvatarSellController>("gold"),
        [Type.Friend] = Of<TutorialFriendTopController>("friend"),
        [Type.GachaList] = Of<TutorialGachaController>("gacha", "invite"),
        [Type.ItemBoxCard] = Of<TutorialItemboxCardController>("itembox"),
        [Type.PresentBox] = Of<TutorialPresentBoxController>("present", "invite"),
        [Type.MypageTakeover] = Of<TutorialMypageTakeoverController>("takeover"),
        [Type.DeckOrganize] = Of<TutorialDeckOrganizeController>("deck", "think"),
        [Type.GradeUp] = Of<TutorialGradeUpController>("gradeup", "think"),
        [Type.Dictionary] = Of<TutorialDictionaryController>("collection", "way"),
        [Type.DictionaryMypage] = Of<TutorialDictionaryMypageController>("collection", "way"),
        [Type.LiveMiniGame] = Of<TutorialLiveMiniGameController>("play", "think"),
        [Type.Audio] = Of<TutorialAudioController>("music"),
        [Type.Live] = Of<TutorialLiveEventController>("event", "invite"),
    };

    /// <param name="mood">How the guide greets for it (see <see cref="GuideCharacter.UsualPortrait"/>); null, as usual.</param>
    static Entry Of<T>(string icon, string? mood = null) where T : TutorialControllerBase, new() => new(() => new T(), icon, mood);

    /// <summary>
    /// Holds a factory and not a component, because closing a tutorial destroys it and the next
    /// opening needs a new one. Create takes the record apart by position, and Icon and Mood are
    /// both strings, so swapping them would still compile.
    /// </summary>
    public sealed record Entry(Func<TutorialControllerBase> Create, string Icon, string? Mood);
}
