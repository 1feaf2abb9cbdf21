/*
 * Holds the chapter rows, remembers which one is selected and works out how far to scroll to
 * centre one. AddChapters replaces the rows and SetPromptVisible moves the selection, and both end
 * in UpdateContents so that the view follows the data. The selection has no field of its own: it
 * is the row whose IsPromptVisible is set, which GetCurrent searches for. A tap is merely passed
 * on through ChapterSelected, and the listener decides whether the selection moves.
 */
using App.StoryScene.StoryList.ViewModels;
using Halden.Story.Brindle.Models.Stories;

namespace App.StoryScene.StoryList.Controllers;

/// <summary>The chapter rows, of which at most one is selected.</summary>
public sealed class ChapterViewController : ListViewController<ChapterCellItem>
{
    const float RowHeight = 127;

    List<ChapterCellItem> _cellItems = [];

    public event Action<UserChapterStatus>? ChapterSelected;

    public void AddChapters(IEnumerable<UserChapterStatus> chapters)
    {
        // Asked once per filling and copied into the rows, so the route panel must exist before
        // AddChapters runs. Without a list controller above this node the answer is false.
        var isSelectingRoute = Node.GetInParent<StoryListControllerBase>()?.IsSelectingRoute() ?? false;
        _cellItems = [.. chapters.Select(chapter => new ChapterCellItem(chapter, isSelectingRoute))];
        UpdateContents();
    }

    public void OnChapterSelected(UserChapterStatus chapterStatus) => ChapterSelected?.Invoke(chapterStatus);

    public Option<UserChapterStatus> GetCurrent() =>
        _cellItems.FirstOption(item => item.IsPromptVisible).Map(item => item.Status);

    public Option<UserChapterStatus> FirstOption() => Option.Bind(_cellItems.FirstOrDefault()?.Status);

    /// <summary>Selects the chapter's row; a chapter that has none leaves no row selected.</summary>
    public void SetPromptVisible(UserChapterStatus chapterStatus)
    {
        var selected = _cellItems.Find(item => item.Status.ChapterCode == chapterStatus.ChapterCode);
        _cellItems.ForEach(item => item.IsPromptVisible = item == selected);
        UpdateContents();
    }

    public bool IsPromptVisible(UserChapterStatus chapterStatus) =>
        GetCurrent().Exists(it => it.ChapterCode == chapterStatus.ChapterCode);

    public bool IsSelected(UserChapterStatus status) => GetCurrent().Exists(it => it.Number == status.Number);

    /// <summary>Scrolls a row to the middle of the view.</summary>
    public IEnumerator Centering(int index, float seconds)
    {
        var (scroll, target) = (CachedScrollRect, NormalizedVerticalCellPositionY(index));
        // Zero seconds, or a row that is already centred, skips the tween and sets the position
        // directly.
        if (!seconds.IsZero() && !target.IsSame(scroll.VerticalPosition))
        {
            yield return Tween.Value(Node, scroll.VerticalPosition, target, seconds, at => scroll.VerticalPosition = at)
                .Finished();
            yield break;
        }

        scroll.VerticalPosition = target;
        UpdateContents();
    }

    /// <summary>The scroll position, 1 at the top, that centres a row. A list that fits the view stays at the top.</summary>
    public float NormalizedVerticalCellPositionY(int index)
    {
        // With ten rows and half of the content shown, index 4 gives 1 - (0.45 - 0.25) / 0.5 =
        // 0.6. Index 0 gives 1.4 and index 9 gives -0.4, which the clamp turns into 1 and 0. The
        // early 1 also avoids dividing by zero when everything is shown or there are no rows.
        var shown = Node.Height / CachedScrollRect.Content.Height;
        return shown >= 1 || _cellItems.Count == 0
            ? 1
            : Math.Clamp(1 - ((index + 0.5f) / _cellItems.Count - shown / 2) / (1 - shown), 0, 1);
    }

    protected override IReadOnlyList<ChapterCellItem> GetData() => _cellItems;

    protected override float CellHeightAtIndex(int index) => RowHeight;
}
