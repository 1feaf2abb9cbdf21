namespace Halden.Engine;

/// <summary>How a control shows that it is pressed or disabled.</summary>
public enum Transition { None, ColorTint, SpriteSwap }

/// <summary>The tint of a control's target graphic in each state. Nothing hovers, so highlighted is never shown.</summary>
public readonly record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static readonly ColorBlock Default = new(Color.White, Color.White, Color.Hex(0xc8c8c8), Color.Hex(0xc8c8c8, 0.5f));
}

/// <summary>The base of controls: it can be pressed, or be disabled by its own flag or by a canvas group around it.</summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    bool _isDown, _isInside;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the state; unless set, the one on the control's own node.</summary>
    public Graphic? TargetGraphic { get => field ??= Node?.Get<Graphic>(); set; }

    public Transition Transition { get; set; } = Transition.ColorTint;
    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>The control's own flag combined with the canvas groups around it.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = Node; node != null && Interactable; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            }
            return Interactable;
        }
    }

    public bool IsPressed => _isDown && _isInside && IsInteractable;

    public virtual void OnPointerDown(PointerEvent pointer) => _isDown = _isInside = true;

    public virtual void OnPointerUp(PointerEvent pointer) => _isDown = false;

    public virtual void OnPointerEnter(PointerEvent pointer) => _isInside = true;

    public virtual void OnPointerExit(PointerEvent pointer) => _isInside = false;

    protected override void OnDisable() => _isDown = _isInside = false;

    protected override void OnLateUpdate()
    {
        if (Transition == Transition.None || TargetGraphic is not { } target) return;
        target.Tint = !IsInteractable ? Colors.Disabled : IsPressed ? Colors.Pressed : Colors.Normal;
    }
}
