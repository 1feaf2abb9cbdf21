namespace Halden.Engine;

/// <summary>
/// Moves a content node inside its parent, the viewport, by drag, glide and wheel. The content never leaves its ends;
/// content that fits stays at the top and the left.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler, ILayoutContent
{
    /// <summary>How deep below the content's children the rows of a page are looked for.</summary>
    const int MostLevels = 4;

    const float WheelStep = 140, WheelEase = 18, GlideKeptPerSecond = 0.135f, RestingSpeed = 8, CatchingSpeed = 240;

    Vector2 _dragged, _wheelLeft;
    (Vector2 Offset, Vector2 Range) _reported = (new Vector2(float.NaN), default);

    /// <summary>
    /// Raised with <see cref="NormalizedPosition"/>, at most once a frame, when the content has moved or resized.
    /// </summary>
    public event Action<Vector2>? ValueChanged;

    public Node Content { get; set; } = null!;
    public Node Viewport => Content.Parent!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;
    public bool IsDragging { get; private set; }

    /// <summary>How fast <see cref="Offset"/> changes while gliding, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    public Scrollbar? VerticalScrollbar
    {
        get;
        set
        {
            field = value;
            value?.View = this;
        }
    }

    /// <summary>How far the content can move on each axis.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - Viewport.Size);

    /// <summary>How much of the content lies beyond the viewport's left and top edges.</summary>
    public Vector2 Offset
    {
        get
        {
            var pivot = Content.LocalPosition;
            return new Vector2(Viewport.Rect.X - (pivot.X + Content.Rect.X), pivot.Y + Content.Rect.Max.Y - Viewport.Rect.Max.Y);
        }
        set
        {
            var change = (Vector2.Clamp(value, Vector2.Zero, Range) - Offset) * Axes;
            if (change.LengthSquared() > 1e-6f) Content.AnchoredPosition += change with { X = -change.X };
        }
    }

    /// <summary>X runs from 0 at the left to 1 at the right; y from 1 at the top to 0 at the end.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var fraction = Vector2.Clamp(Offset / Vector2.Max(Range, new Vector2(1)), Vector2.Zero, Vector2.One);
            return fraction with { Y = 1 - fraction.Y };
        }
        set
        {
            Layout.Rebuild(Node);
            StopMovement();
            Offset = value with { Y = 1 - value.Y } * Range;
        }
    }

    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }
    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>With a size fitter, the view is as large as its content up to the fitter's limit.</summary>
    public float PreferredLength(Axis axis) => Layout.ContentLength(Content, axis);

    /// <summary>Brings a node of the content as near to the middle of the viewport as the ends allow.</summary>
    public void CenterOn(Node target)
    {
        Layout.Rebuild(Node);
        StopMovement();
        var distance = Viewport.ToLocal(target.WorldRect.Center) - Viewport.Rect.Center;
        Offset += distance with { Y = -distance.Y };
    }

    public void StopMovement() => Velocity = _wheelLeft = Vector2.Zero;

    public virtual bool AcceptsDrag(Vector2 direction) => Math.Abs(direction.X) > Math.Abs(direction.Y) ? Horizontal : Vertical;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        (IsDragging, _dragged) = (true, Vector2.Zero);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var moved = Viewport.ToLocal(pointer.Position) - Viewport.ToLocal(pointer.Position - pointer.Delta);
        var change = moved with { X = -moved.X } * Axes;
        _dragged += change;
        Offset += change;
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        if (!Inertia) StopMovement();
    }

    public virtual bool OnWheel(Vector2 notches)
    {
        var turn = Vertical ? new Vector2(notches.X, -notches.Y) : new Vector2(notches.X - notches.Y, 0);
        if (turn * Axes * Range == Vector2.Zero) return false;
        Velocity = Vector2.Zero;
        _wheelLeft = Vector2.Clamp(_wheelLeft + turn * Axes * WheelStep, -Offset * Axes, (Range - Offset) * Axes);
        return true;
    }

    /// <summary>Stops a glide under a finger. True if it was so fast that the touch cannot have been aimed at anything.</summary>
    internal bool Catch()
    {
        var wasFast = Velocity.Length() > CatchingSpeed;
        StopMovement();
        return wasFast;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        if (IsDragging) MeasureDrag();
        Offset += IsDragging ? Vector2.Zero : Glide() + EaseWheel();
        VerticalScrollbar?.Show(VerticalPosition, Range.Y < 1 ? 1 : Viewport.Height / Content.Height);
        if (_reported == (Offset, Range)) return;
        if (_reported.Offset != Offset) DrawRowsFromPictures(Content, MostLevels);
        _reported = (Offset, Range);
        ValueChanged?.Invoke(NormalizedPosition);
    }

    // Rows that only move with the content are far cheaper drawn from one picture each than graphic by graphic. A part too
    // large for one picture, as a whole page of rows sliding by, has its own parts drawn so.
    static void DrawRowsFromPictures(Node parent, int levels)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var row = parent.Children[i];
            if (PictureCache.CanHold(row.Size)) row.GetOrAdd<PictureCache>();
            else if (levels > 0) DrawRowsFromPictures(row, levels - 1);
        }
    }

    void MeasureDrag()
    {
        if (Time.Delta > 0) Velocity = Vector2.Lerp(Velocity, _dragged / Time.Delta, Math.Min(1, Time.Delta * 15));
        _dragged = Vector2.Zero;
    }

    Vector2 Glide()
    {
        Velocity *= MathF.Pow(GlideKeptPerSecond, Time.Delta);
        var step = Vector2.Clamp(Offset + Velocity * Time.Delta, Vector2.Zero, Range) - Offset;
        if (Velocity.Length() < RestingSpeed || (step * Axes).Length() < 0.01f) Velocity = Vector2.Zero;
        return Velocity * Time.Delta;
    }

    Vector2 EaseWheel()
    {
        var step = _wheelLeft.Length() < 1 ? _wheelLeft : _wheelLeft * (1 - MathF.Exp(-WheelEase * Time.Delta));
        _wheelLeft -= step;
        return step;
    }
}
