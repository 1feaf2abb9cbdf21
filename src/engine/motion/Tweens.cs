/*
 * Builds tweens for nodes, canvas groups and graphics by handing over a getter, a target and a
 * setter. Vectors and colours go into a ValueTween with their type's own Lerp, single numbers
 * through Tween.To. ValueTween calls the getter on its first Show and keeps that start, so a tween
 * queued in a sequence picks up where the one before left the property. The node passed as owner
 * is the one that KillTweens matches.
 */
namespace Halden.Engine;

/// <summary>The everyday tweens. Each starts from the value its target has when it begins.</summary>
public static class Tweens
{
    public static Tween TweenPosition(this Node node, Vector2 anchored, float seconds) => new ValueTween<Vector2>(
        node, () => node.AnchoredPosition, anchored, seconds, value => node.AnchoredPosition = value, Vector2.Lerp);

    /// <summary>
    /// The setter reads Y afresh on each step and writes it back, so a TweenY on the same node can
    /// run alongside. Two tweens of the whole position would overwrite each other.
    /// </summary>
    public static Tween TweenX(this Node node, float anchoredX, float seconds) => Tween.To(
        node, () => node.AnchoredPosition.X, anchoredX, seconds, x => node.AnchoredPosition = new(x, node.AnchoredPosition.Y));

    public static Tween TweenY(this Node node, float anchoredY, float seconds) => Tween.To(
        node, () => node.AnchoredPosition.Y, anchoredY, seconds, y => node.AnchoredPosition = new(node.AnchoredPosition.X, y));

    /// <summary>
    /// Start and target are both world points, and the setter assigns a world point on each step.
    /// </summary>
    public static Tween TweenWorldPosition(this Node node, Vector2 position, float seconds) => new ValueTween<Vector2>(
        node, () => node.WorldPosition, position, seconds, value => node.WorldPosition = value, Vector2.Lerp);

    public static Tween TweenSize(this Node node, Vector2 sizeDelta, float seconds) => new ValueTween<Vector2>(
        node, () => node.SizeDelta, sizeDelta, seconds, value => node.SizeDelta = value, Vector2.Lerp);

    public static Tween TweenScale(this Node node, float scale, float seconds) => node.TweenScale(new Vector2(scale), seconds);

    public static Tween TweenScale(this Node node, Vector2 scale, float seconds) => new ValueTween<Vector2>(
        node, () => node.LocalScale, scale, seconds, value => node.LocalScale = value, Vector2.Lerp);

    public static Tween TweenRotation(this Node node, float degrees, float seconds) =>
        Tween.To(node, () => node.Rotation, degrees, seconds, value => node.Rotation = value);

    /// <summary>
    /// The group is no node itself, so its node is the owner and KillTweens on that node reaches
    /// this tween.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(group.Node, () => group.Alpha, alpha, seconds, value => group.Alpha = value);

    public static Tween TweenAlpha(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(graphic.Node, () => graphic.Alpha, alpha, seconds, value => graphic.Alpha = value);

    public static Tween TweenColor(this Graphic graphic, Color color, float seconds) => new ValueTween<Color>(
        graphic.Node, () => graphic.Color, color, seconds, value => graphic.Color = value, Color.Lerp);

    /// <summary>Kills every tween and sequence that this node owns.</summary>
    public static void KillTweens(this Node node) => Tween.KillAll(node);
}
