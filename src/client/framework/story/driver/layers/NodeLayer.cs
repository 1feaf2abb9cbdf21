/*
 * Answers each ILayer member from the component's own node, so a subclass overrides only what it
 * must take from elsewhere, such as an image's position.
 */
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Layers;

/// <summary>A layer that is simply its node.</summary>
public abstract class NodeLayer : Component, ILayer
{
    public virtual string Name => Node.Name;

    public virtual Vector3 Origin => Vector3.Zero;

    public virtual Rect Rect => Node.Rect;

    public virtual Vector3 GetPosition() => Node.LocalPosition;

    public virtual void Show() => Node.SetActive(true);

    public virtual void Hide() => Node.SetActive(false);
}
