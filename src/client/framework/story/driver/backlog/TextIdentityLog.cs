namespace Halden.Story.Driver.Texts;

/// <summary>Names a text, so that it can be known as read.</summary>
public readonly record struct TextIdentity(string Id);

/// <summary>Which texts have been read; staged and committed in step with the <see cref="TextLog"/>.</summary>
public sealed class TextIdentityLog
{
    readonly List<TextIdentity> _identities = [];
    readonly List<TextIdentity> _staged = [];

    public IReadOnlyList<TextIdentity> Identities => _identities;

    public void Add(TextIdentity identity) => _staged.Add(identity);

    public void Commit()
    {
        _identities.AddRange(_staged);
        _staged.Clear();
    }
}
