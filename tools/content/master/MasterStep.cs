/*
 * Loads the master YAML files into the build's shared tables, then checks those tables and writes
 * each one as a JSON file for the server. AddRows reads the files and queues their key, reference
 * and file checks in _checks without running them. AddFiles runs the queue first, so a check sees
 * the rows of every file, whichever was read first, and then exports.
 */
namespace Halden.Content;

/// <summary>Joins master/&lt;feature&gt;/&lt;table&gt;.yaml into one JSON list a table, checking keys and references.</summary>
sealed class MasterStep : ContentStep
{
    readonly List<Action> _checks = [];

    public override void AddRows(ContentBuild build)
    {
        foreach (var file in build.Sources.Find("master/**/*.yaml"))
            build.Try(() => Read(build, file));
    }

    public override void AddFiles(ContentBuild build)
    {
        _checks.ForEach(build.Try);
        foreach (var table in build.Master.Names)
        {
            // A JsonNode can have only one parent, so the array takes clones and the rows stay in
            // their tables.
            var rows = new JsonArray([.. build.Master.Rows(table).Select(row => row.DeepClone())]);
            build.Add(Destination.Server($"master/{table}.json"), Asset.Of(rows), new Origin("master"));
        }
    }

    void Read(ContentBuild build, string file)
    {
        // Only the file name counts, so files of the same name in two folders fill one table, and
        // the checks of either cover the rows of both.
        var table = Path.GetFileNameWithoutExtension(file);
        var document = build.Sources.Yaml(file);
        var header = document is JsonArray ? [] : document.Map().Allowing("key", "references", "files", "defaults", "rows");

        // A table without rows must still exist, or references to it would fail and no file would
        // be written.
        build.Master.Declare(table);
        foreach (var row in (document as JsonArray ?? header["rows"]).Items())
            build.Master.Add(table, row.Map().FillFrom(header["defaults"].Map()), Origin.Of(row));

        if (header["key"] is { } key)
            _checks.Add(() => CheckKey(build, table, key));
        foreach (var (field, targets) in header["references"].Map())
        {
            foreach (var target in targets.Items())
                _checks.Add(() => new MasterReference(field, target).Check(build, table));
        }
        foreach (var (package, paths) in header["files"].Map())
            _checks.Add(() => RequireFiles(build, table, package, paths.Items()));
    }

    static void CheckKey(ContentBuild build, string table, JsonNode key)
    {
        var fields = key.Items().Select(field => field.Text()).ToList();
        var seen = new Dictionary<string, JsonObject>();
        foreach (var row in build.Master.Rows(table))
        {
            // JSON text keeps the number 1 apart from the string "1". Fields a and b holding 1 and
            // "x" give: a 1, b "x".
            var value = string.Join(", ", fields.Select(field => $"{field} {row.Required(field).ToJsonString()}"));
            if (!seen.TryAdd(value, row))
                build.Report(Origin.Of(row), $"{value} is already used at {Origin.Of(seen[value])}");
        }
    }

    static void RequireFiles(ContentBuild build, string table, string package, List<JsonNode> paths)
    {
        foreach (var row in build.Master.Rows(table))
        {
            foreach (var path in paths)
                build.Require(Destination.Package(package, Variables.None.With(row).Fill(path)), Origin.Of(row));
        }
    }
}
