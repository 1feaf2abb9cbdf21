using System.Text.RegularExpressions;
using Halden.CommonUI;

namespace Halden.Driver;

/// <summary>Names what the player is looking at: the dialog in front, or else the scene and the view that fills it.</summary>
static partial class Subject
{
    const int LongestTitle = 24;

    /// <param name="nodes">The nodes in sight and their ancestors: from front to back, and each before its parent.</param>
    public static string NameOf(List<Node> nodes)
    {
        var dialog = nodes.Find(node => node.Get<Modal>() != null || TitleOf(node) != null);
        var view = nodes.Where(IsLarge).Select(ViewOn).FirstOrDefault(name => name != null);
        string?[] parts = dialog == null
            ? ["scene", Scenes.Active.Name, view]
            : ["dialog", OwnerOf(dialog), TitleOf(dialog) ?? dialog.Children.Select(TitleOf).FirstOrDefault()];
        return string.Join('-', parts.Where(part => !string.IsNullOrEmpty(part)).Distinct());
    }

    static string? TitleOf(Node frame)
    {
        if (frame.Find("TitleBand")?.GetInChildren<Label>() is not { } title) return null;
        var letters = NoLetter().Replace(title.PlainText, "");
        return letters[..Math.Min(letters.Length, LongestTitle)];
    }

    static string? OwnerOf(Node dialog) => Sight.Ancestry(dialog).Take(3).SelectMany(node => node.Components)
        .Select(component => component.GetType())
        .Where(type => type.Assembly == typeof(Modal).Assembly && type != typeof(Modal))
        .Select(type => type.Name)
        .FirstOrDefault(name => !name.Contains("Canvas"));

    static string? ViewOn(Node node) =>
        node.Components.Select(component => component.GetType()).FirstOrDefault(type => type.FullName!.StartsWith("App."))?.Name;

    static bool IsLarge(Node node) => node.Size.X > Screen.Rect.Width * 0.9f && node.Size.Y > Screen.Rect.Height * 0.6f;

    [GeneratedRegex(@"\P{L}")]
    private static partial Regex NoLetter();
}
