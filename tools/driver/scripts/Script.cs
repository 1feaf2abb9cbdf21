namespace Halden.Driver;

/// <summary>One line of a script, and where it stands.</summary>
sealed record Step(string File, int Line, string Text)
{
    public override string ToString() => $"{File}:{Line}: {Text}";
}

/// <summary>Reads play scripts.</summary>
static class Script
{
    /// <summary>The steps of a file, or with "-" of standard input, which is read only as far as it is played.</summary>
    public static IEnumerable<Step> Read(string path)
    {
        if (path != "-" && !File.Exists(path)) throw new StepException($"There is no script {path}.");
        var name = path == "-" ? "input" : Path.GetRelativePath(".", path);
        return (path == "-" ? StandardInput() : File.ReadLines(path))
            .Select((text, index) => new Step(name, index + 1, text.Trim()))
            .Where(step => step.Text is not ("" or "#") && !step.Text.StartsWith("# "));
    }

    public static IEnumerable<Step> ReadShared(string name) => Read(Path.Combine(Folders.Journeys, "shared", name + ".steps"));

    static IEnumerable<string> StandardInput()
    {
        while (Console.ReadLine() is { } line) yield return line;
    }
}
