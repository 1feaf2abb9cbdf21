namespace Halden.Driver;

/// <summary>One measurement, and the most that it may be.</summary>
sealed record Figure(string Name, double Value, string Unit, double Limit)
{
    /// <summary>Prints each figure as soon as it is known, and tells whether all keep their limits.</summary>
    public static bool Report(IEnumerable<Figure> figures)
    {
        var missed = 0;
        foreach (var (name, value, unit, limit) in figures)
        {
            if (value > limit) missed++;
            Console.WriteLine($"{(value > limit ? "OVER" : "ok"),-4} {name,-58} {value,7:F2} {unit,-5} (at most {limit})");
        }

        return missed == 0;
    }
}

static class Samples
{
    public static double Median(this List<double> samples) => samples.Percentile(50);

    public static double Percentile(this List<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count - 1) * percent / 100);
}
