/*
 * Names the guides that can be opened. The names also reach stored data and resources: they form
 * the preference key of a packaged guide and the greeter's picture path, so renaming a member
 * loses its seen mark or its special portrait.
 */
namespace App.Tutorial;

public sealed partial class TutorialModalController
{
    /// <summary>A member's name is the guide's key in the table of guides.</summary>
    public enum Type
    {
        StoryList,
        MyPage,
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
        Audio,
        Live,
        CardList,
        Barterstamp,
    }
}
