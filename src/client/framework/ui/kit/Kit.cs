namespace Halden.CommonUI;

/// <summary>
/// The pieces that layouts are written with. Each call makes a fresh, detached piece in the theme's look; the modifiers
/// of <see cref="Placement"/> and <see cref="Styling"/> adjust it in the same expression.
/// </summary>
public static partial class Kit
{
    /// <summary>Makes a component, lets the layout fill its fields, and puts it on the layout's root.</summary>
    public static T View<T>(Func<T, Node> layout) where T : Component, new()
    {
        var view = new T();
        return layout(view).Attach(view);
    }

    /// <summary>The root of a scene, on the night backdrop.</summary>
    public static T Screen<T>(Func<T, Node[]> children) where T : Component, new() =>
        Stage<T>(scene => [Backdrop(), .. children(scene)]);

    /// <summary>The root of a scene that brings its own art.</summary>
    public static T Stage<T>(Func<T, Node[]> children) where T : Component, new() =>
        View<T>(scene => Group(children(scene)).Named(typeof(T).Name));

    /// <summary>The harbour under a dusk sky, quiet enough for panels and text to stand on.</summary>
    public static Node Backdrop() => Backdrop("UI/backdrop");

    public static Image Backdrop(string path) => Picture(path, 0, 0).Covering().Fill().Named("Backdrop");

    /// <summary>Fills its parent, and lets its children place themselves.</summary>
    public static Node Group(params ReadOnlySpan<Node> children) => new Node("Group").Stretch().Add(children);

    /// <summary>A surface that fills its parent, and lets its children place themselves.</summary>
    public static Shape Box(ShapeStyle style, params ReadOnlySpan<Node> children) =>
        Group(children).Named("Box").Attach(new Shape { Style = style });

    /// <summary>A white surface around a column.</summary>
    public static Node Panel(params ReadOnlySpan<Node> children) =>
        Column(children).Pad(Theme.Gap).Backed(Theme.Panel).Named("Panel");

    public static Node Row(params ReadOnlySpan<Node> children) =>
        Hugging("Row", new RowLayout { Spacing = Theme.Gap }).Add(children);

    public static Node Column(params ReadOnlySpan<Node> children) =>
        Hugging("Column", new ColumnLayout { Spacing = Theme.Gap }).Add(children);

    public static Node Grid(int columns, float cellWidth, float cellHeight, params ReadOnlySpan<Node> children) =>
        Hugging("Grid", new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = new(Theme.Gap) })
            .Align(Alignment.Top)
            .Add(children);

    /// <summary>Takes the spare room of a row.</summary>
    public static Node Spacer() => new Node("Spacer").Grow();

    public static Node Space(float size) => new("Space") { Size = new(size) };

    /// <summary>Stands where a piece is left out: it takes neither room nor a gap in a row or column.</summary>
    public static Node Nothing() => new Node("Nothing").Hidden();

    /// <summary>A thin line across a column.</summary>
    public static Solid Divider() => new Node("Divider").Attach(new Solid { Color = Theme.Lavender }).Tall(2).Grow();

    /// <summary>An invisible surface that fills its parent and stops the pointer.</summary>
    /// <summary>A plain colour over the whole of its parent, which lets taps through.</summary>
    public static Solid Shade(Color color) => Group().Named("Shade").Attach(new Solid { Color = color });

    public static Solid TouchArea() => Group().Named("TouchArea").Attach(new Solid { Color = Color.Clear, RaycastTarget = true });

    /// <summary>How far a dialog's title stays from each side of its band: the sparkles and a clear gap.</summary>
    const float TitleInset = 104;

    /// <summary>The body of a dialog: a band with the title over a padded column. It is as high as its content.</summary>
    public static Node DialogFrame(CommonText title, params ReadOnlySpan<Node> content) => Column(
            Box(
                Theme.DialogTitle,
                Icon("sparkle", 28, Theme.Gold).At(Alignment.Left, 24),
                // A long title shrinks rather than run up against the sparkles: it keeps a clear gap from each.
                title.Light().Bold().FontSized(34).OneLine().Fill(new Edges(TitleInset, 0)),
                Icon("sparkle", 28, Theme.Gold).At(Alignment.Right, 24)).Tall(92).Named("TitleBand"),
            Column(content).Pad(new Edges(32, 36)).Gap(32).Grow().Named("Content"))
        .Gap(0).Wide(Theme.DialogWidth).Backed(Theme.Panel with { BorderWidth = 0 }).Blocking().Named("Body");

    static Node Hugging(string name, LayoutGroup layout)
    {
        layout.Alignment = Alignment.Center;
        return Hugging(name).Attach(layout);
    }

    static Node Hugging(string name) => new Node(name).Attach(new SizeFitter { FitsWidth = true, FitsHeight = true });
}
