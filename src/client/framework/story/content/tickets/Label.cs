// In a namespace of its own, since everywhere else a label is a text on the screen.
namespace Halden.Story.Brindle.Models.Stories.Labels;

/// <summary>Names a place in a ticket by its scene.</summary>
public sealed record Label(string SceneCode) : Driver.Interfaces.ILabel
{
    public static Label Invalid { get; } = new("");

    public static Label Create(string code) => new(code);

    public bool Match(Driver.Interfaces.ILabel? other) => Equals(other);
}
