namespace Halden.Engine;

/// <summary>Fades a subtree, or shuts it off from the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>
    /// If true, the subtree is drawn at full strength on a layer of its own and the layer blended at the alpha, so that
    /// parts lying on one another, as a face on a body, fade as one picture and never show through each other. A group
    /// of this kind inside another only fades the graphics below it.
    /// </summary>
    public bool FadesAsOne { get; set; }

    /// <summary>If false, the controls below still stop the pointer but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>If false, the pointer passes through the subtree.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
