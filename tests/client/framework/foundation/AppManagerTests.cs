/*
 * Feeds response headers and resource hashes to a HaldenAppManager and reads the outcome from its
 * static flags. Headers raise the maintenance or the version flag, while a resource hash is
 * compared with the one that UserConfig keeps from call to call.
 */
using Halden.User;

namespace Halden.Tests.Client;

public sealed class AppManagerTests : EngineTest
{
    readonly HaldenAppManager _manager;

    // Disabled, it takes messages but never starts the game.
    public AppManagerTests() => _manager = Live().Attach(new HaldenAppManager { Enabled = false });

    /// <summary>
    /// An empty mode counts as maintenance just as "true" does, and maintenance hides a newer
    /// version: "true" with 99.0.0 raises the first flag alone. Neither 0.9.9 nor the unreadable
    /// "next" asks for an update.
    /// </summary>
    [Theory]
    [InlineData("false", null, false, false)]
    [InlineData("true", "99.0.0", true, false)]
    [InlineData("", null, true, false)]
    [InlineData("false", "99.0.0", false, true)]
    [InlineData("false", "0.9.9", false, false)]
    [InlineData("false", "next", false, false)]
    public void HeadersRaiseMaintenanceBeforeANewerVersion(string mode, string? version, bool maintenance, bool update)
    {
        var headers = new Dictionary<string, string> { ["Mainte-Mode"] = mode };
        if (version != null)
            headers["Binary-Version"] = version;

        _manager.OnHttpHeaderRecieve(headers);

        Assert.Equal((maintenance, update), (HaldenAppManager.IsInMaintenance, HaldenAppManager.NeedsVersionUp));
        HaldenAppManager.ClearForceRestartFlags();
        Assert.False(HaldenAppManager.ShouldRestart);
    }

    [Fact]
    public void HeadersWithoutTheMaintenanceModeAreIgnored()
    {
        _manager.OnHttpHeaderRecieve(new Dictionary<string, string> { ["Mainte-Mode"] = "true" });
        // Without the mode the version is not looked at either, so 99.0.0 raises nothing and the
        // maintenance seen before stays.
        _manager.OnHttpHeaderRecieve(new Dictionary<string, string> { ["Binary-Version"] = "99.0.0" });

        Assert.Equal((true, false), (HaldenAppManager.IsInMaintenance, HaldenAppManager.NeedsVersionUp));
        Assert.Contains(Errors, error => error.Contains("Mainte-Mode", StringComparison.Ordinal));
        Errors.Clear();
    }

    [Fact]
    public void AChangedResourceHashIsFlaggedUntilItIsSeenAgain()
    {
        // The flags are cleared before reading, so a true result is one that clearing does not
        // remove. Null and "" leave the stored "a" in place, which is why the next "a" is no
        // change; the first "b" is one, and the second "b" ends it.
        bool Receive(string? hash)
        {
            _manager.OnResourceHashDataRecieve(hash);
            HaldenAppManager.ClearForceRestartFlags();
            return HaldenAppManager.ShouldRestart;
        }

        Assert.Equal([false, false, false, false, true, false], new[] { "a", null, "", "a", "b", "b" }.Select(Receive));
        Assert.Equal("b", UserConfig.GetResourceHash());
    }
}
