namespace Halden.Server;

/// <summary>A gift from the operator to everyone who plays during its period.</summary>
[MasterRow("compensation", "compensation_cd")]
sealed record CompensationRow(string CompensationCd, string PresentCd, long Start = 0, long End = 0);

/// <summary>The operator's gifts that the player has had.</summary>
public sealed class ReceivedCompensations
{
    public HashSet<string> Codes { get; set; } = [];
}

static class Compensation
{
    /// <summary>
    /// Sends each current gift once to the present box of a player who has finished the tutorial, where she sees it
    /// arrive, rather than changing her balances under a header that is already showing them.
    /// </summary>
    [UserAction("user/compensate")]
    static void Compensate(Player player)
    {
        if (player.Get<Profile>().InTutorial)
            return;
        var received = player.Get<ReceivedCompensations>().Codes;
        foreach (var gift in player.Master.All<CompensationRow>())
        {
            if (GameTime.IsWithin(player.Now, gift.Start, gift.End) && received.Add(gift.CompensationCd))
                player.Get<PresentBox>().Add(gift.PresentCd, player.Now);
        }
    }
}
