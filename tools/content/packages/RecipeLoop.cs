/*
 * Expands loops by crossing them: it starts from one empty round, and each loop multiplies the
 * rounds by its values, so loops of 2 and 3 values give 6. "where" filters the finished rounds.
 * Without "each", the single empty round remains.
 */
namespace Halden.Content;

/// <summary>Turns a recipe's "each" and "where" into the variables of every round.</summary>
static class RecipeLoop
{
    public static IEnumerable<Variables> Rounds(ContentBuild build, JsonNode? each, JsonObject where)
    {
        IEnumerable<Variables> rounds = [Variables.None];
        // Anything but a map counts as one loop with an empty name.
        var loops = (each as JsonObject)?.ToList() ?? [new("", each)];
        foreach (var (name, loop) in loops.Where(loop => loop.Value != null))
        {
            var values = Values(build, loop!);
            rounds = rounds.SelectMany(round => values.Select(value => Bind(round, name, value)));
        }
        // Each key of "where" must match, but any one of its listed values will do.
        return rounds.Where(round => where.All(wanted => wanted.Value.Items().Any(value => value.Text() == round[wanted.Key])));
    }

    /// <summary>
    /// A named loop binds a row's fields twice, as id and as item.id for a loop called item, so
    /// loops over tables with equal field names can be told apart.
    /// </summary>
    static Variables Bind(Variables round, string name, JsonNode value) => value switch
    {
        JsonObject row when name == "" => round.With(row),
        JsonObject row => round.With(row).With(row, name + "."),
        _ => round.With(name == "" ? "value" : name, value.Text()),
    };

    static List<JsonNode> Values(ContentBuild build, JsonNode loop)
    {
        if (loop is JsonArray)
            return loop.Items();
        var text = loop.Text();
        // Both ends count: 3..5 gives 3, 4 and 5, while 5..3 gives no rounds.
        if (text.Split("..") is [var from, var to] && int.TryParse(from, out var first) && int.TryParse(to, out var last))
            return [.. Enumerable.Range(first, Math.Max(0, last - first + 1))];
        if (build.Master.Has(text))
            return [.. build.Master.Rows(text)];
        if (text.Contains('*') && build.Sources.Find(text) is { Count: > 0 } files)
            return [.. files.Select(FileRow)];
        throw new ContentException(Origin.Of(loop), $"\"{text}\" is no master table or range, and matches no file");
    }

    static JsonObject FileRow(string file) => new() { ["file"] = file, ["name"] = Path.GetFileNameWithoutExtension(file) };
}
