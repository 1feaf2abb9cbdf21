/*
 * Runs the pages of a ticket's result. Setup starts a routine that waits for the shared scene
 * data, queues a view for each thing the result has to show, and clears IsBusy once the first page
 * is up; the owner waits for that and then calls PlayFirstVoice. Each press goes through Next,
 * which steps inside the front page and moves on to the following one when that page is done. The
 * queue holds pages, while _numInformations counts entries, since a page can have several.
 */
using App.StoryScene.TicketComplete.Models;
using Halden.Missions.Models;
using Halden.Story.Brindle.Models.Stories;

namespace App.StoryScene.TicketComplete.Views;

/// <summary>Decides which pages a ticket's result has, steps through them, and names what the button will do next.</summary>
public sealed partial class Dialog : Component
{
    readonly Queue<AbstractInformationView> _infos = [];

    SceneContext _sceneContext = null!;
    Apis.StorySpecial _storySpecialApi = null!;
    Header _header = null!;
    ProgressionGauge _gauge = null!;
    CommonButton _nextButton = null!;
    LovePointView _lovePointView = null!;
    StillView _stillView = null!;
    LetterView _letterView = null!;
    PovView _povView = null!;
    OutlineView _outlineView = null!;
    RouteView _routeView = null!;
    RouteClearItemView _routeClearView = null!;
    RouteClearItemView _bothRouteClearView = null!;
    RouteAppealView _routeAppealView = null!;
    ClearRewardView _clearRewardView = null!;
    MissionRewardView _missionRewardView = null!;
    SavePremiumStoryView _savePremiumStoryView = null!;
    ReleaseMusicView _releaseMusicView = null!;

    bool _isEndOfStory;
    bool _isEndOfChapter;

    /// <summary>The entries still to come, the one on screen included.</summary>
    int _numInformations;

    public bool IsBusy { get; private set; }

    public bool HasAnyInformation { get; private set; }

    /// <summary>
    /// IsBusy is raised here, before the routine starts, so a caller that waits on it right after
    /// this call cannot slip past. Call this once for a dialog: pages are added to whatever the
    /// queue still holds.
    /// </summary>
    public void Setup(CompleteTicketResult result)
    {
        (_isEndOfStory, _isEndOfChapter, IsBusy) = (result.IsStoryEnded, result.IsChapterEnd, true);
        StartRoutine(SetupImages(result));
    }

    /// <summary>Shows the next entry; false when there is none. The last one then stays on screen.</summary>
    public bool Next()
    {
        if (_infos.TryPeek(out var page))
        {
            // With two pages of 1 and 2 entries the count goes 3, 2, 1, so the label for leaving
            // appears while the last entry is on screen.
            _numInformations--;
            if (page.Next())
                TurnPage();
        }
        SetupButton();
        return _infos.Count > 0;
    }

    /// <summary>
    /// A count of 1 or 0 means that the next press leaves. The end of the story is tested before
    /// the end of the chapter, as in StoryCompleteController.OnClickNext; the two must stay in
    /// step, or the button names the wrong destination.
    /// </summary>
    public string GetButtonTitleStringKey() =>
        _numInformations > 1 ? "GO_TO_NEXT"
        : _isEndOfStory ? "GOTO_MYPAGE"
        : _isEndOfChapter ? "GO_TO_STORY_LIST"
        : "GO_TO_NEXT_SCENE";

    /// <summary>The first page waits for this, so that a guide over it takes nothing away.</summary>
    public void PlayFirstVoice() => _infos.FirstOrDefault()?.Present();

    void SetupButton() => _nextButton.ButtonText.Key = GetButtonTitleStringKey();

    void TurnPage()
    {
        var done = _infos.Dequeue();
        if (!_infos.TryPeek(out var page))
            return;
        done.Hide();
        page.Show();
    }

    IEnumerator SetupImages(CompleteTicketResult result)
    {
        // AddRewards looks the ticket up in this table, so it has to arrive first.
        if (result.PovStoryTicketCode.NonEmpty)
            yield return _storySpecialApi.Request();
        yield return Wait.Until(() => _sceneContext.IsReady);
        _header.Setup();
        _gauge.SetGaugeParameter(_sceneContext.Route, result.ChapterOrderNo, result.TicketOrderNo);
        AddRewards(result);
        if (!_isEndOfStory)
            AddOutlook(result);
        // Waits for the later pages too, so that TurnPage can show them at once. With an empty
        // queue only the header counts.
        yield return Wait.Until(() => _header.IsReady && _infos.All(page => page.IsReady));

        HasAnyInformation = _infos.Count > 0;
        _numInformations = _infos.Sum(page => page.InformationCount);
        _infos.FirstOrDefault()?.ShowOnly();
        SetupButton();
        IsBusy = false;
    }

    /// <summary>
    /// The order of these checks is the order in which the player sees the pages.
    /// </summary>
    void AddRewards(CompleteTicketResult result)
    {
        var presents = result.MissionCompleteRewards;
        // One present that the context can resolve is enough, and the page then gets the whole
        // list. After a failed present lookup none resolves, so the page is left out.
        if (result.CompletedMissionType.TryGet(out var type) && presents.Any(IsKnownPresent))
            Add(_missionRewardView).Setup(type, presents);
        if (result.RouteClearBonusPresentItem.TryGet(out var routeBonus))
            Add(_routeClearView).Setup(_sceneContext.Route, routeBonus);
        if (result.BothRouteClearBonusPresentItem.TryGet(out var bothBonus))
            Add(_bothRouteClearView).Setup("", bothBonus);
        if (result.LovePoint.IsGained)
            Add(_lovePointView).Set(result.LovePoint);
        if (_sceneContext.StoryKind == StoryKind.BonusPremium)
            Add(_savePremiumStoryView).Setup();
        if (result.StillCode.TryGet(out var stillCode))
            Add(_stillView).SetStillCode(stillCode);
        if (result.LetterCode.NonEmpty)
            Add(_letterView);
        // A ticket code without a matching story row adds no page.
        if (result.PovStoryTicketCode.FlatMap(_storySpecialApi.Find).TryGet(out var povStory))
            Add(_povView).SetTicketCode(povStory);
        if (result.ReleaseMusicList.TryGet(out var music))
            Add(_releaseMusicView).Setup(music);
        if (result.RouteAppealName.TryGet(out var appealName))
            Add(_routeAppealView).Setup(appealName);
        if (result.InitItemCodes is [_, ..] items)
            Add(_clearRewardView).Setup(items);
    }

    /// <summary>Where the story forks there is no one next chapter to outline, even if no route is open yet.</summary>
    void AddOutlook(CompleteTicketResult result)
    {
        if (result.Missions.SelectSome(_sceneContext.FindMission).Any(mission => mission.Type == MissionType.RouteSelect))
        {
            var (borderA, borderB) = (result.RequiredLovePointForRouteA, result.RequiredLovePointForRouteB);
            // Setup comes before Add here because its answer decides whether the page is queued at
            // all.
            if (_routeView.Setup(result.LovePointA, result.LovePointB, borderA, borderB))
                Add(_routeView);
        }
        else if (_isEndOfChapter)
        {
            Add(_outlineView).Setup(result.ChapterOrderNo + 1, result.NextPreview);
        }
    }

    bool IsKnownPresent(string code) => _sceneContext.FindItemByPresentItemCode(code).NonEmpty;

    T Add<T>(T page) where T : AbstractInformationView
    {
        _infos.Enqueue(page);
        return page;
    }
}
