namespace Halden.Utilities;

/// <summary>The framework's way into the engine log.</summary>
public static class DebugLog
{
    public static void Info(string message) => Log.Info(message);
    public static void Error(string message) => Log.Error(message);
}
