using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Halden.Driver;

/// <summary>
/// The checks that are on in every run: errors in the log, missing content, raw keys, spilling texts, dead input.
/// </summary>
sealed partial class Watchdog : IDisposable
{
    const float LongestLockSeconds = 60;
    const int FramesBetweenLooks = 5;

    readonly ConcurrentQueue<string> _faults = new();
    readonly Dictionary<string, bool> _expected = [];
    HashSet<Label> _spilling = [];
    int _lastLook;
    float _activeAt;

    public Watchdog()
    {
        Log.Written += OnLogged;
        Log.FlawFound += OnFlaw;
    }

    /// <summary>From now on a fault whose message contains this is let through, and the run fails if there is none.</summary>
    public void Expect(string part) => _expected[part] = false;

    /// <summary>From now on a fault whose message contains this is let through.</summary>
    public void Allow(string part) => _expected[part] = true;

    public bool LetsFaultsThrough => _expected.Count > 0;

    public void NoteActivity() => _activeAt = Time.Now;

    /// <summary>Call after each frame.</summary>
    public void Inspect()
    {
        if (Time.FrameCount % FramesBetweenLooks == 0) InspectTexts();
        if (Input.Enabled) NoteActivity();
        if (Time.Now - _activeAt > LongestLockSeconds)
        {
            _faults.Enqueue($"Input has been locked for {LongestLockSeconds} s with nothing going on.");
            NoteActivity();
        }

        ThrowOnFault();
    }

    public void InspectTexts()
    {
        var labels = Sight.Labels().ToList();
        var look = labels.Aggregate(Scenes.Active.GetHashCode(), (hash, label) => HashCode.Combine(hash, label.PlainText));
        if (look != _lastLook) NoteActivity();
        _lastLook = look;

        foreach (var label in labels.Where(label => TextKey().IsMatch(label.PlainText)))
        {
            _faults.Enqueue($"A text key is shown raw: {label.PlainText} at {label.Node.Path}");
        }

        // A box may be a frame behind its text, so only what spills at two looks running counts.
        var spilling = labels.Where(label => label.Spills).ToHashSet();
        foreach (var label in spilling.Intersect(_spilling))
        {
            var size = label.Node.Size;
            _faults.Enqueue(
                $"A text spills out of its box ({size.X:F0} x {size.Y:F0}): \"{label.PlainText}\" at {label.Node.Path}");
        }

        _spilling = spilling;
    }

    public void Finish()
    {
        ThrowOnFault();
        foreach (var (part, hasOccurred) in _expected)
        {
            if (!hasOccurred) throw new StepException($"An expected error did not occur: {part}");
        }
    }

    public void Dispose()
    {
        Log.Written -= OnLogged;
        Log.FlawFound -= OnFlaw;
    }

    void ThrowOnFault()
    {
        if (_faults.IsEmpty) return;
        var unexpected = new List<string>();
        while (_faults.TryDequeue(out var fault))
        {
            var parts = _expected.Keys.Where(fault.Contains).ToList();
            foreach (var part in parts) _expected[part] = true;
            if (parts.Count == 0) unexpected.Add(fault);
        }

        if (unexpected.Count > 0) throw new StepException(string.Join('\n', unexpected.Distinct()));
    }

    void OnLogged(LogLevel level, string message)
    {
        if (level >= LogLevel.Error) _faults.Enqueue($"{level}: {message}");
    }

    void OnFlaw(Flaw flaw, string name) => _faults.Enqueue($"{flaw}: {name}");

    [GeneratedRegex("^[A-Z][A-Z0-9]+(_[A-Z0-9]+)+\\z")]
    private static partial Regex TextKey();
}
