using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Layers;

/// <summary>The backdrop. It takes up the master layer's colours only when its own next change.</summary>
public sealed class BackgroundLayer(string name, MasterLayer masterLayer, ScalingLayer scalingLayer)
    : ImageLayer(scalingLayer, masterLayer.Property, new ImageLayerInfo(name))
{
    RawImage? _afterimage;

    public void OptimizeAspect() => scalingLayer.Optimize(false);

    public void ExpandAspect() => scalingLayer.Expand(false);

    // A new backdrop is shown only once the scene's characters have loaded too. Until then a still of the old one stands
    // in, or the stage would blink.
    public override void SetImage(INovelImage image)
    {
        if (_afterimage == null && GetImage().NonEmpty && !HasImage(image.Name))
        {
            _afterimage = new Node("Afterimage").Stretch().Attach(new RawImage { Texture = Renderer.Capture(Node) });
            Node.Add(_afterimage);
        }

        base.SetImage(image);
    }

    public override void Show()
    {
        DropAfterimage();
        base.Show();
    }

    public override void Hide()
    {
        DropAfterimage();
        base.Hide();
    }

    public override void Clear()
    {
        DropAfterimage();
        base.Clear();
    }

    void DropAfterimage()
    {
        _afterimage?.Texture?.Dispose();
        _afterimage?.Node.DestroyNow();
        _afterimage = null;
    }
}
