namespace Halden.CommonUI;

public static partial class Kit
{
    /// <summary>
    /// An empty text for code to fill. It is as large as its text, and wraps where a row or column is narrower.
    /// </summary>
    public static CommonText Label(TextTypeStatus kind = TextTypeStatus.Default, float size = Theme.BodySize) =>
        Hugging("Label").Attach(new CommonText
        {
            TextFontSize = TextFontSize.None,
            TextColor = kind,
            FontSize = size,
            Alignment = Alignment.Center,
            Color = ConstFont.GetColor(kind),
        });

    /// <summary>The text of a key; with an empty key, a text for code to fill.</summary>
    public static CommonText Text(string key, TextTypeStatus kind = TextTypeStatus.Default, float size = Theme.BodySize) =>
        Label(kind, size).Named(key == "" ? "Label" : key).Set(text => text.Key = key);

    /// <summary>A small, pale remark.</summary>
    public static CommonText Caption(string key = "") => Text(key, size: Theme.CaptionSize).Tinted(Theme.Muted);

    /// <summary>The title of a section of a panel, between two lines.</summary>
    public static Node Heading(string key) => Heading(Text(key));

    public static Node Heading(CommonText title) =>
        Row(Divider(), title.Tinted(Theme.Violet).Bold().OneLine(), Divider()).Gap(16).Named("Heading");

    /// <summary>
    /// The lines of a key's text, left-aligned in a given width. A line that opens with a bullet hangs from it, so that
    /// its wrapped lines start under its first word.
    /// </summary>
    public static Node Bullets(string key, float width, float size = Theme.BodySize) =>
        Column([.. key.Localize().Split('\n').Select(line => BulletLine(line, width, size))]).Gap(12).Align(Alignment.TopLeft);

    static Node BulletLine(string line, float width, float size)
    {
        const string Bullet = "・";
        if (!line.StartsWith(Bullet, StringComparison.Ordinal))
            return Label(size: size).Showing(line).Prose().Align(Alignment.Left).Wide(width);
        return Row(
            Label(size: size).Showing(Bullet).Align(Alignment.TopLeft).Wide(size),
            Label(size: size).Showing(line[Bullet.Length..]).Prose().Align(Alignment.Left).Wide(width - size))
            .Gap(0).Align(Alignment.TopLeft);
    }

    /// <summary>A word on a coloured pill.</summary>
    public static Node Chip(string key, ShapeStyle? style = null) => Chip(Text(key), style);

    public static Node Chip(CommonText text, ShapeStyle? style = null) =>
        Row(text.Tinted(Color.White).FontSized(Theme.CaptionSize).Bold().OneLine())
            .Pad(new Edges(18, 5)).Backed(style ?? Theme.VioletPill).Named("Chip");

    /// <summary>A chip small enough to sit on a card's corner.</summary>
    public static Node SmallChip(string key, ShapeStyle style) =>
        Row(Text(key).Tinted(Color.White).FontSized(18).Bold().OneLine()).Pad(new Edges(10, 2)).Backed(style).Named("Chip");

    /// <summary>What a list says when it has nothing to show. It reads on light and on dark ground.</summary>
    public static Node EmptyNote(string key) => EmptyNote(Text(key));

    /// <inheritdoc cref="EmptyNote(string)"/>
    public static Node EmptyNote(CommonText text) =>
        Column(Icon("sparkle", 56, Theme.Violet), text.Tinted(Theme.Violet))
            .Gap(16).Pad(40).Wide(560).Backed(Theme.Inset).Named("EmptyNote");

    /// <summary>A count mark for the top right corner of its parent, hidden until it has a count.</summary>
    public static Badge Badge()
    {
        var count = Label(TextTypeStatus.Number, Theme.CaptionSize).Bold().OneLine();
        var mark = Row(count).Pad(new Edges(11, 0)).Backed(Theme.Badge).At(Alignment.TopRight, -6, -10).Floating().Named("Badge");
        mark.Require<SizeFitter>().MinSize = new Vector2(42);
        return mark.Hidden().Attach(new Badge(mark.Require<Shape>(), count));
    }
}
