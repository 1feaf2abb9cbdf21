namespace Halden.Engine;

/// <summary>Fades a subtree, or shuts it off from the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>If false, the controls below still stop the pointer but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>If false, the pointer passes through the subtree.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
