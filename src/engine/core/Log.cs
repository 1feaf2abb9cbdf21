using System.Text.RegularExpressions;

namespace Halden.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>Something the game asked for that is not there, or cannot be shown as asked.</summary>
public enum Flaw { MissingTemplate, MissingPicture, MissingCue, MissingText, MissingResource }

/// <summary>The one log. The host decides where lines go; any thread may write.</summary>
public static partial class Log
{
    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel Threshold { get; set; }

    public static event Action<LogLevel, string>? Written;

    /// <summary>Raised for content that is asked for and absent, besides the warning line.</summary>
    public static event Action<Flaw, string>? FlawFound;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    public static void Report(Flaw flaw, string name)
    {
        FlawFound?.Invoke(flaw, name);
        Warning($"{flaw}: {name}");
    }

    /// <summary>Runs a callback so that its failure is logged and ends only that callback.</summary>
    public static void Guard(Action? callback)
    {
        if (callback != null) Guard(callback, static call => call());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogLevel level, string message)
    {
        if (level >= Threshold) Written?.Invoke(level, ColourTags().Replace(message, ""));
    }

    [GeneratedRegex("</?color(=[^>]*)?>")]
    private static partial Regex ColourTags();
}
