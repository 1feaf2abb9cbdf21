/*
 * Turns the live screen into text at two depths. The summary starts from the nodes that hit
 * testing finds, and hangs each visible label on its nearest such node; the tree instead walks the
 * active nodes of the scenes, seen or not. Both convert positions from world to screen
 * coordinates.
 */
using System.Text;

namespace Halden.Driver;

/// <summary>Describes the screen in words, with positions as a screenshot has them.</summary>
static class ScreenReport
{
    /// <summary>The nodes that would take a tap now, with the point at which each would.</summary>
    public static IEnumerable<(Node Node, Vector2 Point)> Controls()
    {
        // A control's own surface may lie wholly under its picture.
        var takers = Sight.Graphics()
            .Select(graphic => Sight.Ancestry(graphic.Node).FirstOrDefault(node => node.Get<Graphic>()?.RaycastTarget == true))
            .OfType<Node>()
            .Distinct()
            .Select(HitTest.TapPoint)
            .OfType<Vector2>()
            .Select(point => (HitTest.TargetAt(point)?.Node, Point: point))
            .Where(taker => taker.Node != null)
            .GroupBy(taker => taker.Node!, taker => taker.Point)
            .ToDictionary(points => points.Key,
                points => points.MinBy(point => Vector2.Distance(point, points.Key.WorldRect.Center)));
        // Order follows the nodes' centres, not their tap points, in rows of about 10 world units:
        // centres at 101 and 104 share a row and sort by X.
        return Sight.InReadingOrder(takers.Keys).Select(node => (node, takers[node]));
    }

    public static string Summary()
    {
        var report = new StringBuilder(
            $"scene {Scenes.Active.Name} at {Time.Now:F1} s{(Input.Enabled ? "" : ", input locked")}\n");
        var labels = Sight.InReadingOrder(Sight.Labels().Select(label => label.Node)).ToList();
        var controls = Controls().ToList();
        // Labels outside every control come first; the rest appear on their control's line.
        foreach (var label in labels.Where(label => ControlOf(label) == null))
        {
            report.AppendLine($"  text {Position(label.WorldRect.Center)} {Quoted(label)}");
        }

        foreach (var (node, point) in controls)
        {
            var texts = labels.Where(label => ControlOf(label) == node).Select(Quoted);
            // A disabled control still takes the hit, so it is listed as off; a node without a
            // Selectable counts as tap.
            var kind = node.Get<Selectable>() is { IsInteractable: false } ? "off " : "tap ";
            report.AppendLine($"  {kind} {Position(point)} #{node.Name} {string.Join(' ', texts)}".TrimEnd());
        }

        return report.ToString();

        // Climbs from the node itself, so a label that is a control owns its text, and of nested
        // controls the innermost gets it. Null means the climb passed the root.
        Node? ControlOf(Node? node) =>
            node == null || controls.Exists(control => control.Node == node) ? node : ControlOf(node.Parent);
    }

    public static string Tree()
    {
        var report = new StringBuilder();
        foreach (var root in Scenes.All.Append(Scenes.Persistent).SelectMany(scene => scene.Roots)) Describe(root, "");
        return report.ToString();

        void Describe(Node node, string indent)
        {
            // An inactive node hides its whole subtree.
            if (!node.ActiveSelf) return;
            var box = node.WorldRect;
            // World Y grows upwards, so the top left corner takes the box's largest Y. The width
            // and height printed beside it stay in world units.
            var corner = Screen.FromWorld(new Vector2(box.X, box.Max.Y));
            var kinds = string.Join(' ', node.Components.Select(component => component.GetType().Name));
            var text = node.Get<Label>() == null ? "" : Quoted(node);
            report.AppendLine(
                $"{indent}{node.Name} [{corner.X:F0},{corner.Y:F0} {box.Width:F0}x{box.Height:F0}] {kinds} {text}".TrimEnd());
            foreach (var child in node.Children) Describe(child, indent + "  ");
        }
    }

    /// <summary>
    /// Line breaks are written as a backslash and n, which keeps each entry on one line. The node
    /// must have a Label.
    /// </summary>
    static string Quoted(Node label) => $"\"{label.Require<Label>().PlainText.Replace("\n", @"\n")}\"";

    static string Position(Vector2 world) => $"{Screen.FromWorld(world).X,3:F0} {Screen.FromWorld(world).Y,4:F0}";
}
