namespace Halden.Server;

/// <summary>
/// A sheet of small tasks, each with a present, and one more present for the whole sheet. "nml" is always open; an "evt"
/// sheet only within its period, whose end of 0 is no end.
/// </summary>
[MasterRow("panelmission", "panelmission_cd")]
sealed record PanelMissionRow(
    string PanelmissionCd, PanelMissionRow.Panel[] Panels, string Type = "nml", long Start = 0, long End = 0,
    PanelMissionRow.Present? CompPresentInfo = null)
{
    public const string Always = "nml";

    public bool IsOpen(long now) => Type == Always || (End != 0 && GameTime.IsWithin(now, Start, End));

    public sealed record Panel(string PanelmissionPanelCd, Present PresentInfo, Goal? Condition = null, int OrderNo = 0);

    public sealed record Present(string PresentCd);

    /// <summary>What play clears a panel. "takeover" is cleared by the action itself.</summary>
    public sealed record Goal(string Kind, long Count = 1);
}

/// <summary>The panels that the player has cleared, and those whose presents she has taken, by sheet.</summary>
public sealed class PanelMissions
{
    public Dictionary<string, HashSet<string>> Cleared { get; set; } = [];

    public Dictionary<string, HashSet<string>> Received { get; set; } = [];

    public bool IsCleared(string missionCd, string panelCd) => Cleared.GetValueOrDefault(missionCd)?.Contains(panelCd) ?? false;

    public bool IsReceived(string missionCd, string panelCd) => Received.GetValueOrDefault(missionCd)?.Contains(panelCd) ?? false;

    /// <summary>False if the panel had been cleared before.</summary>
    public bool Clear(string missionCd, string panelCd)
    {
        Cleared.TryAdd(missionCd, []);
        return Cleared[missionCd].Add(panelCd);
    }

    /// <summary>False if its present had been taken before.</summary>
    public bool Receive(string missionCd, string panelCd)
    {
        Received.TryAdd(missionCd, []);
        return Received[missionCd].Add(panelCd);
    }
}

static class PanelMissionActions
{
    [UserAction("panelmission/get")]
    static object Get(Player player, string panelmissionCd)
    {
        var sheet = OpenSheet(player, panelmissionCd);
        var missions = player.Get<PanelMissions>();
        return new
        {
            panelmissionCd,
            panels = sheet.Panels.Select(panel => new
            {
                panel.PanelmissionPanelCd,
                clear_flg = IsCleared(player, sheet, panel) ? 1 : 0,
                receive_flg = missions.IsReceived(sheet.PanelmissionCd, panel.PanelmissionPanelCd) ? 1 : 0,
            }).ToList(),
        };
    }

    /// <summary>Pays a cleared panel's present once; the claim that takes the last one also pays the sheet's.</summary>
    [UserAction("panelmission/receivepresent")]
    static object ReceivePresent(Player player, string panelmissionPanelCd)
    {
        var sheet = player.Master.All<PanelMissionRow>().FirstOrDefault(row =>
                row.IsOpen(player.Now) && row.Panels.Any(panel => panel.PanelmissionPanelCd == panelmissionPanelCd))
            ?? throw new Refusal(CommonError.ParametersError, "そのパネルはありません。");
        var panel = sheet.Panels.First(panel => panel.PanelmissionPanelCd == panelmissionPanelCd);
        Refusal.Unless(IsCleared(player, sheet, panel), CommonError.ParametersError, "まだ達成していないパネルです。");
        var missions = player.Get<PanelMissions>();
        var isAllClear = false;
        if (missions.Receive(sheet.PanelmissionCd, panelmissionPanelCd))
        {
            player.Grant(panel.PresentInfo.PresentCd);
            isAllClear = sheet.Panels.All(each => missions.IsReceived(sheet.PanelmissionCd, each.PanelmissionPanelCd));
            if (isAllClear && sheet.CompPresentInfo is { } whole)
                player.Grant(whole.PresentCd);
        }
        return new { all_clear_flg = isAllClear ? 1 : 0 };
    }

    static PanelMissionRow OpenSheet(Player player, string panelmissionCd) =>
        player.Master.Find<PanelMissionRow>(panelmissionCd) is { } sheet && sheet.IsOpen(player.Now)
            ? sheet
            : throw new Refusal(CommonError.ParametersError, "そのパネルミッションは開催されていません。");

    /// <summary>What play has reached once stays cleared, even if a balance falls again later.</summary>
    static bool IsCleared(Player player, PanelMissionRow sheet, PanelMissionRow.Panel panel)
    {
        var missions = player.Get<PanelMissions>();
        if (missions.IsCleared(sheet.PanelmissionCd, panel.PanelmissionPanelCd)) return true;
        if (panel.Condition is not { } goal || Progress(player, goal.Kind) < goal.Count) return false;
        missions.Clear(sheet.PanelmissionCd, panel.PanelmissionPanelCd);
        return true;
    }

    static long Progress(Player player, string kind) => kind switch
    {
        "minigame_taps" => player.Get<MinigameLedger>().TotalTaps,
        "minigame_point" => player.Get<Wallet>().MinigamePoints,
        "gold" => player.Get<Wallet>().Gold,
        "tickets" => player.Get<Romance>().Stories.Values.Sum(story => story.Results.Count),
        "minitalks" => player.Get<Minitalks>().Opened.Count,
        "cards" => player.Get<CardCollection>().Cards.Count,
        _ => 0,
    };
}
