namespace Halden.Story.Driver.UserInterfaces;

/// <summary>One line of the title card, which wraps and is aligned differently only when it is long.</summary>
public sealed class TitleText : Component
{
    public int MaxLettersInLine { get; init; }

    public Alignment SingleLineAnchor { get; init; }

    public Alignment MultiLineAnchor { get; init; }

    public string Text
    {
        get => GetText().Text;
        set
        {
            var (label, isLong) = (GetText(), value.Length > MaxLettersInLine);
            (label.Text, label.Wraps, label.Alignment) = (value, isLong, isLong ? MultiLineAnchor : SingleLineAnchor);
        }
    }

    public Label GetText() => Node.Require<Label>();
}
