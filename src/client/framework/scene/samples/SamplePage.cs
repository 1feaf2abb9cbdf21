namespace Halden.CommonUI;

/// <summary>The page a sample scene stands on: its title at the top, and a panel saying what to do and what it shows.</summary>
static class SamplePage
{
    public static Node[] Explained(string title, string icon, string hint, string note) =>
    [
        Kit.Text(title, size: 36).Bold().Light().Top(Theme.TouchTarget, Theme.Gap),
        Kit.Panel(
            Kit.Icon(icon, 72, Theme.Violet),
            Kit.Text(hint).Bold(),
            Kit.Caption(note)).Pad(48).Top(y: 136, sides: Theme.Gap),
    ];
}
