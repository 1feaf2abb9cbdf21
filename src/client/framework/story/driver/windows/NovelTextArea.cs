using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Texts;

namespace Halden.Story.Driver.UserInterfaces;

/// <summary>Sets a page's text in its node's label, breaking the lines itself so that none moves as letters arrive.</summary>
public sealed class NovelTextArea : AbstractTextArea
{
    readonly Hyphenator _hyphenator = new();

    public override string HyphenationLetters
    {
        get;
        set => _hyphenator.SetHyphenationLetters(field = value);
    } = Hyphenator.HyphenationLetters;

    public override void SetText(string message) => _hyphenator.UpdateText(Node.Get<Label>(), message);

    public override void Clear() => SetText("");
}
