namespace Halden.Utilities.Probability;

/// <summary>Something that a weighted choice can pick.</summary>
public interface IProbability
{
    /// <summary>The weight, 0 or more.</summary>
    int Probability { get; }
}
