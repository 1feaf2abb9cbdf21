namespace Halden.Server;

/// <summary>Granting a scenario event's bonuses: each once, its presents into the present box and its letters delivered, and noted for the hub to show.</summary>
static class ScenarioBonuses
{
    /// <summary>The early bonuses count for the event's first week.</summary>
    public static long EarlyEnd(ScenarioEventRow row) => row.StartedAt + (7 * GameTime.Day);

    public static bool IsEarly(string bonusType) => bonusType is "eab" or "eapb" or "easb" or "egb" or "esb";

    /// <summary>
    /// False when it was granted before. <paramref name="scope"/> lets a bonus be earned once for each of several things; one
    /// that the answer itself names is not shown again on the hub.
    /// </summary>
    public static bool Grant(Player player, ScenarioRun run, ScenarioEventRow.Bonus bonus, string scope = "", bool showOnHub = true)
    {
        var key = scope == "" ? bonus.EventBonusCd : $"{bonus.EventBonusCd}/{scope}";
        if (run.GrantedBonuses.Contains(key))
            return false;
        run.GrantedBonuses.Add(key);
        foreach (var present in bonus.Presents)
            player.Get<PresentBox>().Add(present.PresentCd, player.Now);
        foreach (var letterCd in bonus.Letters.Where(letterCd => !player.Get<Letters>().Has(letterCd)))
            player.Get<Letters>().Deliver(letterCd, player.Now);
        if (showOnHub)
            run.UnshownBonuses.Add(bonus.EventBonusCd);
        return true;
    }
}
