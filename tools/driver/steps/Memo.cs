namespace Halden.Driver;

/// <summary>A text noted from the screen, so that a script can look for it again without knowing its wording.</summary>
static class Memo
{
    public static void Write(HeadlessGame game, Words words)
    {
        var label = Sight.NodesAt(words.Text().TrimStart('#')).Select(node => node.Get<Label>()).FirstOrDefault();
        if (label == null || Sight.TextOf(label) == "") throw new StepException("No text of that name is in sight.");
        File.WriteAllText(PathFor(game), Sight.TextOf(label));
    }

    public static string Read(HeadlessGame game) =>
        File.Exists(PathFor(game)) ? File.ReadAllText(PathFor(game)) : throw new StepException("Nothing has been remembered.");

    static string PathFor(HeadlessGame game) => Path.Combine(game.Host.DataFolder, "memo.txt");
}
