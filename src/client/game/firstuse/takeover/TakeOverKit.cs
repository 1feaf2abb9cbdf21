namespace App.TakeOver;

/// <summary>The pieces that both take-over screens are made of.</summary>
static class TakeOverKit
{
    public const float Width = 622;

    public static Node Form(params ReadOnlySpan<Node> rows) => Kit.Panel(rows).Pad(new Edges(40, 32)).Wide(702);

    public static TextField Password(string placeholderKey) =>
        Kit.Field(placeholderKey, Width).Set(field => field.IsMasked = true);

    public static Node Labelled(string key, Node field) =>
        Kit.Column(Kit.Text(key, size: 24).Bold().Tinted(Theme.Violet), field).Gap(8).Align(Alignment.Left);

    /// <summary>A code or a name, large, on a sunken plate.</summary>
    public static Node Plate(CommonText value) =>
        Kit.Row(value.Plain().Bold().FontSized(38).OneLine().Tinted(Theme.Violet)).Tall(96).Grow().Backed(Theme.Inset);
}
