using Halden.Missions.Models;

namespace App.StoryScene.Missions;

/// <summary>Carries a panel's answer, of whatever kind the panel gives.</summary>
public delegate void MissionControllerEvent(object result);

/// <summary>A panel that puts a mission to the player.</summary>
public abstract class MissionController : Component
{
    /// <summary>Raised with the player's answer.</summary>
    public event MissionControllerEvent? OnEvent;

    public string CharaCode { get; private set; } = "";

    public Mission Mission { get; private set; } = null!;

    public int LovePointA { get; private set; }

    public int LovePointB { get; private set; }

    /// <summary>What it shows has been loaded.</summary>
    public bool IsReady { get; protected set; }

    public void SetCharaCode(string charaCode) => CharaCode = charaCode;

    public void SetMission(Mission mission) => Mission = mission;

    public void SetLovePoint(int a, int b) => (LovePointA, LovePointB) = (a, b);

    public abstract void Show();

    protected void Answer(object result) => OnEvent?.Invoke(result);
}
