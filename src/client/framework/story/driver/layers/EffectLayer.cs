namespace Halden.Story.Driver.Layers;

/// <summary>The layer under which story animations play.</summary>
public sealed class EffectLayer : NodeLayer
{
    public override string Name => "effect";

    public override Vector3 GetPosition() => Vector3.Zero;
}
