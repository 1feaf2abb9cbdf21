using Halden.Utilities.Csv;
using System.Globalization;

namespace App.Event.LiveEvent.Main.Sequence;

public enum CommandKind { Animation, Color, BpmChange, Cutin, Music }

/// <summary>One line of a stage's sequence: what happens, to which stage object or mark, and when.</summary>
public abstract class LiveCommand(CommandKind kind, string targetName, float elapsedSecond, float durationSecond)
{
    public CommandKind Kind { get; } = kind;
    public string TargetName { get; } = targetName;
    public float ElapsedSecond { get; } = elapsedSecond;
    public float DurationSecond { get; } = durationSecond;
}

public sealed class AnimationCommand(string targetName, string animationName, bool ignoreBpm, float elapsedSecond)
    : LiveCommand(CommandKind.Animation, targetName, elapsedSecond, 0)
{
    public string AnimationName { get; } = animationName;
    public bool IgnoreBpm { get; } = ignoreBpm;
}

public sealed class ColorCommand(string targetName, Color color, float elapsedSecond, float durationSecond)
    : LiveCommand(CommandKind.Color, targetName, elapsedSecond, durationSecond)
{
    public Color Color { get; } = color;
}

public sealed class BpmCommand(string targetName, float bpm, float elapsedSecond, float durationSecond)
    : LiveCommand(CommandKind.BpmChange, targetName, elapsedSecond, durationSecond)
{
    public BpmCommand(float bpm, float elapsedSecond, float durationSecond) : this("", bpm, elapsedSecond, durationSecond) { }

    public float Bpm { get; } = bpm;
}

public sealed class CutInCommand(string targetName, float elapsedSecond, float durationSecond)
    : LiveCommand(CommandKind.Cutin, targetName, elapsedSecond, durationSecond);

public sealed class MusicCommand(float elapsedSecond) : LiveCommand(CommandKind.Music, "", elapsedSecond, 0);

/// <summary>
/// Reads a sequence: comma-separated lines of elapsed second, kind, target and two parameters. A line that is blank,
/// too short for its kind, or whose numbers do not read is left out and logged; an unknown kind or colour is left out.
/// </summary>
public static class LiveCommandGenerator
{
    public static List<LiveCommand> Generate(byte[]? bytes)
    {
        var commands = new List<LiveCommand>();
        if (bytes is null or { Length: 0 }) return commands;
        foreach (var (index, fields) in CsvParser.Parse(bytes, hasHeader: false).Records.Index())
        {
            try
            {
                if (CreateCommand(fields) is { } command) commands.Add(command);
            }
            catch (FormatException fault)
            {
                Log.Warning($"live sequence line {index + 1} is skipped: {fault.Message}");
            }
        }
        return commands;
    }

    /// <exception cref="FormatException">The line lacks a column that its kind reads, or a number does not read.</exception>
    public static LiveCommand? CreateCommand(string[] fields)
    {
        if (fields is [] or [""]) throw new FormatException("the line is blank");
        var elapsed = Number(fields, 0);
        return Column(fields, 1) switch
        {
            "bpm" => CreateBpmCommand(elapsed, fields),
            "color" => CreateColorCommand(elapsed, fields),
            "anime" => CreateAnimationCommand(elapsed, fields),
            "cut_in" => CreateCutInCommand(elapsed, fields),
            "music" => CreateMusicCommand(elapsed, fields),
            _ => null,
        };
    }

    public static LiveCommand CreateBpmCommand(float elapsed, string[] fields) => new BpmCommand(Number(fields, 4), elapsed, Number(fields, 3));

    public static LiveCommand? CreateColorCommand(float elapsed, string[] fields) =>
        Color.TryParse(Column(fields, 4), out var color) ? new ColorCommand(Column(fields, 2), color, elapsed, Number(fields, 3)) : null;

    /// <summary>A flag too large for a whole number is refused like text, not left to stop the reading.</summary>
    public static LiveCommand CreateAnimationCommand(float elapsed, string[] fields) => new AnimationCommand(
        Column(fields, 2), Column(fields, 3), WholeNumber(fields, 4) != 0, elapsed);

    public static LiveCommand CreateCutInCommand(float elapsed, string[] fields) => new CutInCommand(Column(fields, 2), elapsed, Number(fields, 3));

    public static LiveCommand CreateMusicCommand(float elapsed, string[] fields) => new MusicCommand(elapsed);

    static string Column(string[] fields, int index) =>
        index < fields.Length ? fields[index] : throw new FormatException($"column {index + 1} is missing");

    static int WholeNumber(string[] fields, int index) =>
        int.TryParse(Column(fields, index), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"column {index + 1} is not a whole number");

    /// <summary>A time or tempo that never ends would hold the performance for ever, and is refused like text.</summary>
    static float Number(string[] fields, int index) =>
        float.TryParse(Column(fields, index), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"column {index + 1} is not a number");
}
