using System.Globalization;
namespace Halden.Engine;

/// <summary>Writes the log to a file in a folder until disposed. The file of the run before is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "halden.log";

    readonly TextWriter _writer;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, Name);
        if (File.Exists(path)) File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
        _writer = TextWriter.Synchronized(new StreamWriter(path) { AutoFlush = true });
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _writer.Dispose();
    }

    void Write(LogLevel level, string message)
    {
        try
        {
            _writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Time.Now,9:F2} {level}: {message}"));
        }
        catch (IOException error)
        {
            // A full disk must not take the game down with it.
            Log.Written -= Write;
            Console.Error.WriteLine($"The log can no longer be written: {error.Message}");
        }
    }
}
