namespace Halden.Driver;

/// <summary>
/// What a player can make out on the screen: not what is faded out, clipped away, or behind a curtain or dialog.
/// </summary>
static class Sight
{
    const float FaintestSeen = 0.2f;
    const float ThinnestCover = 0.7f;

    static readonly DisplayList Drawn = new();

    /// <summary>The texts in sight, from back to front.</summary>
    public static IEnumerable<Label> Labels() =>
        Graphics().OfType<Label>().Where(label => !string.IsNullOrWhiteSpace(label.PlainText));

    public static string TextOf(Label label) => OneLine(label.PlainText);

    public static string OneLine(string text) => text.Replace("\n", "");

    /// <summary>The nodes whose text is exactly that, in reading order; then those whose text contains it.</summary>
    public static IEnumerable<Node> NodesSaying(string text)
    {
        text = OneLine(text);
        var nodes = InReadingOrder(Labels().Where(label => TextOf(label).Contains(text)).Select(label => label.Node));
        return nodes.OrderBy(node => TextOf(node.Require<Label>()) != text);
    }

    /// <summary>
    /// The nodes with something in sight that bear the path's last name, below nodes that bear the names before it.
    /// </summary>
    public static IEnumerable<Node> NodesAt(string path)
    {
        var names = path.Split('/');
        return InReadingOrder(Graphics().SelectMany(graphic => Ancestry(graphic.Node)).Where(Fits).Distinct());

        bool Fits(Node node)
        {
            if (node.Name != names[^1]) return false;
            var left = names.Length;
            foreach (var ancestor in Ancestry(node))
            {
                if (ancestor.Name == names[left - 1] && --left == 0) return true;
            }

            return false;
        }
    }

    /// <summary>Everything in sight, and the unseen areas that take taps, from back to front.</summary>
    public static List<Graphic> Graphics()
    {
        var (seen, covers) = (new List<Graphic>(), new List<Rect>());
        var items = Drawn.Build().Items;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            var area = item.Rect.Transform(item.Context.ToWorld).Inflate(0.1f).Intersect(item.Context.Clip);
            var alpha = item.Graphic is { RaycastTarget: true } and not Label ? item.Context.Alpha : item.Color.A;
            if (area.IsEmpty || alpha < FaintestSeen || IsCovered(area, covers)) continue;
            seen.Add(item.Graphic);
            if (item.Color.A >= ThinnestCover && IsSolid(item.Graphic)) covers.Add(area.Inflate(1));
        }

        seen.Reverse();
        return seen;
    }

    public static IEnumerable<Node> InReadingOrder(IEnumerable<Node> nodes) =>
        nodes.OrderBy(node => -MathF.Round(node.WorldRect.Center.Y / 10)).ThenBy(node => node.WorldRect.Center.X);

    static bool IsCovered(Rect area, List<Rect> covers) => covers.Exists(cover => cover.Contains(area));

    static bool IsSolid(Graphic graphic) => graphic
        is Solid
        or Shape { Style.Fill: [{ A: >= ThinnestCover }, ..] and [.., { A: >= ThinnestCover }] }
        or Image { Sprite.Texture.IsOpaque: true, Fit: not PictureFit.Contain, FillAmount: 1 };

    public static IEnumerable<Node> Ancestry(Node? node)
    {
        for (; node != null; node = node.Parent) yield return node;
    }
}
