namespace Halden.CommonUI;

/// <summary>A bar that is filled from the left.</summary>
public sealed class Gauge(Shape bar) : Component
{
    /// <summary>The filled share, from 0 to 1.</summary>
    public float Ratio
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            bar.Node.AnchorMax = new Vector2(field, 1);
        }
    }

    public ShapeStyle Style { get => bar.Style; set => bar.Style = value; }
}
