namespace Halden.Content;

/// <summary>The rule that a field of one table holds only values that a field of another table has.</summary>
sealed class MasterReference(string field, JsonNode declaration)
{
    readonly JsonObject _options = declaration is JsonObject map ? map.Allowing("to", "except", "when") : [];

    public void Check(ContentBuild build, string table)
    {
        var target = (declaration is JsonObject ? _options.Required("to") : declaration).Text();
        if (target.Split('.') is not [var targetTable, _, ..] targetPath || !build.Master.Has(targetTable))
            throw new ContentException(Origin.Of(declaration), $"\"{target}\" is not \"table.field\" of a master table");

        var known = build.Master.Rows(targetTable)
            .SelectMany(row => ValuesAt(row, targetPath[1..], []))
            .Concat(_options["except"].Items())
            .Select(value => value.Text())
            .Append("")
            .ToHashSet();
        var values = build.Master.Rows(table).SelectMany(row => ValuesAt(row, field.Split('.'), _options["when"].Map()));
        foreach (var value in values.Where(value => !known.Contains(value.Text())))
            build.Report(Origin.Of(value), $"{field} \"{value}\" is not a {target}");
    }

    // Lists on the way are searched item by item. The condition applies to the map that holds the last field.
    static IEnumerable<JsonNode> ValuesAt(JsonObject map, string[] path, JsonObject condition)
    {
        var items = map[path[0]].Items();
        if (path.Length > 1)
            return items.SelectMany(item => ValuesAt(item.Map(), path[1..], condition));
        return map.Matches(condition) ? items : [];
    }
}
