using SkiaSharp;

namespace Halden.Engine;

/// <summary>A component that draws. It is redrawn only when it has moved, its colour has changed, or it says so.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A second multiplier, which a control uses to show its state without touching <see cref="Color"/>.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>The size that the content has by itself, for layouts.</summary>
    public virtual Vector2 NaturalSize => Vector2.Zero;

    /// <summary>
    /// How far beyond the node's rectangle the drawing may reach. Telling spares the renderer work; infinity, the default,
    /// is always safe.
    /// </summary>
    protected internal virtual float Overhang => float.PositiveInfinity;

    /// <summary>
    /// True if at full alpha nothing shows through the node's rectangle, so that what lies behind can be skipped.
    /// </summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>
    /// Whether it may be drawn on several threads at once, each over its own rows, right after the game's thread has drawn
    /// it once on a canvas without pixels (<see cref="Renderer.DrawsBand"/>). A graphic that shares scratch objects among
    /// its draws, or fills a cache on its second sight, keeps them per thread and fills nothing while a band draws.
    /// </summary>
    protected internal virtual bool DrawsInBands => true;

    internal int Version { get; private set; }

    /// <summary>
    /// For a graphic whose look changes in small parts far apart, as a few particles over a wide area: adds the rectangles,
    /// in the node's own space, in which its look now differs from its look at an earlier version, and returns true. False,
    /// the default, has all of it redrawn.
    /// </summary>
    internal virtual bool FindChanges(int sinceVersion, List<Rect> changes) => false;

    /// <summary>Asks for a redraw.</summary>
    public void Invalidate() => Version++;

    /// <summary>Draws with the origin at the node's top left corner and y pointing down.</summary>
    /// <param name="canvas">Its state is restored afterwards.</param>
    /// <param name="color"><see cref="Color"/>, with the alpha of the groups above worked in.</param>
    protected internal abstract void Draw(SKCanvas canvas, Color color);

    /// <summary>Sets a field that affects the drawing. True if that changed it.</summary>
    protected bool Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return false;
        field = value;
        Invalidate();
        return true;
    }
}
