/*
 * Loads an event's masters, the player's status and the textures, builds the reward rows from
 * them, and only then reveals the screen. ChangeScene sends the event code as the scene argument,
 * the start routine reads it back, and Initialize turns the event's bonus lists into cells. The
 * cells get PlayStoryCallback, which hides the lists for the story player and restores them with
 * the header afterwards.
 */
using App.CommonUI;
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

    /// <summary>
    /// Build assigns the null! fields here, and the methods read them without checks, so a field
    /// forgotten there fails at its first use.
    /// </summary>
    LiveEventScene _liveEventScene = null!;
    ApiRequest _apiRequest = null!;
    GenericResourceLoader _resourceLoader = null!;
    CardSlideShowView _cardSlideShowView = null!;
    Node _eventPtList = null!, _rankingList = null!, _storyPlayDeactive = null!;
    PageScrollViewController _pages = null!;
    ActiveToggle _bgToggle = null!;
    SceneArg _sceneArg = new("");

    public static void ChangeScene(string eventCd) => LiveEventHeaders.Open(SceneName, new SceneArg(eventCd));

    /// <summary>
    /// The screen fades out before the player is created. The first callback removes the header and
    /// hides the lists; the second fades out again and rebuilds the header, putting the lists back
    /// just before the fade-in so that they return behind the cover.
    /// </summary>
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
        // Without an active event or the texture package, the slide show gets the empty list.
        if (EventManager.Instance.LiveEventManager.ActiveEvent is { } active && _resourceLoader.FindPackage<PackageTextureLiveevent>() is { } package)
            yield return package.LoadPickupTexture(loaded => pictures = loaded, active, this);
        // Rows need both the reply and the loaded textures, so this follows the two requests. An
        // unknown event code skips the rows, yet the header below is still set up and the screen
        // still revealed.
        if (EventManager.Instance.LiveEventManager.GetLiveEvent(_sceneArg.LiveEventCd) is { } live)
            Initialize(live, new LiveUserStatus(_apiRequest.GetObject(ApiRequest.User.LiveUserStatus)));
        _cardSlideShowView.SetTextureList(pictures);
        // This comes last because it fades the screen in and reopens the input that Open shut.
        yield return LiveEventHeaders.SetUp(_liveEventScene, _sceneArg.LiveEventCd, "LIVE_BONUS_LIST_TITLE");
    }

    /// <summary>The first page, the pick-up slide show, stands on the plain backdrop; the lists on a dimmed one.</summary>
    public void OnCompletePageChangeCallback() => _bgToggle.Index = _pages.Scroller.PageIndex == 0 ? 0 : 1;

    public static string GetLetterDescription(LetterMst.Letter letter, CharaMst charaMaster) =>
        "COLLECT_EVENT_BONUS_ITEM_LETTER_TITLE_FORMAT".Localize(charaMaster.GetByCharaCd(letter.CharaCd)?.CharaName ?? "");

    /// <summary>
    /// Rows are added without clearing the lists, so this must run once per screen; a second call
    /// would double them.
    /// </summary>
    void Initialize(LiveEventMst.LiveEvent live, LiveUserStatus status)
    {
        var masters = new LiveEventBonusMasters(_apiRequest);
        foreach (var bonus in live.LivePBonusList)
        {
            // Checked before the cell is built, so a bonus without content leaves no empty row.
            if (LiveEventBonusContent.Of(bonus, masters) is not { } content) continue;
            var cell = LiveEventBonusListEventPtCell.Build();
            _eventPtList.Add(cell.Node);
            cell.SetData(bonus, status, content, _resourceLoader, PlayStoryCallback);
        }
        if (live.LivePOverflowBonusList.Count > 0 && live.LiveOverflowCoefficient > 0)
        {
            var header = LiveEventOverflowBonusListHeaderCell.Build();
            _eventPtList.Add(header.Node);
            header.SetData(live.LiveOverflowCoefficient);
        }
        foreach (var overflow in live.LivePOverflowBonusList)
        {
            // Cards do not repeat: only items and avatar pieces are listed here.
            if (LiveEventBonusContent.OfPresent(overflow.PresentItemCd, masters) is not { Kind: PresentInfo.InfoKind.Item or PresentInfo.InfoKind.Avatar } content)
                continue;
            var cell = LiveEventOverflowBonusListEventPtCell.Build();
            _eventPtList.Add(cell.Node);
            cell.SetData(content, _resourceLoader);
        }

        (int From, int To) last = (0, 0);
        foreach (var bonus in live.RankingBonusList)
        {
            // A title is added whenever the rank range differs from the row before: 1–1, 1–1, 2–10
            // gives a title, two rewards, a title and one reward. Rows of one range must be
            // adjacent in the master, or their title appears again.
            if ((bonus.From, bonus.To) != last)
            {
                last = (bonus.From, bonus.To);
                var title = LiveEventBonusListRankingTitleCell.Build();
                _rankingList.Add(title.Node);
                title.SetData(bonus.From, bonus.To);
            }
            if (LiveEventBonusContent.Of(bonus, masters) is not { } content) continue;
            var cell = LiveEventBonusListRankingCell.Build();
            _rankingList.Add(cell.Node);
            cell.SetData(content, _resourceLoader, PlayStoryCallback);
        }
        _bgToggle.Index = 0;
    }

    public sealed record SceneArg(string LiveEventCd);
}
