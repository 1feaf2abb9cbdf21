namespace Halden.Engine;

// A node's rectangle is tied to two anchors, given as fractions of its parent's rectangle (a root's parent is the
// screen). Its own space has the origin at the pivot and y pointing up.
public sealed partial class Node
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    Vector2 _size;

    public Vector2 AnchorMin
    {
        get;
        set
        {
            field = value;
            UpdateSize();
        }
    } = Centre;

    public Vector2 AnchorMax
    {
        get;
        set
        {
            field = value;
            UpdateSize();
        }
    } = Centre;

    /// <summary>The point the node is placed by, and turns and scales about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get; set; } = Centre;

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the node is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            field = value;
            UpdateSize();
        }
    }

    /// <summary>Among siblings, a larger z is drawn behind a smaller one.</summary>
    public float Z { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>In degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The actual size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => _size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => _size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => _size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => new(-_size * Pivot, _size);

    /// <summary>The upright rectangle that the node covers in world space.</summary>
    public Rect WorldRect => Rect.Transform(LocalToWorld);

    /// <summary>The pivot in the parent's space, with <see cref="Z"/>.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, Z);
        set => (AnchoredPosition, Z) = (new Vector2(value.X, value.Y) - AnchorPoint, value.Z);
    }

    /// <summary>The pivot in world space.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => AnchoredPosition = (Parent?.ToLocal(value) ?? value) - AnchorPoint;
    }

    public Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale);
            if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = AnchorPoint + AnchoredPosition;
            return matrix;
        }
    }

    public Matrix3x2 LocalToWorld => Parent == null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    Rect ParentRect => Parent?.Rect ?? Screen.Rect;

    Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point in this node's space; the pivot if the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Makes the node cover its parent, less a margin.</summary>
    public Node Stretch(Edges margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
        return this;
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        AnchoredPosition = min + (max - min) * Pivot;
        SizeDelta = max - min;
    }

    void UpdateSize()
    {
        var size = AnchorSpan + SizeDelta;
        if (size.Equals(_size)) return;
        _size = size;
        Layout.Invalidate();
        for (var i = 0; i < _children.Count; i++) _children[i].UpdateSize();
        for (var i = 0; i < _components.Count; i++) _components[i].OnResize();
    }

    void Place(Matrix3x2 world, Vector2 size)
    {
        if (!Matrix3x2.Invert(Parent?.LocalToWorld ?? Matrix3x2.Identity, out var toParent)) return;
        var local = world * toParent;
        var scaleX = MathF.CopySign(new Vector2(local.M11, local.M12).Length(), LocalScale.X);
        if (scaleX != 0)
        {
            Rotation = float.RadiansToDegrees(MathF.Atan2(local.M12 / scaleX, local.M11 / scaleX));
            LocalScale = new Vector2(scaleX, local.GetDeterminant() / scaleX);
        }

        Size = size;
        AnchoredPosition = local.Translation - AnchorPoint;
    }
}
