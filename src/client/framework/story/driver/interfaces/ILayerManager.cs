using Halden.Story.Driver.Images;
using Halden.Story.Driver.Layers;

namespace Halden.Story.Driver.Interfaces;

/// <summary>Finds the stage's layers.</summary>
public interface ILayerManager
{
    ILayer MasterLayer { get; }

    /// <summary>Empty if no layer has the name, or the one that has is not an <typeparamref name="M"/>.</summary>
    Option<M> Find<M>(string layerName);

    void ApplyMasterColorProperty(ColorProperty property);
}

public abstract class AbstractLayerManager : Component, ILayerManager
{
    public abstract ILayer MasterLayer { get; set; }
    public abstract Option<M> Find<M>(string layerName);
    public abstract void ApplyMasterColorProperty(ColorProperty property);
    public abstract void ApplyMasterRotation(Vector3 rotation);
}
