/*
 * Builds the row's node tree and fills the fields that UpdateContent later writes to. The nodes
 * are made once with no chapter in hand, so the number and title start empty and the marks get
 * provisional places: the point-of-view button 18 from the right edge, the letter 114, the mission
 * 210. PackMarks then closes the gaps for each chapter.
 */
namespace App.StoryScene.StoryList.Controllers;

public sealed partial class ChapterViewCell
{
    // The heading runs on over the mission's place while that is empty.
    const float WideHeading = 464, NarrowHeading = 368;

    // The marks at the right: the first one's distance from the edge, and the step to the next.
    const float FirstMarkInset = 18, MarkPitch = 96;

    /// <summary>
    /// The marks' taps go through lambdas, so the parent list is looked up at the tap and not while
    /// the row is still being built. The cover comes last among the children, so that it lies over
    /// the rest of the row.
    /// </summary>
    public static ChapterViewCell Build() => Kit.View<ChapterViewCell>(cell => cell._button = Kit.Tappable(
            Kit.Box(
                Theme.Card,
                cell._prompt = Kit.Box(Theme.PromptCard)
                    .Named("Prompt"),
                cell._heading = Kit.Row(
                        cell._chapterNumber = Kit.Label(size: 22).Tinted(Theme.Violet).Bold().OneLine(),
                        cell._title = Kit.Label(size: 30).Serif().Bold().OneLine())
                    .Gap(14).Align(Alignment.Left).Sized(WideHeading, 48).At(Alignment.TopLeft, 28, 12),
                cell._gauge = Gauge.Build().At(Alignment.BottomLeft, 20, 12),
                cell._latestMark = Kit.Chip("STORY_LIST_NEW", Theme.PinkPill).Pad(new Edges(12, 0))
                    .At(Alignment.BottomLeft, 304, 20).Named("LatestMark"),
                cell._missionIcon = MissionIcon.Build(() => cell.List.OnPremiumStory(cell)).At(Alignment.Right, FirstMarkInset + (2 * MarkPitch)),
                cell._letter = LetterIcon.Build(() => cell.List.ReadLetter(cell)).At(Alignment.Right, FirstMarkInset + MarkPitch),
                cell._povButton = PovButton.Build(() => cell.List.OnPov(cell)).At(Alignment.Right, FirstMarkInset),
                cell._cover = Kit.Box(Theme.Veil, Kit.Icon("lock", 40).At(Alignment.BottomLeft, 308, 16))
                    .Blocking().Named("Cover")),
            cell.OnRowSelected)
        .Silent().Set(row => row.Colors = row.Colors with { Disabled = Theme.White }));
}
