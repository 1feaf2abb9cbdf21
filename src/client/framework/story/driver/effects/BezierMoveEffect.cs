/*
 * At start the three positions are resolved to real ones and joined into one curve, and each
 * update then puts the layer at the point for the timer's value.
 */
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Effects;

/// <summary>Moves a layer along the curve of three positions. An end that is left out is where the layer stands.</summary>
public sealed class BezierMoveEffect(string layerName, ImagePosition? a, ImagePosition b, ImagePosition? c, float duration)
    : TimedEffect<IRelocatableLayer>(layerName, duration)
{
    CatmullRom<Vector3> _catmull = null!;

    public BezierMoveEffect(string layerName, ImagePosition halfWayPoint, float duration)
        : this(layerName, null, halfWayPoint, null, duration) { }

    protected override bool StartInner(NovelContext context, IRelocatableLayer layer)
    {
        _catmull = new CatmullRom<Vector3>(Point(a), Point(b), Point(c));
        return true;

        // A missing end becomes the layer's position at start, not at construction; the given ones
        // are placed by the master layer's rectangle and the layer's own.
        EasableVec3 Point(ImagePosition? position) =>
            new(position?.GetRealPosition(context.LayerManager.MasterLayer.Rect, layer) ?? layer.GetPosition());
    }

    protected override void Apply(IRelocatableLayer layer) => layer.SetPosition(_catmull.GetPoint(Duration.Value));
}
