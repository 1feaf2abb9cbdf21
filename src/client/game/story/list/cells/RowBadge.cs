namespace App.StoryScene.StoryList.Controllers;

/// <summary>The small squares at the end of a chapter's row: an icon over a word.</summary>
static class RowBadge
{
    const float Corner = 22;

    public static CommonButton Button(string icon, string key, ButtonLook look, Action onClick) =>
        Kit.Button(Content(icon, key, Color.White), look with { Face = look.Face with { Corners = Corner } }, onClick);

    /// <summary>For something that cannot be tapped.</summary>
    public static Node Mark(string icon, string key, Color color) =>
        Content(icon, key, color).Backed(Theme.Inset with { Corners = Corner });

    public static Node Slot(params ReadOnlySpan<Node> faces) => Kit.Group(faces).Sized(Theme.TouchTarget, Theme.TouchTarget);

    static Node Content(string icon, string key, Color color) => Kit.Group(
        Kit.Icon(icon, 44, color).At(Alignment.Top, 0, 9),
        Kit.Text(key, size: 17).Tinted(color).Bold().OneLine().Bottom(26, 9, 4));
}
