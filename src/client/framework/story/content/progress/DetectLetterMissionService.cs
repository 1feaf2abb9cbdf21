/*
 * Finds the mission whose code the story list holds as its present one, and checks that it is of
 * the letter kind. The chapter adds only whether its letter is visible. A code that matches no
 * mission gives false.
 */
using Halden.Missions.Models;
using Halden.Story.Brindle.Models.Stories;

namespace Halden.Story.Brindle.Services;

/// <summary>Tells whether the player is now reading towards a chapter's letter.</summary>
public static class DetectLetterMissionService
{
    public static bool IsMissionOccured(UserStoryList storyList, StoryChapter chapter, IEnumerable<Mission> missions) =>
        chapter.letter.IsVisible && OccuredLetterMission(storyList, missions);

    public static bool OccuredLetterMission(UserStoryList storyList, IEnumerable<Mission> missions) =>
        storyList.ExistsMission
        && missions.FirstOrDefault(mission => mission.Code == storyList.mission_cd)?.Type == MissionType.LetterAnnouncement;
}
