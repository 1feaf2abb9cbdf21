namespace Halden.Server;

/// <summary>A sheet of small tasks, each with a reward.</summary>
[MasterRow("panelmission", "panelmission_cd")]
sealed record PanelMissionRow(string PanelmissionCd, PanelMissionRow.Panel[] Panels)
{
    public sealed record Panel(string PanelmissionPanelCd);
}

/// <summary>The panels that the player has cleared, by mission.</summary>
public sealed class PanelMissions
{
    public Dictionary<string, HashSet<string>> Cleared { get; set; } = [];

    public bool IsCleared(string missionCd, string panelCd) => Cleared.GetValueOrDefault(missionCd)?.Contains(panelCd) ?? false;

    /// <summary>False if the panel had been cleared before.</summary>
    public bool Clear(string missionCd, string panelCd)
    {
        Cleared.TryAdd(missionCd, []);
        return Cleared[missionCd].Add(panelCd);
    }
}

static class PanelMissionActions
{
    [UserAction("panelmission/get")]
    static object Get(Player player, string panelmissionCd) => new
    {
        panelmissionCd,
        panels = (player.Master.Find<PanelMissionRow>(panelmissionCd)?.Panels ?? []).Select(panel => new
        {
            panel.PanelmissionPanelCd,
            clear_flg = player.Get<PanelMissions>().IsCleared(panelmissionCd, panel.PanelmissionPanelCd),
        }),
    };
}
