/*
 * Numbers the reasons for refusing a story action; the code that refuses passes one to a thrown
 * Refusal.
 */
namespace Halden.Server;

enum StoryError
{
    SelectRouteError = 102,
    NotSelectCharaError = 104,
    UserLetterDataError = 502,
    UserStoryDataError = 601,
    UserTicketDataError = 603,
    StoryMstDataError = 605,
    StoryChapterMstDataError = 606,
    /// <summary>
    /// Covers both a ticket code without a script row and a chapter lacking the asked ticket
    /// number.
    /// </summary>
    StoryTicketMstDataError = 607,
    StorySceneMstDataError = 608,
    MissionMstDataError = 609,
    RouteMissionCompleteError = 616,
    AvatarMissionNotHaveAvatarError = 617,
    ParameterMissionCompleteError = 619,
    UserStoryCompLogDataError = 626,
    UserMissionDataError = 627,
    UserBuyTicketDataError = 628,
    SpecialStoryReadError = 633,
    SpecialStoryMstDataError = 634,
    PrologueInvalidStatusError = 640,
}
