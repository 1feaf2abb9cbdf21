namespace Halden.Engine;

/// <summary>A node, or a component standing for its node, so that layouts can treat the two alike.</summary>
public interface IHasNode
{
    Node Node { get; }
}
