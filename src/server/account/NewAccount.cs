namespace Halden.Server;

/// <summary>Something that every account starts with.</summary>
[MasterRow("opening_gift")]
sealed record OpeningGiftRow(string PresentCd);

static class NewAccount
{
    public static void SetUp(Player player)
    {
        var profile = player.Get<Profile>();
        profile.CreatedAt = player.Now;
        profile.FriendSearchCode = FriendSearchCodeOf(player.Id);
        foreach (var gift in player.Master.All<OpeningGiftRow>())
            player.Grant(gift.PresentCd);
        Hooks.Run(Moment.AccountOpened, player);
    }

    /// <summary>Nine digits. The multiplier shares no factor with their range, so no two accounts get the same ones.</summary>
    static string FriendSearchCodeOf(long id) => $"{100_000_000 + (id * 382_719_461 % 900_000_000)}";
}
