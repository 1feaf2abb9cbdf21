using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Layers;

/// <summary>The parent of the character and cut-in layers. They share its place, scale, colours and rotation.</summary>
public sealed class MasterLayer : ColorLayer, IMasterLayer
{
    public AbstractLayerManager? LayerManager { get; set; }

    public override string Name => "screen";

    public override Rect Rect => Node.Parent?.Get<ScalingLayer>()?.Rect ?? default;

    /// <summary>Its depth among the stage's layers stays.</summary>
    public void SetPosition(Vector3 position) => Node.LocalPosition = position with { Z = Node.Z };

    public Vector3 GetScale() => new(Node.LocalScale, 1);

    public void SetScale(Vector3 scale) => Node.LocalScale = scale.AsVector2();

    public Vector3 GetRotation() => new(0, 0, Node.Rotation);

    public void SetRotation(Vector3 rotation) => LayerManager?.ApplyMasterRotation(rotation);

    protected override void Repaint() => LayerManager?.ApplyMasterColorProperty(Property);
}
