namespace Halden.CommonUI;

/// <summary>The page a sample scene stands on: its title at the top, and a panel saying what to do and what it shows.</summary>
static class SamplePage
{
    public static Node[] Explained(string title, string icon, string hint, string note) =>
    [
        Title(title),
        Kit.Panel(
            Kit.Icon(icon, 72, Theme.Violet),
            Kit.Text(hint).Bold(),
            Kit.Caption(note)).Pad(48).Top(y: 136, sides: Theme.Gap),
    ];

    /// <summary>The sample's name at the top of the page.</summary>
    public static Node Title(string title) => Kit.Text(title, size: 36).Bold().Light().Top(Theme.TouchTarget, Theme.Gap);
}
