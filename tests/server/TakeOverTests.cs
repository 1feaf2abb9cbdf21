/*
 * Tests moving an account to another device with an id and a password. Each test's player reserves
 * an id in the constructor; Register sets the password, and Confirm and TakeOver send the pair,
 * usually after the server's Uuid has been switched to a new device that has called gamestart.
 * Wrong input is mostly answered with a flg of 0 or a message, not with an error status. The last
 * test measures time, to show that hashing passwords does not hold up other players.
 */
using System.Text;
using System.Text.Json.Nodes;
using Halden.Server;

namespace Halden.Tests.Server;

[Collection(nameof(TimedAlone))]
public sealed class TakeOverTests : IDisposable
{
    const string Password = "kagi1234";

    readonly TestServer _server = new TestServer().AtHome();
    readonly string _id;

    /// <summary>
    /// Field initializers run before the constructor body, so the server is already up and the
    /// player at home when the id is asked for.
    /// </summary>
    public TakeOverTests() => _id = (string)_server.User("takeover/reserve")["take_over_id"]!;

    public void Dispose() => _server.Dispose();

    [Fact]
    public void OnlyTheFirstRegistrationClearsTheMissionAndTheIdStays()
    {
        // The panel list comes only with the registration that clears the mission; changing the
        // password later leaves it out.
        Assert.NotNull(Register(Password)["panelmission_panel_clear_list"]);
        Assert.Null(Register("other1")["panelmission_panel_clear_list"]);

        var reservation = _server.User("takeover/reserve");
        Assert.Equal((_id, 1), ((string)reservation["take_over_id"]!, (int)reservation["password_flg"]!));
        var panels = _server.User("panelmission/get", new { panelmission_cd = "1" })["panels"]!.AsArray();
        Assert.Equal(1, (int)panels.Single(panel => (string?)panel!["panelmission_panel_cd"] == "4")!["clear_flg"]!);
    }

    /// <summary>
    /// Too short, too long, full-width letters, and a confirmation that differs.
    /// </summary>
    [Theory]
    [InlineData("abc", "abc")]
    [InlineData("abcdefghi", "abcdefghi")]
    [InlineData("ａｂｃｄ", "ａｂｃｄ")]
    [InlineData("abcd", "abce")]
    public void ABadPasswordIsNotRegistered(string password, string confirmation)
    {
        Assert.Equal(0, (int)Register(password, confirmation)["flg"]!);
        Assert.Equal(0, (int)_server.User("takeover/reserve")["password_flg"]!);
    }

    [Fact]
    public void ThePasswordIsStoredOnlyAsASaltedHash()
    {
        Register(Password);

        // Latin-1 turns each byte into one character, so the password would be found even inside a
        // binary file.
        _server.Restart(() => Assert.All(
            Directory.GetFiles(_server.Options.DataFolder),
            file => Assert.DoesNotContain(Password, Encoding.Latin1.GetString(File.ReadAllBytes(file)))));
        // Two hashes of one password differ only because each gets its own salt.
        Assert.NotEqual(PasswordHash.Of(Password).Hash, PasswordHash.Of(Password).Hash);
    }

    [Fact]
    public void OnlyTheRightPairMovesTheAccountAndItLeavesTheOldDevice()
    {
        var oldDevice = _server.Uuid;
        Register(Password);
        // The device that owns the account cannot take it over from itself.
        Assert.Equal(0, (int)_server.User("takeover/confirm", new { take_over_id = _id, password = Password })["flg"]!);

        _server.Uuid = Guid.NewGuid().ToString();
        _server.User("user/gamestart");
        // The password is compared with its case, while the id below is accepted in lower case and
        // with a leading space. The empty nickname shows that the failed tries moved nothing.
        Assert.False(TakeOver(_id, "KAGI1234"));
        Assert.False(TakeOver("", ""));
        Assert.False(TakeOver("AAAAAAAAAA", Password));
        Assert.Equal("", Nickname());

        Assert.True(TakeOver($" {_id.ToLowerInvariant()}", Password));
        Assert.True(TakeOver(_id, Password), "repeated after a lost answer");
        Assert.Equal("ひかり", Nickname());
        _server.Uuid = oldDevice;
        // The old device no longer has an account, so gamestart treats it as a new user.
        Assert.Equal(1, (int)_server.User("user/gamestart")["init_user_flg"]!);
    }

    [Fact]
    public void RepeatedWrongPasswordsLockTheIdForLongerAndLonger()
    {
        Register(Password);
        _server.Uuid = Guid.NewGuid().ToString();
        _server.User("user/gamestart");

        // Four wrong tries still tell how many are left, and the fifth locks the id for 15
        // minutes, even against the right password. After that lock a single wrong try brings 30
        // minutes at once.
        foreach (var _ in Enumerable.Range(0, 4)) Assert.Contains("あと", Confirm("WRONG1"));
        Assert.Contains("15分間", Confirm("WRONG1"));
        Assert.Contains("15分間", Confirm(Password));

        _server.Time.Advance(TimeSpan.FromMinutes(16));
        Assert.Contains("30分間", Confirm("WRONG1"));
        _server.Time.Advance(TimeSpan.FromMinutes(31));
        Assert.True(TakeOver(_id, Password));
    }

    [Fact]
    public void ABatchMayHoldOneTakeOverAction()
    {
        var saves = Enumerable.Repeat<(string, object?)>(
            ("takeover/save", new { take_over_id = _id, password = Password, password_confirm = Password }), 2).ToArray();
        Assert.Equal("0101", _server.UserBatch(saves).Status);
        Assert.Equal("0101", _server.UserBatch(("takeover/reserve", null), ("takeover/confirm", new { take_over_id = _id, password = Password })).Status);
        // Still unset, so the refused batch did not carry out its first save either.
        Assert.Equal(0, (int)_server.User("takeover/reserve")["password_flg"]!);
    }

    // Each hash takes a fifth of a second on purpose; derived inside the one transaction, it held every other player.
    [Fact]
    public async Task PasswordsAreHashedWithoutHoldingOtherPlayers()
    {
        Register(Password);
        var devices = Enumerable.Range(0, 6).Select(_ => Guid.NewGuid().ToString()).ToList();
        var elapsed = System.Diagnostics.Stopwatch.StartNew();
        PasswordHash.Of(Password);
        var oneHash = elapsed.Elapsed;
        // ToArray starts all six tasks now; left lazy, the query would start new ones whenever it
        // was enumerated.
        var hashing = devices.Select(device => Task.Run(() =>
        {
            _server.Post("user/api/", _server.Envelope([("user/gamestart", null)], uuid: device));
            _server.Post("user/api/", _server.Envelope([("takeover/confirm", new { take_over_id = _id, password = "WRONG1" })], uuid: device));
        }, TestContext.Current.CancellationToken)).ToArray();
        // A hash timed beside the six, outside the server, says how long one takes on the machine as loaded as it is now.
        var loadedHash = Task.Run(() =>
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            PasswordHash.Of(Password);
            return clock.Elapsed;
        }, TestContext.Current.CancellationToken);
        var waits = new List<TimeSpan>();
        // While the hashes run, the first player sends one small batch after another and the wait
        // for each is recorded.
        while (!hashing.All(task => task.IsCompleted))
        {
            var one = System.Diagnostics.Stopwatch.StartNew();
            _server.User("user/statusmin");
            waits.Add(one.Elapsed);
        }
        await Task.WhenAll(hashing);
        // The longer of the quiet and the loaded time is the yardstick, so a busy machine does not
        // fail the test.
        var hash = new[] { oneHash, await loadedHash }.Max();

        // Held by the hashing, a batch would wait out several of the six hashes in a row; free of it, one batch waits less
        // than two, however loaded the machine that times them.
        Assert.True(waits.Max() < 2 * hash, $"a batch waited {waits.Max()}, and one hash takes {hash}");
    }

    /// <summary>
    /// Returns only the message, which tells the remaining tries or the length of the lock.
    /// </summary>
    string Confirm(string password) =>
        (string)_server.User("takeover/confirm", new { take_over_id = _id, password })["message"]!;

    /// <summary>
    /// Without a confirmation the password is sent twice, as a matching pair.
    /// </summary>
    JsonNode Register(string password, string? confirmation = null) =>
        _server.User("takeover/save", new { take_over_id = _id, password, password_confirm = confirmation ?? password });

    bool TakeOver(string id, string password) =>
        (int)_server.User("takeover/exec", new { take_over_id = id, password })["flg"]! == 1;

    string Nickname() => (string)_server.User("user/statusmin")["nickname"]!;
}
