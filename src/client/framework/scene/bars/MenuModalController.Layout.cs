namespace Halden.SceneManager.HeaderFooter;

public sealed partial class MenuModalController
{
    // Twelve entries make a full grid; the last, the settings, stands beside the close button, which is on the left as in every dialog.
    [Template(PrefabPath)]
    static Node Build() => Kit.Dialog<MenuModalController>("MENU_TITLE", menu => Kit.Column(
            Kit.Grid(3, MenuTile.Width, MenuTile.Height, [.. Entries[..^1].Select(menu.BuildTile)]).Gap(18),
            Kit.Row(
                Kit.Button("CLOSE", ButtonLook.Negative, menu.Close).Wide(250),
                Kit.Button(Entries[^1].Key, ButtonLook.Outline, () => Entries[^1].Open(menu))
                    .WithIcon(Entries[^1].Icon).Wide(332))).Gap(32))
        .Having(new DrawLayer { Order = DrawOrder.Menu });

    Node BuildTile(Entry entry, int index)
    {
        var tile = MenuTile.Build(entry.Key, entry.Icon, index, () => entry.Open(this)).Named($"{entry.Name}Button");
        if (entry.Count != null) _badges.Add((tile.WithBadge().Badge!, entry.Count));
        return tile;
    }
}
