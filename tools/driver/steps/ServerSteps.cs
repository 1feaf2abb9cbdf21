/*
 * Runs script lines that change the local server's behaviour or edit its player's data, and tests
 * conditions on the server's state. Run looks the next word up in Table and hands the rest of the
 * line to the entry found, which sets server.Controls, calls the server or edits the player.
 * TryCheck does the same with Conditions for await and check lines, but gets back a test that it
 * can repeat while the game runs on. Both consume the same Words from left to right, so the order
 * in which an entry reads its arguments is the script's syntax.
 */
using Halden.Server;

namespace Halden.Driver;

/// <summary>The <c>server</c> steps, which are the operator's levers, and the conditions that only the server can tell.</summary>
static class ServerSteps
{
    /// <summary>
    /// Arguments are evaluated from left to right, so reordering them in an entry changes what a
    /// script must say. In gift the count is read before the word limited: "gift X 3 limited" adds
    /// three limited presents, while "gift X limited" stops at the peeked word and adds one.
    /// Likewise "story X 5" passes 5 and then 0.
    /// </summary>
    static readonly Dictionary<string, Action<LocalServer, Words>> Table = new()
    {
        ["down"] = (server, _) => server.Controls.Down = true,
        ["up"] = (server, _) => server.Controls.Down = false,
        ["maintenance"] = (server, words) => server.Controls.Maintenance = words.OnOrOff()
            ? new Maintenance(words.IsAtEnd ? "" : words.Text(), words.IsAtEnd ? "" : words.Text())
            : null,
        ["version"] = (server, words) => (server.Controls.BinaryVersion, server.Controls.BinaryUrl) =
            words.Take("off") ? (null, null) : (words.Text(), words.Text()),
        ["change-master"] = (server, _) => server.Controls.ChangeMasterHash(),
        ["change-resources"] = (server, _) => server.Controls.ChangeResourceHash(),
        ["rows"] = (server, words) => server.Controls.AddRows(
            words.Text(), File.ReadAllText(Path.Combine(Folders.Journeys, "shared", $"{words.Text()}.json"))),
        ["delay"] = (server, words) => server.Controls.Delay = TimeSpan.FromSeconds(words.Number()),
        ["drop"] = (server, words) => server.Controls.DropNext((int)words.Number()),
        ["garble"] = (server, words) => server.Controls.GarbleNext((int)words.Number()),
        ["lose"] = (server, words) => server.Controls.LoseNext(words.Text()),
        ["flaky"] = (server, words) => server.Controls.FaultRate = words.Number(),
        ["refuse"] = (server, words) => server.Controls.RefuseNext(words.Text(), words.Text()),
        ["downloads"] = (server, words) => server.Controls.FailDownloads = !words.OnOrOff(),
        ["delay-downloads"] = (server, words) => server.Controls.DownloadDelay = TimeSpan.FromSeconds(words.Number()),
        ["raise-version"] = (server, words) => server.Controls.RaiseVersion(words.Text(), (int)words.Number()),
        ["expire"] = (server, words) => server.Controls.Expire(words.Text(), (int)words.Number()),
        ["listed"] = (server, words) => server.Controls.SetListed(words.Text(), words.OnOrOff()),
        ["building"] = (server, words) => server.Controls.SetBuilding(
            words.Take("off") ? null : ((int)words.Number(), (int)words.Number())),
        ["forget-requests"] = (server, _) => server.Controls.ClearRequests(),
        ["show-requests"] = (server, _) => Console.WriteLine(string.Join('\n', server.Controls.Requests.Select(Describe))),
        ["skip-tutorial"] = (server, _) => server.SkipTutorial(),
        ["deal-cards"] = (server, _) => server.DealHand(),
        ["forget-guides"] = (server, _) => server.EditPlayer(player => player.Get<SeenGuides>().Keys.Clear()),
        ["forget-news"] = (server, words) => ForgetNews(server, [.. Remaining(words).Select(id => long.Parse(id, System.Globalization.CultureInfo.InvariantCulture))]),
        ["letter"] = (server, words) => server.EditPlayer(player => player.Get<Letters>().Deliver(words.Text(), player.Now)),
        ["gift"] = (server, words) => Gift(server, words.Text(), words.IsAtEnd || words.Peek == "limited" ? 1 : (int)words.Number(), words.Take("limited")),
        ["story"] = (server, words) =>
            server.PlaceInStory(words.Text(), words.IsAtEnd ? 0 : (long)words.Number(), words.IsAtEnd ? 0 : (long)words.Number()),
        ["finish-ticket"] = (server, _) => server.FinishTicket(),
        ["befriend"] = (server, words) => server.EditPlayer(player => TownShortcuts.Befriend(player, (int)words.Number())),
        ["ban"] = (server, words) => server.EditPlayer(player => player.Get<Profile>().Ban = new Ban(words.Text(), words.Text())),
        ["set"] = (server, words) => server.SetPlayerValue(words.Text(), words.Text()),
        ["give-avatar"] = (server, words) => GiveAvatar(server, words.Text(), (int)words.Number()),
        ["give-item"] = (server, words) => GiveItem(server, words.Text(), (long)words.Number()),
        ["clear-panels"] = (server, words) => ClearPanels(server, words.Text(), [.. Remaining(words)]),
    };

    /// <summary>
    /// An entry reads its arguments once and returns the test to repeat. It must take all its words
    /// before it returns, because TryCheck expects the end of the line next.
    /// </summary>
    static readonly Dictionary<string, Func<LocalServer, Words, Func<bool>>> Conditions = new()
    {
        ["request"] = Request,
        ["account"] = Account,
    };

    /// <summary>Puts presents into the newest account's box; limited ones may be taken for a day.</summary>
    static void Gift(LocalServer server, string presentCd, int count, bool limited) => server.EditPlayer(player =>
    {
        // A count of 3 makes three separate presents, and zero or less makes none. An end time of
        // 0 marks a present without a limit.
        for (var index = 0; index < count; index++)
            player.Get<PresentBox>().Add(presentCd, player.Now, limited ? player.Now + GameTime.Day : 0);
    });

    public static void Run(ScriptRun run, Words words)
    {
        try
        {
            // The entry is picked by the line's next word and then reads its own arguments, so a
            // mistake in either can surface here as an exception.
            words.OneOf(Table)(run.Server, words);
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            // Only these two kinds become a failed step, which keeps just the message; other
            // exceptions pass through unchanged.
            throw new StepException(error.Message);
        }
    }

    /// <summary>
    /// Carries out an <c>await</c> or <c>check</c> of one of the server's conditions. False for any other line.
    /// </summary>
    public static bool TryCheck(ScriptRun run, Words words)
    {
        // Words taken here stay taken when the method returns false, so a caller that goes on with
        // the line finds it past await or check, and past no.
        var waits = words.Take("await");
        if (!waits && !words.Take("check")) return false;
        var expected = !words.Take("no");
        // Looked up before OneOf, so that a condition the server does not know gives false and not
        // an error.
        if (!Conditions.ContainsKey(words.Peek)) return false;
        // The arguments are parsed once, here; holds then looks at the server afresh at each call.
        var holds = words.OneOf(Conditions)(run.Server, words);
        words.ExpectEnd();

        // For check the deadline is now, so a condition that does not hold fails at the first
        // look. For await the game runs on in steps of 0.2 seconds until the patience is used up.
        // The condition is tested before the deadline, so one that comes true during the last step
        // still passes.
        var end = run.Clock.GetUtcNow().AddSeconds(waits ? HeadlessGame.PatienceSeconds : 0);
        while (holds() != expected)
        {
            if (run.Clock.GetUtcNow() >= end) throw new StepException("That is not so.");
            run.Game.Run("wait 0.2");
        }

        return true;
    }

    static Func<bool> Request(LocalServer server, Words words)
    {
        var name = words.Text();
        // Without times, one matching request or more is enough. With it the count must be exact:
        // "times 2" does not hold once a third has come.
        int? times = words.Take("times") ? (int)words.Number() : null;
        return () => times == null ? Count() > 0 : Count() == times;

        // The path is searched, for any part that matches, only when a request carries no actions;
        // otherwise the name must be among its actions.
        int Count() => server.Controls.Requests.Count(request =>
            request.Actions.Any() ? request.Actions.Contains(name) : request.Path.Contains(name));
    }

    static Func<bool> Account(LocalServer server, Words words)
    {
        var (path, expected) = (words.Text(), words.Text());
        return () => server.GetPlayerValue(path) == expected;
    }

    static string Describe(LoggedRequest request) => $"{request.Status} {request.Path} {string.Join(' ', request.Actions)}";

    /// <summary>Puts items straight into the newest account's item box, as a prize of some other feature would.</summary>
    static void GiveItem(LocalServer server, string itemCd, long count) =>
        server.EditPlayer(player => player.Get<Inventory>().Add(itemCd, count));

    /// <summary>Makes the posts of these ids unread again, or with none named, every post.</summary>
    static void ForgetNews(LocalServer server, long[] ids) => server.EditPlayer(player =>
    {
        var read = player.Get<ReadNotices>().NewsIds;
        // No ids means all posts; ids that are not in the set are ignored.
        if (ids.Length == 0) read.Clear();
        else read.ExceptWith(ids);
    });

    static IEnumerable<string> Remaining(Words words)
    {
        // Gathered at once and not lazily, so the words are consumed by the time the method
        // returns.
        var rest = new List<string>();
        while (!words.IsAtEnd) rest.Add(words.Text());
        return rest;
    }

    /// <summary>Marks panels of a sheet as reached, as the play that clears them would.</summary>
    static void ClearPanels(LocalServer server, string sheetCd, string[] panelCds) => server.EditPlayer(player =>
    {
        // With no panels named nothing is marked, unlike ForgetNews, where an empty list means
        // all.
        foreach (var panelCd in panelCds)
            player.Get<PanelMissions>().Clear(sheetCd, panelCd);
    });

    /// <summary>Puts pieces straight into the newest account's closet, as a prize of some other feature would.</summary>
    static void GiveAvatar(LocalServer server, string avatarItemCd, int count) =>
        server.EditPlayer(player => player.Get<Closet>().AvatarItemCds.AddRange(Enumerable.Repeat(avatarItemCd, count)));
}
