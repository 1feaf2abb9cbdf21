namespace Halden.Content;

/// <summary>Every pair of love points that a reader can have at some point of a story, by answers alone.</summary>
sealed class LoveOutlook(IEnumerable<(int A, int B)> totals)
{
    public static readonly LoveOutlook Start = new([(0, 0)]);

    public HashSet<(int A, int B)> Totals { get; } = [.. totals];

    public LoveOutlook After(IEnumerable<List<Answer>> choices) => choices.Where(answers => answers.Count > 0).Aggregate(this,
        (outlook, answers) => new(outlook.Totals.SelectMany(total =>
            answers.Select(answer => (Math.Max(0, total.A + answer.LoveA), Math.Max(0, total.B + answer.LoveB))))));

    /// <summary>Each route must be within reach, and no way of answering may leave both closed.</summary>
    public void CheckRoutes(JsonNode needA, JsonNode needB)
    {
        CheckReach(needA, total => total.A);
        CheckReach(needB, total => total.B);
        foreach (var (a, b) in Totals.Where(total => total.A < needA.Integer() && total.B < needB.Integer()))
            throw new ContentException(
                Origin.Of(needA), $"a reader can come here with A {a} and B {b}, and neither route would open");
    }

    /// <summary>Neither route may open yet: the answer still to come is the one that lifts a reader over its need.</summary>
    public void CheckClosed(JsonNode needA, JsonNode needB)
    {
        var (bestA, bestB) = (Totals.Max(total => total.A), Totals.Max(total => total.B));
        if (bestA >= needA.Integer() || bestB >= needB.Integer())
            throw new ContentException(Origin.Of(needA),
                $"before the last choice that gives points a reader can already have A {bestA} or B {bestB}: the answer that opens a route must lift it over its need");
    }

    public void CheckReach(JsonNode need, Func<(int A, int B), int> points)
    {
        if (Totals.Max(points) is var best && best < need.Integer())
            throw new ContentException(Origin.Of(need), $"the best answers give only {best} points by then");
    }
}
