namespace Halden.CommonUI;

/// <summary>Where a piece of a layout goes, and what it holds. Each modifier returns the piece it was called on.</summary>
public static class Placement
{
    extension<T>(T piece) where T : IHasNode
    {
        /// <summary>Covers the parent, less a margin. In a row or column it takes the spare room.</summary>
        public T Fill(Edges margin = default) => piece.Set(it => it.Node.Stretch(margin));

        /// <summary>Makes a strip across the top of the parent. Without a height it keeps its own.</summary>
        public T Top(float? height = null, float y = 0, float sides = 0) => piece.Strip(1, height, -y, sides);

        /// <summary>Makes a strip across the bottom of the parent. Without a height it keeps its own.</summary>
        public T Bottom(float? height = null, float y = 0, float sides = 0) => piece.Strip(0, height, y, sides);

        /// <summary>
        /// Pins it to a place of the parent. The distances run inwards from an edge, right and up from the middle.
        /// </summary>
        public T At(Alignment place, float x = 0, float y = 0)
        {
            var (node, anchor) = (piece.Node, place.ToAnchor());
            node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
            node.AnchoredPosition = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            return piece;
        }

        public T Sized(float width, float height) => piece.Wide(width).Tall(height);

        public T Wide(float width) => piece.Fixed(Axis.Horizontal, width);

        public T Tall(float height) => piece.Fixed(Axis.Vertical, height);

        /// <summary>
        /// Is as high as its content up to a limit, and never lower than <paramref name="least"/> (room for what an
        /// empty view shows); for a scroll view in a dialog.
        /// </summary>
        public T TallUpTo(float limit, float least = 0)
        {
            var fitter = piece.Tall(limit).Node.GetOrAdd<SizeFitter>();
            (fitter.FitsHeight, fitter.MaxSize, fitter.MinSize) =
                (true, fitter.MaxSize with { Y = limit }, fitter.MinSize with { Y = least });
            return piece;
        }

        /// <summary>Takes a share of a row's spare width, or all of a column's width.</summary>
        public T Grow(float share = 1) => piece.Flexible(Axis.Horizontal, share);

        /// <summary>Stays where it is placed, although its parent is a row, column or grid.</summary>
        public T Floating() => piece.Set(it => it.Node.GetOrAdd<LayoutElement>().Ignore = true);

        /// <summary>
        /// Aligns a text in its box, or the children of a row, column or grid. A column's centred texts follow it.
        /// </summary>
        public T Align(Alignment alignment)
        {
            piece.Node.Get<Label>()?.Alignment = alignment;
            piece.Node.Get<LayoutGroup>()?.Alignment = alignment;
            if (piece.Node.Get<ColumnLayout>() == null) return piece;
            foreach (var child in piece.Node.Children)
            {
                if (child.Get<Label>() is { Alignment: Alignment.Center } label)
                    label.Alignment = Alignment.Left + (int)alignment % 3;
            }
            return piece;
        }

        public T Gap(float gap)
        {
            piece.Node.Get<LinearLayout>()?.Spacing = gap;
            piece.Node.Get<GridLayout>()?.Spacing = new Vector2(gap);
            return piece;
        }

        public T Pad(Edges padding) => piece.Set(it => it.Node.Require<LayoutGroup>().Padding = padding);

        public T With(params ReadOnlySpan<Node> children)
        {
            piece.Node.Add(children);
            return piece;
        }

        public T Named(string name) => piece.Set(it => it.Node.Name = name);

        public T Tagged(string tag) => piece.Set(it => it.Node.Tag = tag);

        public T Hidden() => piece.Set(it => it.Node.SetActive(false));

        /// <summary>For any setting that has no modifier of its own.</summary>
        public T Set(Action<T> change)
        {
            change(piece);
            return piece;
        }

        T Strip(float edge, float? height, float y, float sides)
        {
            var node = piece.Node;
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (new Vector2(0, edge), new Vector2(1, edge), new Vector2(0.5f, edge));
            (node.AnchoredPosition, node.SizeDelta) = (new Vector2(0, y), node.SizeDelta with { X = -2 * sides });
            return height is { } given ? piece.Tall(given) : piece;
        }

        T Fixed(Axis axis, float length)
        {
            var node = piece.Node;
            if (node.IsStretched(axis))
                (node.AnchorMin, node.AnchorMax) = (node.AnchorMin.With(axis, 0.5f), node.AnchorMax.With(axis, 0.5f));
            if (axis == Axis.Horizontal) node.Get<SizeFitter>()?.FitsWidth = false;
            else node.Get<SizeFitter>()?.FitsHeight = false;
            node.SetLength(axis, length);
            return piece.Node.Get<LayoutElement>() == null ? piece : piece.Flexible(axis, 0);
        }

        T Flexible(Axis axis, float share)
        {
            var element = piece.Node.GetOrAdd<LayoutElement>();
            element.Flex = element.Flex.With(axis, share);
            return piece;
        }
    }

    /// <summary>Puts a component on the piece's node, and returns that component.</summary>
    public static T Having<T>(this IHasNode piece, T component) where T : Component => piece.Node.Attach(component);

    /// <inheritdoc cref="Having{T}(IHasNode, T)"/>
    public static T Having<T>(this IHasNode piece) where T : Component, new() => piece.Node.Add<T>();
}
