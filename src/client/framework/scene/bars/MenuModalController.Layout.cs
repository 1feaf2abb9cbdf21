namespace Halden.SceneManager.HeaderFooter;

public sealed partial class MenuModalController
{
    static readonly ShapeStyle[] Discs = [.. new[] { ButtonLook.Normal, ButtonLook.Violet, ButtonLook.Blue }
        .Select(look => Theme.Pill(look.Face.Fill))];

    // Twelve entries make a full grid; the last, the settings, stands beside the close button.
    [Template(PrefabPath)]
    static Node Build() => Kit.Dialog<MenuModalController>("MENU_TITLE", menu => Kit.Column(
            Kit.Grid(3, 190, 164, [.. Entries[..^1].Select(menu.BuildTile)]).Gap(18),
            Kit.Row(
                Kit.Button(Entries[^1].Key, ButtonLook.Outline, () => Entries[^1].Open(menu))
                    .WithIcon(Entries[^1].Icon).Wide(332),
                Kit.Button("CLOSE", ButtonLook.Negative, menu.Close).Wide(250))).Gap(32))
        .Having(new DrawLayer { Order = DrawOrder.Menu });

    Node BuildTile(Entry entry, int index)
    {
        var face = Kit.Group(
            Kit.Box(Discs[(index + index / 3) % Discs.Length], Kit.Icon(entry.Icon, 54)).Sized(92, 92).At(Alignment.Top, y: 18),
            Kit.Text(entry.Key, size: 23).Bold().OneLine().Bottom(36, y: 12, sides: 8));
        var tile = Kit.Tappable(face.Backed(Theme.Card), () => entry.Open(this)).Named($"{entry.Name}Button");
        if (entry.Count != null) _badges.Add((tile.WithBadge().Badge!, entry.Count));
        return tile;
    }
}
