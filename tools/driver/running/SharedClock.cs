using System.IO.MemoryMappedFiles;

namespace Halden.Driver;

/// <summary>
/// The time of a run, kept in a mapped file so that the server's process follows the game's. It moves only with the game's
/// frames and the script's <c>clock</c> steps.
/// </summary>
sealed class SharedClock : TimeProvider, IDisposable
{
    const int NowOffset = 0;
    const int AlarmOffset = sizeof(long);
    const int AlarmCountOffset = 2 * sizeof(long);
    const int SetbackOffset = 3 * sizeof(long);
    const int Size = 4 * sizeof(long);
    static readonly TimeZoneInfo Japan = TimeZoneInfo.CreateCustomTimeZone("JST", TimeSpan.FromHours(9), "JST", "JST");
    // A Wednesday early in summer, when the stories begin.
    static readonly DateTimeOffset FirstNoon = new(2026, 7, 22, 12, 0, 0, Japan.BaseUtcOffset);

    readonly MemoryMappedFile _file;
    readonly MemoryMappedViewAccessor _view;
    readonly List<Alarm> _alarms = [];
    Timer? _bell;

    public SharedClock(string path)
    {
        Location = path;
        var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        try
        {
            // Written rather than mapped into being: a disk without room for it refuses the write, where touching a mapped
            // page it could not give would end the process.
            if (stream.Length < Size)
            {
                stream.Position = stream.Length;
                stream.Write(new byte[Size - stream.Length]);
                stream.Flush(flushToDisk: true);
            }
        }
        catch
        {
            stream.Dispose();
            throw;
        }

        _file = MemoryMappedFile.CreateFromFile(
            stream, null, Size, MemoryMappedFileAccess.ReadWrite, HandleInheritability.None, leaveOpen: false);
        _view = _file.CreateViewAccessor();
        if (Ticks == 0) _view.Write(NowOffset, FirstNoon.UtcTicks);
    }

    public string Location { get; }

    /// <summary>How many replies the server holds back until a later time, so that it is no use waiting for them now.</summary>
    public long HeldReplies => _view.ReadInt64(AlarmOffset) > Ticks ? _view.ReadInt64(AlarmCountOffset) : 0;

    public override TimeZoneInfo LocalTimeZone => Japan;

    long Ticks => _view.ReadInt64(NowOffset);

    /// <summary>Setting the clock back changes the date, but makes no delay longer.</summary>
    public void Advance(TimeSpan span)
    {
        var offset = span < TimeSpan.Zero ? SetbackOffset : NowOffset;
        _view.Write(offset, _view.ReadInt64(offset) + span.Ticks);
    }

    public override DateTimeOffset GetUtcNow() => new(Ticks + _view.ReadInt64(SetbackOffset), TimeSpan.Zero);

    /// <summary>A timer that goes off once, which is all that a delay needs.</summary>
    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, Ticks + dueTime.Ticks, () => callback(state));
        lock (_alarms)
        {
            _alarms.Add(alarm);
            _bell ??= new Timer(_ => Ring(), null, 1, 1);
            PublishNextAlarm();
        }

        return alarm;
    }

    public void Dispose()
    {
        lock (_alarms) _alarms.Clear();
        _bell?.Dispose();
        _view.Dispose();
        _file.Dispose();
    }

    void Ring()
    {
        List<Alarm> due;
        lock (_alarms) due = _alarms.FindAll(alarm => alarm.DueTicks <= Ticks);
        foreach (var alarm in due.Where(Remove)) alarm.Callback();
    }

    bool Remove(Alarm alarm)
    {
        lock (_alarms)
        {
            if (!_alarms.Remove(alarm)) return false;
            PublishNextAlarm();
            if (_alarms.Count > 0) return true;
            _bell?.Dispose();
            _bell = null;
            return true;
        }
    }

    void PublishNextAlarm()
    {
        _view.Write(AlarmCountOffset, (long)_alarms.Count);
        _view.Write(AlarmOffset, _alarms.Count == 0 ? 0 : _alarms.Min(alarm => alarm.DueTicks));
    }

    sealed record Alarm(SharedClock Clock, long DueTicks, Action Callback) : ITimer
    {
        public bool Change(TimeSpan dueTime, TimeSpan period) => throw new NotSupportedException();

        public void Dispose() => Clock.Remove(this);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
