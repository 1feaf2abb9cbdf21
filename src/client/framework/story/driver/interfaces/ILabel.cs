namespace Halden.Story.Driver.Interfaces;

/// <summary>A place in a story.</summary>
public interface ILabel
{
    bool Match(ILabel? other);
}
