/*
 * Turns the words of a condition into a test that PlayerSteps can call once for a check or again
 * and again while it waits. Read takes just the condition's own words and leaves the rest, such as
 * "within 5", to the caller.
 */
namespace Halden.Driver;

/// <summary>What a script can wait for or check in the game.</summary>
static class Conditions
{
    static readonly Dictionary<string, Func<HeadlessGame, string, bool>> Table = new()
    {
        ["scene"] = (_, name) => Scenes.Active.Name == name,
        ["text"] = (_, text) => Sight.Labels().Any(label => Sight.TextOf(label).Contains(Sight.OneLine(text))),
        ["sound"] = (_, cue) => Mixer.NowPlaying.Any(name => name == cue || name.EndsWith('/' + cue)),
        ["url"] = (game, part) => game.Host.OpenedUrls.Any(url => url.AbsoluteUri.Contains(part)),
        ["clipboard"] = (game, part) => game.Host.Clipboard != "" && game.Host.Clipboard.Contains(part),
    };

    public static Func<bool> Read(HeadlessGame game, Words words)
    {
        if (words.Take("no"))
        {
            var opposite = Read(game, words);
            return () => !opposite();
        }

        // These forms come before the table, whose lookup throws on a word it does not know and
        // then demands an argument.
        if (words.Take("exit")) return () => game.Host.HasQuit;
        if (words.Take("input")) return () => Input.Enabled;
        if (words.Take("remembered"))
        {
            // Read once, when the step begins; a missing memo fails the step at once instead of
            // after a wait.
            var text = Memo.Read(game);
            return () => Table["text"](game, text);
        }

        if (words.Take("tappable"))
        {
            var target = Target.Read(words);
            return () => Input.Enabled && target.Locate() != null;
        }

        if (words.Peek.StartsWith('#'))
        {
            var path = words.Text()[1..];
            return () => Sight.NodesAt(path).Any();
        }

        var (test, argument) = (words.OneOf(Table), words.Text());
        return () => test(game, argument);
    }
}
