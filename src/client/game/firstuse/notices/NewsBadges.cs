/*
 * Lays out the category plate, the date and the new mark once; Show then fills them for a post,
 * and can be called again for another.
 */
using App.NoticeScene.Models;

namespace App.Notice;

/// <summary>The line over a post's title, in the list and in the dialog: its category, its date, and whether it is new.</summary>
sealed class NewsBadges : Component
{
    /// <summary>
    /// Indexed by the numeric value of a post's category, so the order must match those values: 0
    /// takes the event row, 1 the warning row, 2 the info row. A value past the end throws in Show.
    /// </summary>
    static readonly (string Icon, string Key, ShapeStyle Style)[] Categories =
    [
        ("event", "NEWS_CATEGORY_EVENT", Theme.VioletPill),
        ("warning", "NEWS_CATEGORY_IMPORTANT", Theme.PinkPill),
        ("info", "NEWS_CATEGORY_OTHER", Theme.VioletPill with { Fill = [Theme.Blue] }),
    ];

    Node _plate = null!;
    Image _icon = null!;
    CommonText _category = null!;
    CommonText _date = null!;

    /// <summary>
    /// Public so that a list can hide the mark of an opened post without filling the whole line
    /// again.
    /// </summary>
    public Node NewMark { get; private set; } = null!;

    public static NewsBadges Build() => Kit.View<NewsBadges>(line => Kit.Row(
        line._plate = Kit.Row(
            line._icon = Kit.Icon("info", 26),
            line._category = Kit.Caption().Tinted(Color.White).Bold()).Gap(8).Sized(168, 40).Backed(Theme.VioletPill),
        line._date = Kit.Caption(),
        Kit.Spacer(),
        line.NewMark = Kit.Chip("NEWS_NEW", Theme.PinkPill).Named("NewMark")).Gap(16).Tall(44).Grow());

    public void Show(News.Post post)
    {
        var (icon, key, style) = Categories[(int)post.Category];
        _plate.Backed(style);
        _icon.Sprite = BuiltIn.Sprite($"UI/Icons/{icon}");
        _category.Key = key;
        _date.Text = post.PublishDateString();
        // Reads the flag once; a post marked read later keeps its mark until someone hides it.
        NewMark.SetActive(!post.Readed);
    }
}
