using System.Globalization;
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Common.Utilities;
using Halden.Event;

namespace App.Event.LiveEvent;

/// <summary>
/// An event's rewards on three pages: its pick-up cards as a slide show, the rewards of its point totals with those that
/// repeat after the last, and the rewards of its ranks. A story the player has reached can be read from its row.
/// </summary>
public sealed partial class LiveEventSceneBonusListController : Component
{
    public const string SceneName = "EventLiveEventBonusListScene";

    LiveEventScene _liveEventScene = null!;
    ApiRequest _apiRequest = null!;
    GenericResourceLoader _resourceLoader = null!;
    CardSlideShowView _cardSlideShowView = null!;
    Node _eventPtList = null!, _rankingList = null!, _storyPlayDeactive = null!;
    SceneArg _sceneArg = new("");

    public static void ChangeScene(string eventCd)
    {
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut(() => AppSceneManager.Instance.LoadScene(SceneName, true, new SceneArg(eventCd)));
    }

    public void PlayStoryCallback(string ticketCd) => UIManager.Instance.FadeOut(() =>
    {
        var player = Templates.Create<LiveEventStoryPlayerController>(LiveEventStoryPlayerController.TemplatePath, Node);
        player.PlayStory(ticketCd, () =>
        {
            _liveEventScene.DeleteHeaderUi();
            _storyPlayDeactive.SetActive(false);
        }, () => UIManager.Instance.FadeOut(() => StartRoutine(LiveEventHeaders.SetUp(_liveEventScene, _sceneArg.LiveEventCd, "LIVE_BONUS_LIST_TITLE",
            () => _storyPlayDeactive.SetActive(true)))), null);
    });

    protected override IEnumerator OnStartRoutine()
    {
        _sceneArg = AppSceneManager.Instance.GetArgument() as SceneArg ?? _sceneArg;
        yield return _apiRequest.Request(userParameters: new() { [ApiRequest.User.LiveUserStatus] = Utility.EventParameters(_sceneArg.LiveEventCd) });
        yield return _resourceLoader.Request();
        var pictures = new List<Texture>();
        if (EventManager.Instance.LiveEventManager.ActiveEvent is { } active && _resourceLoader.FindPackage<PackageTextureLiveevent>() is { } package)
            yield return package.LoadPickupTexture(loaded => pictures = loaded, active, this);
        if (EventManager.Instance.LiveEventManager.GetLiveEvent(_sceneArg.LiveEventCd) is { } live)
            Initialize(live, new LiveUserStatus(_apiRequest.GetObject(ApiRequest.User.LiveUserStatus)));
        if (pictures.Count > 0) _cardSlideShowView.SetTextureList(pictures);
        yield return LiveEventHeaders.SetUp(_liveEventScene, _sceneArg.LiveEventCd, "LIVE_BONUS_LIST_TITLE");
    }

    void Initialize(LiveEventMst.LiveEvent live, LiveUserStatus status)
    {
        var presents = new PresentInfo(_apiRequest);
        var stories = new StorySpecial(_apiRequest.GetData(ApiRequest.Master.StorySpecial));
        foreach (var bonus in live.LivePBonusList)
        {
            var reached = status.TotalLiveP >= bonus.LiveP;
            var ticket = bonus.IsStory ? stories.GetBySpecialStoryCd(bonus.SpecialStoryCd)?.TicketCd : null;
            AddRow(_eventPtList, presents.Find(bonus), string.Format(CultureInfo.InvariantCulture, "{0:#,0} Pt", bonus.LiveP), reached,
                ticket == null ? null : () => PlayStoryCallback(ticket));
        }
        if (live.LivePOverflowBonusList.Count > 0)
        {
            if (live.LiveOverflowCoefficient > 0)
                _eventPtList.Add(TitleRow("LIVE_OVERFLOW_BONUS_TITLE".Localize(),
                    "LIVE_OVERFLOW_BONUS_DESCRIPTION".Localize(live.LiveOverflowCoefficient.ToString("N0", CultureInfo.InvariantCulture))));
            foreach (var overflow in live.LivePOverflowBonusList)
                if (presents.FindPresent(overflow.PresentItemCd) is { Kind: not PresentInfo.InfoKind.Card } info) AddRow(_eventPtList, info, "", null, null);
        }

        (int From, int To) last = (0, 0);
        foreach (var bonus in live.RankingBonusList)
        {
            if ((bonus.From, bonus.To) != last)
            {
                last = (bonus.From, bonus.To);
                _rankingList.Add(bonus.From == bonus.To
                    ? TitleRow("LIVE_BONUS_LIST_RANKING_TITLE_SIMPLE".Localize(bonus.From), "LIVE_BONUS_LIST_RANKING_CAUTION_SIMPLE".Localize(bonus.From))
                    : TitleRow("LIVE_BONUS_LIST_RANKING_TITLE_RANGE".Localize(bonus.From, bonus.To),
                        "LIVE_BONUS_LIST_RANKING_CAUTION_RANGE".Localize(bonus.From, bonus.To)));
            }
            AddRow(_rankingList, presents.Find(bonus), "", null, null);
        }
    }

    /// <summary>A reward that the masters lack is left out; a reached one is marked, and a reached story can be read.</summary>
    void AddRow(Node list, PresentInfo.Info? reward, string threshold, bool? reached, Action? read)
    {
        if (reward == null) return;
        var (row, thumbnail) = RewardRow(reward.Description, threshold, reached, read);
        list.Add(row);
        StartRoutine(reward.LoadThumbnail(_resourceLoader, texture => thumbnail.Texture = texture));
    }

    public sealed record SceneArg(string LiveEventCd);
}
