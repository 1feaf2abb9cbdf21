namespace App.ItemBox;

/// <summary>What the item dialogs share: the item's picture beside its name, the count held and its description.</summary>
static class ItemDialogs
{
    public static Node Header(out Image thumbnail, out CommonText name, out CommonText count, out CommonText description) => Kit.Row(
            Kit.Box(Theme.Inset, thumbnail = Kit.Picture(140, 140)).Sized(160, 160),
            Kit.Column(
                    name = Kit.Label(size: 30).Plain().Bold().Align(Alignment.Left).OneLine().Grow(),
                    count = Kit.Caption().Align(Alignment.Left).OneLine().Grow(),
                    description = Kit.Caption().Align(Alignment.Left).AtMostTall(120).Grow())
                .Gap(6).Grow())
        .Gap(20).Grow();
}
