using System.Text.RegularExpressions;
using Halden.CommonUI;

namespace Halden.Driver;

/// <summary>Names what the player is looking at: the dialog in front, or else the scene and its foremost large view.</summary>
static partial class Subject
{
    const int LongestTitle = 24;
    const float SmallestViewShare = 0.2f;

    /// <param name="nodes">The nodes in sight and their ancestors: from front to back, and each before its parent.</param>
    public static string NameOf(List<Node> nodes)
    {
        var dialog = nodes.Find(node => node.Get<Modal>() != null || TitleOf(node) != null);
        string?[] parts = dialog == null
            ? ["scene", Scenes.Active.Name, FirstView(nodes.Where(IsLarge))]
            : ["dialog", FirstView(Sight.Ancestry(dialog)), TitleOf(dialog) ?? dialog.Children.Select(TitleOf).FirstOrDefault()];
        return string.Join('-', parts.Where(part => !string.IsNullOrEmpty(part)));
    }

    static string? TitleOf(Node frame)
    {
        if (frame.Find("TitleBand")?.GetInChildren<Label>() is not { } title) return null;
        var letters = NoLetter().Replace(title.PlainText, "");
        return letters[..Math.Min(letters.Length, LongestTitle)];
    }

    static string? FirstView(IEnumerable<Node> nodes) => nodes.SelectMany(node => node.Components.Reverse())
        .Select(component => component.GetType())
        .FirstOrDefault(type => ViewName().IsMatch(type.Name) && !Furniture().IsMatch(type.Name) && type != typeof(Modal))?.Name;

    static bool IsLarge(Node node) => node.Size.X * node.Size.Y > SmallestViewShare * Screen.Rect.Width * Screen.Rect.Height;

    [GeneratedRegex(@"\P{L}")]
    private static partial Regex NoLetter();

    [GeneratedRegex("(Controller|Control|View|Scene|Modal|Box|Picker|Popup|Prompt|Splash|Player)$|^Dialog.")]
    private static partial Regex ViewName();

    // What is on many screens, and says nothing about any.
    [GeneratedRegex("Canvas|Scroll|Header|Footer")]
    private static partial Regex Furniture();
}
