/*
 * Stacks the possible faces of a chapter's mission in one slot and lets SetMission show at most
 * one. Build files the plain marks in a dictionary by mission type and status, while the two story
 * faces for a cleared avatar mission are kept in fields of their own. The row reads IsShown after
 * SetMission to place the icon and to choose the heading's width.
 */
using Halden.Missions.Models;
using Halden.Story.Brindle.Models.Stories;

namespace App.StoryScene.StoryList.Controllers;

/// <summary>A chapter's avatar or parameter mission. A cleared avatar mission gives way to the story that it earned.</summary>
public sealed class MissionIcon : Component
{
    readonly Dictionary<(MissionType, Status), Node> _marks = [];
    Node _storyButton = null!;
    Node _normalStory = null!;

    public enum Status { Inactive, Active, Clear }

    /// <summary>
    /// Asks the faces themselves, so a face added to the slot in Build counts without a change
    /// here.
    /// </summary>
    public bool IsShown => Node.Children.Any(face => face.ActiveSelf);

    public static MissionIcon Build(Action openPremiumStory) => Kit.View<MissionIcon>(icon => RowBadge.Slot(
        icon.Mark(MissionType.Avatar, Status.Inactive, "avatar", Theme.Dusk),
        icon.Mark(MissionType.Avatar, Status.Active, "avatar", Theme.Pink),
        icon.Mark(MissionType.Parameter, Status.Inactive, "minigame", Theme.Dusk),
        icon.Mark(MissionType.Parameter, Status.Active, "minigame", Theme.Pink),
        icon.Mark(MissionType.Parameter, Status.Clear, "check", Theme.Violet),
        icon._normalStory = RowBadge.Mark("story", "STORY_LIST_BONUS", Theme.Violet).Named("NormalStory"),
        icon._storyButton = RowBadge.Button("star", "STORY_LIST_PREMIUM", ButtonLook.Violet, openPremiumStory).Named("Premium")));

    public void SetMission(UserChapterStatus chapter)
    {
        // A hidden mission gives a null type, which equals no key below, so the slot stays empty.
        MissionType? type = chapter.Mission.IsVisible ? Mission.TypeFromString(chapter.Mission.type) : null;
        // Clear is tested first and so wins over a mission that still counts as active.
        var status = chapter.MissionStatus.NonEmpty ? Status.Clear : chapter.IsMissionActive ? Status.Active : Status.Inactive;
        // A pair without a mark, such as a cleared avatar mission, turns them all off.
        foreach (var (state, mark) in _marks)
            mark.SetActive(state == (type, status));
        var hasStory = type == MissionType.Avatar && status == Status.Clear;
        _storyButton.SetActive(hasStory && chapter.IsPremiumStoryAvailable);
        _normalStory.SetActive(hasStory && !chapter.IsPremiumStoryAvailable);
    }

    Node Mark(MissionType type, Status status, string icon, Color color) =>
        _marks[(type, status)] = RowBadge.Mark(icon, "STORY_LIST_MISSION", color).Named($"{type}{status}");
}
