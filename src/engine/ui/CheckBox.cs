namespace Halden.Engine;

/// <summary>A control that a click switches on and off.</summary>
public sealed class CheckBox : Selectable, IClickHandler
{
    /// <summary>Raised for every change, whether the player or code made it.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Shown while the box is on.</summary>
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Mark?.SetActive(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable) IsOn = !IsOn;
    }

    protected override void OnCreate() => Mark?.SetActive(IsOn);
}
