namespace Halden.Engine;

/// <summary>Underlines the links of a paragraph and makes them tappable, wherever its lines happen to break.</summary>
sealed class PageLinks(Label label, PageLinks.Link[] links, Action<string> follow) : Component
{
    /// <summary>How far above and below its line a link still takes a tap.</summary>
    const float Reach = 8;

    Vector2 _placedFor;

    protected override void OnLateUpdate()
    {
        if (_placedFor == Node.Size) return;
        _placedFor = Node.Size;
        foreach (var area in Node.Children.ToArray()) area.DestroyNow();
        foreach (var line in label.Arranged.Lines)
        {
            foreach (var link in links) Place(link, line);
        }
    }

    void Place(Link link, TextLine line)
    {
        var glyphs = Enumerable.Range(line.Start, line.End - line.Start)
            .Where(at => label.Runes[at].Index >= link.Start && label.Runes[at].Index < link.End)
            .Select(at => label.Arranged.Glyphs[at])
            .ToArray();
        if (glyphs is not [var first, ..]) return;

        var origin = label.OriginOf(line);
        var area = new Node("Link")
        {
            AnchorMin = Vector2.UnitY,
            AnchorMax = Vector2.UnitY,
            Pivot = Vector2.UnitY,
            AnchoredPosition = new Vector2(origin.X + first.X, Reach - origin.Y),
            SizeDelta = new Vector2(glyphs[^1].X + glyphs[^1].Width - first.X, line.Height + 2 * Reach),
        };
        var underline = new Node("Underline").Stretch(new Edges(0, line.Height + Reach, 0, Reach - 2)).Add<Solid>();
        underline.Color = PageStyle.Link;
        area.Attach(new Solid { Color = Color.Clear, RaycastTarget = true });
        area.Attach(new Button { Transition = Transition.None }).Clicked += () => follow(link.Href);
        Node.Add(area.Add(underline));
    }

    /// <summary>A range of the label's text, tags included.</summary>
    public readonly record struct Link(int Start, int End, string Href);
}
