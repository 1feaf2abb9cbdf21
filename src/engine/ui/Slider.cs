namespace Halden.Engine;

/// <summary>A value between two limits, set by pressing or dragging along a horizontal track.</summary>
public class Slider : Selectable, IDragHandler
{
    float _value;

    /// <summary>Raised for every change, whether the player or code made it.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Stretched over its parent from the left edge up to the value.</summary>
    public Node? Fill { get; set; }

    /// <summary>Anchored in its parent at the value. That parent is the track.</summary>
    public Node? Handle { get; set; }

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => Limit(_value);
        set
        {
            if (Limit(value) == _value) return;
            _value = Limit(value);
            ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>The value as a fraction of the way from the lower limit to the upper.</summary>
    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool AcceptsDrag(Vector2 direction) => IsInteractable;

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Fill?.Parent ?? Node;
        if (IsInteractable) NormalizedValue = (track.ToLocal(pointer.Position).X - track.Rect.X) / track.Width;
    }

    public void OnEndDrag(PointerEvent pointer) { }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        var fraction = NormalizedValue;
        Fill?.AnchorMax = Fill.AnchorMax with { X = fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }

    float Limit(float value) =>
        float.IsNaN(value) ? MinValue : Math.Max(MinValue, Math.Min(MaxValue, WholeNumbers ? MathF.Round(value) : value));
}
