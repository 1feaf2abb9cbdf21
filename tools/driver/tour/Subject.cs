using System.Text.RegularExpressions;
using Halden.CommonUI;

namespace Halden.Driver;

/// <summary>Names what the player is looking at: the dialog in front, or else the scene and its large views.</summary>
static partial class Subject
{
    const int LongestTitle = 24;
    const float SmallestViewShare = 0.2f;

    /// <param name="nodes">The nodes in sight and their ancestors: from front to back, and each before its parent.</param>
    public static string NameOf(List<Node> nodes)
    {
        var dialog = nodes.Find(node => node.Get<Modal>() != null || TitleOf(node) != null);
        string?[] parts = dialog == null
            ? ["scene", Scenes.Active.Name, .. LargeViews(nodes)]
            : ["dialog", Views(Sight.Ancestry(dialog)).FirstOrDefault(), TitleOf(dialog) ?? BodyTitleOf(dialog)];
        return string.Join('-', parts.Where(part => !string.IsNullOrEmpty(part)));
    }

    static string? TitleOf(Node frame)
    {
        if (frame.Find("TitleBand")?.GetInChildren<Label>() is not { } title) return null;
        var letters = NoLetter().Replace(title.PlainText, "");
        return letters[..Math.Min(letters.Length, LongestTitle)];
    }

    static string? BodyTitleOf(Node dialog) => dialog.Children.Select(TitleOf).FirstOrDefault(title => title != null);

    /// <summary>From the outside in, without the one that is named after the scene.</summary>
    static IEnumerable<string> LargeViews(List<Node> nodes) =>
        Views(nodes.Where(IsLarge).OrderBy(node => Sight.Ancestry(node).Count()))
            .Where(view => !Scenes.Active.Name.StartsWith(view))
            .Distinct();

    static IEnumerable<string> Views(IEnumerable<Node> nodes) => nodes.SelectMany(node => node.Components.Reverse())
        .Select(component => component.GetType())
        .Where(type => ViewName().IsMatch(type.Name) && !Furniture().IsMatch(type.Name) && type != typeof(Modal))
        .Select(type => type.Name.Replace("Controller", ""));

    static bool IsLarge(Node node) => node.Size.X * node.Size.Y > SmallestViewShare * Screen.Rect.Width * Screen.Rect.Height;

    [GeneratedRegex(@"\P{L}")]
    private static partial Regex NoLetter();

    [GeneratedRegex("(Controller|Control|View|Scene|Modal|Box|Picker|Popup|Prompt|Splash|Player)\\z|^Dialog.")]
    private static partial Regex ViewName();

    // What is on many screens, and says nothing about any.
    [GeneratedRegex("Canvas|Scroll|Header|Footer|NovelUi")]
    private static partial Regex Furniture();
}
