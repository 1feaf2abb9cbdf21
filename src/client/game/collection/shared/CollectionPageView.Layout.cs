namespace App.Collection;

public abstract partial class CollectionPageView<T>
{
    const float CountHeight = 48;

    /// <summary>
    /// Fills its parent: the count at the top right after the label that says what it counts (none for a view without a
    /// count), the pages under it, and the note in the middle.
    /// </summary>
    protected static Node Layout(CollectionPageView<T> view, string emptyKey, string? countLabelKey)
    {
        var pages = view._pageScrollViewArrowTabController = Kit.ButtonPages();
        var note = Kit.Column(
                Kit.Icon("sparkle", 56, Theme.Violet),
                view._textNoAcquired = Kit.Text(emptyKey).Tinted(Theme.Violet))
            .Gap(16).Pad(40).Wide(560).Backed(Theme.Inset).Named("EmptyNote");
        var root = Kit.Group(
            pages.Node.Fill(new Edges(0, countLabelKey is null ? 0 : CountHeight, 0, 0)),
            view._noAcquired = Kit.Group(note).Hidden());
        if (countLabelKey is not null)
        {
            root.Add(Kit.Row(
                    Kit.Caption(countLabelKey).OneLine(),
                    view._textCount = Kit.Label(TextTypeStatus.ListItem).Bold().OneLine().Named("Count"))
                .Gap(12).Align(Alignment.Right).Top(CountHeight, sides: Theme.Gap));
        }
        root.Having(view);
        return root;
    }
}
