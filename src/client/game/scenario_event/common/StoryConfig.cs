namespace App.Event.ScenarioEvent;

/// <summary>The mission groups that stop an event story: a love mission wants points, a route mission a choice of ending.</summary>
public static class StoryConfig
{
    public const string MissionGroupCodeLoveMission = "119";
    public const string MissionGroupCodeSelectRouteMission = "117";
}

/// <summary>How the rankings of both events are shown.</summary>
public static class RankingConfig
{
    public const int MaxNumPerPage = 100;

    /// <summary>The label of a border button that has no borders to show, where an event dims it.</summary>
    public static readonly Color InactiveButtonColor = Color.FromBytes(255, 255, 255, 64);
}
