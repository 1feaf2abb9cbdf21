/*
 * Builds the node tree of the chapter list and fills the fields that the rest of the class works
 * with. Layout creates the view for a concrete subclass and Compose assembles it, assigning nodes
 * to fields in the middle of the expression. Those fields are null until Compose has run, so
 * nothing may touch them earlier.
 */
using App.StoryScene.Missions;
using Halden.Story.Brindle.Apis;

namespace App.StoryScene.StoryList.Controllers;

public abstract partial class StoryListControllerBase
{
    const float ListTop = 626;

    /// <summary>The screen that every kind of chapter list shares.</summary>
    protected static T Layout<T>() where T : StoryListControllerBase, new() =>
        Kit.View<T>(list => list.Compose().Named(typeof(T).Name));

    Node Compose()
    {
        // The order of the children matters: the character sits behind the shade and the panels,
        // and DialogRoot comes last.
        var root = Kit.Group(
            Kit.Backdrop("Story/List/backdrop"),
            CharacterRoot = Kit.Group().Named("Character"),
            _preview = Preview().Sized(340, 250).At(Alignment.TopRight, Theme.Gap, 250).Named("ChapterPreview"),
            Kit.Box(Theme.ListShade).Fill(new Edges(0, 520, 0, 0)),
            _lovePointGauge = LovePointGauge.Build(598).At(Alignment.TopRight, Theme.Gap, 516),
            _listView = Kit.List(new ChapterViewController(), ChapterViewCell.Build, "STORY_LIST_EMPTY", spacing: 12)
                .Fill(new Edges(0, ListTop, 0, Theme.FooterHeight)),
            Factory = Kit.Group().Named("Missions").Having<MissionControllerFactory>(),
            DialogRoot = Kit.Group().Named("DialogRoot"));
        // Connects a tap on a row, which the list just forwards, to the select-or-ask logic.
        _listView.ChapterSelected += OnChapterSelected;
        // These components live as long as the screen. The story list request is not among them,
        // because the subclass chooses it in AddApiComponents.
        _downloader = root.Add<PackageDownloader>();
        MissionMasterApi = root.Add<MissionMaster>();
        _completeMissionApi = root.Add<CompleteMission>();
        _validationApi = root.Add<StoryValidate>();
        _unlockApi = root.Add<UnlockPovStory>();
        return root;
    }

    /// <summary>
    /// Both labels start empty; SetChapterNoAndPreviewText fills them whenever a row is selected.
    /// </summary>
    Node Preview() => Kit.Box(
        Theme.Glass,
        _chapterNumberText = Kit.Label(size: 30).Tinted(Theme.Gold).Serif().Bold().OneLine()
            .Top(44, 14, Theme.Gap).Named("ChapterNumber"),
        Kit.Box(Theme.Trim).Top(2, 64, Theme.Gap),
        _prologueText = Kit.Label(size: 24).Light().Align(Alignment.Left).Set(text => text.MinFontSize = 16)
            .Tall(0).Wide(0).Fill(new Edges(Theme.Gap, 74, 18, 14)).Named("Preview"));
}
