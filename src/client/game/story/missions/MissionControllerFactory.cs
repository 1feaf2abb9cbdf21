using Halden.Missions.Models;

namespace App.StoryScene.Missions;

/// <summary>Makes a mission's panel under its own node.</summary>
public sealed class MissionControllerFactory : Component
{
    /// <summary>A panel's template is this, followed by the name of its <see cref="MissionType"/>.</summary>
    public const string PanelPath = "Story/Missions/";

    /// <summary>Null for a kind of mission that has no panel. Wait until it is ready before showing it.</summary>
    public MissionController? Create(string charaCode, Mission mission, int lovePointA, int lovePointB)
    {
        if (!Templates.Exists(PanelPath + mission.Type))
            return null;
        var panel = Templates.Create<MissionController>(PanelPath + mission.Type, Node);
        panel.SetCharaCode(charaCode);
        panel.SetMission(mission);
        panel.SetLovePoint(lovePointA, lovePointB);
        return panel;
    }
}
