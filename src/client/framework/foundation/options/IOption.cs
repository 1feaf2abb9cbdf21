namespace Halden.Utilities.Utils;

/// <summary>The emptiness tests that options of every element type share.</summary>
public interface IOption
{
    bool IsEmpty { get; }
    bool NonEmpty { get; }
}
