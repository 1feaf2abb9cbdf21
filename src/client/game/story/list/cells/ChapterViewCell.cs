/*
 * Fills a row from its ChapterCellItem and passes taps up to the controllers found among the
 * node's parents. UpdateContent sets the texts, marks, parents and positions afresh for each item,
 * so nothing from an earlier item shows through when a cell is given another. It stores the item
 * first, because the tap handlers read it later.
 */
using App.StoryScene.StoryList.ViewModels;
using Halden.CommonUI.Sounds;
using Halden.Story.Brindle.Models.Stories;

namespace App.StoryScene.StoryList.Controllers;

/// <summary>A chapter's row: how far it has been read, and its mission, letter and side story.</summary>
public sealed partial class ChapterViewCell : ListViewCell<ChapterCellItem>
{

    CommonButton _button = null!;
    Node _heading = null!;
    CommonText _chapterNumber = null!;
    CommonText _title = null!;
    Node _latestMark = null!;
    MissionIcon _missionIcon = null!;
    LetterIcon _letter = null!;
    PovButton _povButton = null!;
    Gauge _gauge = null!;
    Node _prompt = null!;
    Node _cover = null!;
    ChapterCellItem _item = null!;

    public UserChapterStatus ChapterStatus => _item.Status;

    StoryListControllerBase List => Node.GetInParent<StoryListControllerBase>()!;

    public override void UpdateContent(ChapterCellItem item)
    {
        _item = item;
        var chapter = item.Status;
        Node.Name = $"Chapter{chapter.Number}{chapter.RouteType}";
        _button.Interactable = chapter.IsEnabled;
        (_chapterNumber.Text, _title.Text) = (ChapterLabel.Of(chapter.RouteType, chapter.Number), chapter.Master.title);
        // While a route is being chosen the mark points out the routes on offer, and whether a
        // chapter is new no longer counts.
        _latestMark.SetActive(item.IsSelectingRoute ? item.IsRouteOption : chapter.IsNew);
        _gauge.SetCurrentPosition(item);
        _missionIcon.SetMission(chapter);
        // Has to follow SetMission, which decides whether the mission's place is taken.
        _heading.Width = _missionIcon.IsShown ? NarrowHeading : WideHeading;

        // What an earlier reading has earned stays usable on top of the cover.
        _letter.SetLetter(chapter.Letter);
        // The parent is set in both cases, so a letter moved onto the cover for one chapter
        // returns to the row for the next.
        _letter.Node.SetParent(chapter.Letter == LetterStatus.ReadableByPastReceived ? _cover : Node);
        _povButton.SetState(chapter.Pov);
        _povButton.Node.SetParent(chapter.Pov == PovStatus.ReadableByPastPurchasement ? _cover : Node);
        PackMarks();
        _cover.SetActive(!chapter.IsEnabled);
        // A mark that was just put back under the row can land after the cover among the children,
        // so the cover goes to the end again.
        _cover.SetAsLastSibling();
        ShowPrompt(item.IsPromptVisible);
    }

    public void ShowPrompt(bool isVisible) => _prompt.SetActive(isVisible);

    /// <summary>The marks that the chapter has stand against the right edge in their order, with no gap for one it lacks.</summary>
    void PackMarks()
    {
        // With a point-of-view story and a mission but no letter, the first stands 18 from the
        // edge and the mission 114, where the letter would have been.
        var x = FirstMarkInset;
        (bool IsShown, Node Mark)[] marks =
            [(_povButton.IsShown, _povButton.Node), (_letter.IsShown, _letter.Node), (_missionIcon.IsShown, _missionIcon.Node)];
        foreach (var (isShown, mark) in marks)
        {
            if (!isShown) continue;
            mark.At(Alignment.Right, x);
            x += MarkPitch;
        }
    }

    void OnRowSelected()
    {
        SoundManager.PlayButtonSE(Const.ButtonSePositive);
        // If the parent looked for is not there, the tap ends with the sound.
        if (_item.IsRouteOption)
            Node.GetInParent<StoryListSceneController>()?.ShowPrepareMission(ChapterStatus);
        else
            Node.GetInParent<ChapterViewController>()?.OnChapterSelected(ChapterStatus);
    }
}
