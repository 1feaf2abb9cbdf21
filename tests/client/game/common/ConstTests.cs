/*
 * Checks that constants backed by settings return the configured values, and that the rarity
 * labels are indexed by the rarity's number.
 */
using App.Common;

namespace Halden.Tests.Client;

public sealed class ConstTests : EngineTest
{
    [Fact]
    public void TheBuiltInKeysAreSettingsThatKeepTheirValues()
    {
        Assert.Equal(("Qm7rTz2pLw9cVb4N", "qv3hn6tz1wbe"), (Const.BDPKey, TestHost.Settings["attribution.token"]));
        Assert.Matches("^[A-Za-z0-9]{16}$", Const.GetK());

        // Changed after the first read, so the property has to look the setting up again and not
        // keep a copy.
        TestHost.Settings["portal.app_key"] = "Zq1aFk6iMr1bJr5j";
        Assert.Equal("Zq1aFk6iMr1bJr5j", Const.BDPKey);
    }

    [Fact]
    public void RaritiesBelowNHaveNoLabel() =>
        Assert.Equal(["", "", "N", "SSR"], new[] { 0, 1, 2, 5 }.Select(rarity => Const.RarityStrings[rarity]));
}
