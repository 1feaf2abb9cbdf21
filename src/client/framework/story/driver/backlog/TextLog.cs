namespace Halden.Story.Driver.Texts;

/// <summary>A page that has been read. Its texts still hold their variables.</summary>
/// <param name="Index">Its place in the log, from 1.</param>
public sealed record TextLogRow(int Index, string Text, Option<string> SpeakerName, Option<string> VoiceName);

public interface ITextHistory
{
    IReadOnlyList<TextLogRow> Rows { get; }

    void Add(string? text, Option<string> speakerName, Option<string> voiceName);

    void Clear();
}

/// <summary>The backlog. A page is staged while it is on screen and committed when the reader turns it.</summary>
public sealed class TextLog : ITextHistory
{
    readonly List<TextLogRow> _rows = [];
    readonly List<TextLogRow> _staged = [];

    public IReadOnlyList<TextLogRow> Rows => _rows;

    public void Add(string? text, Option<string> speakerName, Option<string> voiceName)
    {
        if (!string.IsNullOrEmpty(text)) _staged.Add(new TextLogRow(0, text, speakerName, voiceName));
    }

    public void Commit()
    {
        foreach (var row in _staged) _rows.Add(row with { Index = _rows.Count + 1 });
        _staged.Clear();
    }

    /// <summary>Staged rows stay.</summary>
    public void Clear() => _rows.Clear();
}
