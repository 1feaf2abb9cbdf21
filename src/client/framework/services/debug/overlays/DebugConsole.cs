/*
 * Keeps the last few log lines and draws them in a label. Take may run on any thread, so it only
 * queues text and raises _hasChanged; the label is rewritten in OnUpdate, and only when that flag
 * is up.
 */
using System.Collections.Concurrent;

namespace Halden.DebugMode;

/// <summary>Shows the newest lines of the log.</summary>
public sealed class DebugConsole : Component
{
    const int Lines = 7;
    const int LineLength = 80;

    // The log is written from any thread.
    readonly ConcurrentQueue<string> _lines = [];
    Label _text = null!;
    volatile bool _hasChanged;

    public static Node Build() => Kit.View<DebugConsole>(console => Kit.Box(
        Theme.Glass,
        console._text = Kit.Text("DEBUG_CONSOLE_EMPTY", size: 20).Light().Plain().Align(Alignment.TopLeft).Fill(20)
            .Set(text => (text.Wraps, text.MayOverflow) = (false, true))).Clipped());

    protected override void OnCreate() => Log.Written += Take;

    protected override void OnUpdate()
    {
        if (!_hasChanged) return;
        // Lowered before the lines are read: a line that comes during the join raises it again and
        // is drawn next time.
        _hasChanged = false;
        _text.Text = string.Join('\n', _lines);
    }

    /// <summary>
    /// The static event would otherwise keep a destroyed console alive and fed.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= Take;

    void Take(LogLevel level, string message)
    {
        // Only the message's first line is kept, cut to 80 letters, not counting the level.
        _lines.Enqueue($"{level}: {string.Concat(message.TakeWhile(letter => letter != '\n').Take(LineLength))}");
        if (_lines.Count > Lines) _lines.TryDequeue(out _);
        _hasChanged = true;
    }
}
