/*
 * Fills two name tables once, in OnCreate, so Find has nothing to return before that. One holds
 * the master, the layers found on the given nodes and the window; the other holds the image layers
 * made here, which alone receive the master's colours and rotation.
 */
using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Layers;

/// <summary>Knows every layer of the stage by name, and makes the image layers under the master layer.</summary>
/// <param name="layers">The nodes of the other layers.</param>
public sealed class LayerManager(MasterLayer masterLayer, Node[] layers, ImageLayerInfo[] imageLayers, AbstractWindow window)
    : AbstractLayerManager
{
    readonly Dictionary<string, ILayer> _layerTable = [];
    readonly Dictionary<string, ImageLayer> _childLayers = [];

    public override ILayer MasterLayer { get; set; } = masterLayer;

    /// <summary>
    /// The first table wins if both know the name. Asking for "screen" as an IImageLayer gives
    /// empty, as MasterLayer is not one.
    /// </summary>
    public override Option<M> Find<M>(string layerName) =>
        _layerTable.GetOption(layerName).OrElse(_childLayers.GetOption(layerName).As<ILayer>()).As<M>();

    public override void ApplyMasterColorProperty(ColorProperty property)
    {
        foreach (var layer in _childLayers.Values) layer.ApplyMaster(property);
    }

    public override void ApplyMasterRotation(Vector3 rotation)
    {
        foreach (var layer in _childLayers.Values) layer.SetRotation(rotation);
    }

    protected override void OnCreate()
    {
        var master = (MasterLayer)MasterLayer;
        // Until this is set, the master's colour and rotation changes reach no image layer.
        master.LayerManager = this;
        _layerTable.Add(master.Name, master);
        // Nodes without a layer are skipped; a name used twice in this table throws.
        foreach (var layer in layers.SelectSome(node => node.FindComponent<ILayer>())) _layerTable.Add(layer.Name, layer);
        _layerTable.Add(window.Node.Name, window);
        foreach (var info in imageLayers)
            _childLayers.Add(info.Name, master.Node.Attach(new ImageLayer(master, master.Property, info)));
    }
}
