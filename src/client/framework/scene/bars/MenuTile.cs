namespace Halden.SceneManager.HeaderFooter;

/// <summary>One entry of a menu that is laid out three to a row: an icon on a coloured disc, over its name.</summary>
public static class MenuTile
{
    public const float Width = 190, Height = 164;

    static readonly ShapeStyle[] Discs = [.. new[] { ButtonLook.Normal, ButtonLook.Violet, ButtonLook.Blue }
        .Select(look => Theme.Pill(look.Face.Fill))];

    /// <param name="index">The place in the grid, which gives the disc a colour unlike its neighbours'.</param>
    public static CommonButton Build(string key, string icon, int index, Action open)
    {
        var face = Kit.Group(
            Kit.Box(Discs[(index + index / 3) % Discs.Length], Kit.Icon(icon, 54)).Sized(92, 92).At(Alignment.Top, y: 18),
            Kit.Text(key, size: 23).Bold().OneLine().Bottom(36, y: 12, sides: 8));
        return Kit.Tappable(face.Backed(Theme.Card), open);
    }
}
