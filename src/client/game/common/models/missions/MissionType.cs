namespace Halden.Missions.Models;

/// <summary>What a story mission asks for. The numbers are the server's.</summary>
public enum MissionType
{
    RouteSelect = 17,
    Avatar = 18,
    Parameter = 19,
    LetterAnnouncement = 20,
    RouteSelectInScenarioEvent = 117,
    AvatarInScenarioEvent = 118,
    ParameterInScenarioEvent = 119,
}

/// <summary>With which of its two items an avatar mission was cleared.</summary>
public enum MissionClearType { None, Premium, Normal }
