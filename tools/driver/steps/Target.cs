namespace Halden.Driver;

/// <summary>What a gesture aims at: a visible text, a named node or a point.</summary>
/// <param name="Locate">Where in world space the gesture would reach it now, or null.</param>
sealed record Target(Func<Vector2?> Locate)
{
    public static readonly Target Middle = new(() => Vector2.Zero);

    /// <param name="words">The line, at the target.</param>
    /// <param name="needsControl">Whether there must be something there that takes a tap; else it need only be in sight.</param>
    public static Target Read(Words words, bool needsControl = true)
    {
        if (!words.IsAtQuote && !words.Peek.StartsWith('#'))
        {
            var point = Screen.ToWorld(words.Pair());
            return new Target(() => point);
        }

        var (isText, name) = (words.IsAtQuote, words.Text());
        var skipped = words.Take("nth") ? (int)words.Number() - 1 : 0;
        return new Target(() => (isText ? Sight.NodesSaying(name) : Sight.NodesAt(name[1..]))
            .Select(node => needsControl ? EnabledTapPoint(node) : node.WorldRect.Intersect(Screen.Rect).Center)
            .Where(point => point != null)
            .ElementAtOrDefault(skipped));
    }

    /// <summary>The middle of the screen; with <c>answering N</c>, at a choice, that answer and its confirmation.</summary>
    public static Target InStory(Words words)
    {
        if (!words.Take("answering")) return Middle;
        string[] controls = ["Confirmation/YES", $"Answer{(int)words.Number()}"];
        return new Target(() => Sight.NodesAt("Answer1").Any()
            ? controls.SelectMany(Sight.NodesAt).Select(EnabledTapPoint).FirstOrDefault(point => point != null)
            : Middle.Locate());
    }

    static Vector2? EnabledTapPoint(Node node) =>
        HitTest.TapPoint(node) is { } point && HitTest.TargetAt(point) is not Selectable { IsInteractable: false } ? point : null;
}
