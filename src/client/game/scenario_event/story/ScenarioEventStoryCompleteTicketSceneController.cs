/*
 * Runs the page that follows a ticket, from loading to the reward animations. OnStartRoutine takes
 * the finished ticket from the scene argument, then fetches user data and master data in two
 * parallel routines, which report back through waitSequences. When both have succeeded and the
 * resources are loaded, Fill writes the texts, a button set is chosen and the page fades in.
 * Ending bonuses play one after another, and the voice comes last. The button handlers read the
 * refreshed user data in dataContainer, so they rely on that loading having finished.
 */
using App.CommonUI;
using App.Event.ScenarioEvent.UserScenarioEvent.Story;
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using Chapter = App.Event.ScenarioEvent.EventMst.ScenarioEvent.Story.Chapter;

namespace App.Event.ScenarioEvent;

/// <summary>
/// What a ticket just read brought: which one it was, or the ending it reached, the points it gave, each reward of the
/// ending, and the way on: the next ticket, the chapter list, or the hub.
/// </summary>
public sealed partial class ScenarioEventStoryCompleteTicketSceneController : Component
{
    public const string SoundSceneName = "CompleteTicket";

    /// <summary>
    /// The numbers index the button sets built in the layout, so both must change together.
    /// </summary>
    public enum ButtonType { Next = 0, Returns = 1, MyPage = 2 }

    public enum WaitSequence { UserAPIS = 1, MasterAPIS = 2 }

    /// <summary>
    /// Letter and StorySpecial become objects in OnMasterApis; the whole answer also goes to
    /// presentDatabase, which the bonus animation uses.
    /// </summary>
    static readonly ApiRequest.Master[] Masters =
    [
        ApiRequest.Master.Letter, ApiRequest.Master.StorySpecial, ApiRequest.Master.Present, ApiRequest.Master.Avatar,
        ApiRequest.Master.Card, ApiRequest.Master.Item, ApiRequest.Master.Chara,
    ];

    /// <summary>
    /// Requests still running. A routine takes its own entry out when it ends, and an empty list
    /// lets OnStartRoutine go on.
    /// </summary>
    readonly List<WaitSequence> waitSequences = [];
    ScenarioEventStoryRootSceneController _rootSceneController = null!;
    GenericResourceLoader _loader = null!;
    PresentDatabase presentDatabase = null!;
    ActiveToggle _buttonToggle = null!;
    App.StoryScene.TicketComplete.Views.ProgressionGauge _progressionGauge = null!;
    CommonText currentChapterNumberHeaderText = null!;
    CommonText currentRouteNameText = null!;
    CommonText currentChapterNumberText = null!;
    CommonText _titleText = null!;
    CommonText _endNameText = null!;
    CommonText _message = null!;
    CommonText _pointsText = null!;
    CommonText _noteText = null!;
    ScenarioEventStoryRootSceneController.DataContainer dataContainer = null!;
    ScenarioEventStoryCompleteVoiceController? _voiceController;

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        // The event must be ready before TryActiveEvent is asked for its master.
        yield return Wait.Until(() => _rootSceneController.EventComponent.IsReady);
        if (!ScenarioEventScene.TryActiveEvent(out var mst)) yield break;
        dataContainer = _rootSceneController.Container;
        dataContainer.masterData.scenarioevent = mst;
        // Without the parameter of a completed ticket there is nothing to show, so the routine
        // ends before any request is sent.
        if (AppSceneManager.Instance.GetArgument() is not ScenarioEventStoryRootSceneController.CompleteSceneParam param)
            yield break;
        var done = param.CompleteTicket;
        // Both entries go in before the routines start; one added after its routine had removed it
        // would keep the wait below from ending.
        waitSequences.AddRange([WaitSequence.UserAPIS, WaitSequence.MasterAPIS]);
        var user = ScenarioEventScene.StoryBatch(mst, param.eventRouteCode);
        var masters = Node.Attach(new ApiRequest { MasterActions = Masters });
        StartRoutine(OnMasterApis(masters));
        StartRoutine(OnUserApis(user));
        yield return Wait.Until(() => waitSequences.Count == 0);
        // An empty list says that both requests ended, not that they succeeded, so success is
        // checked separately before their data is read.
        if (!user.IsSucceeded || !masters.IsSucceeded)
            yield break;
        yield return _loader.Request();

        var status = dataContainer.userData.eventStatus;
        _voiceController = new ScenarioEventStoryCompleteVoiceController(mst, status, done.route_end);
        // A status that names no chapter of the master would leave the page without its chapter and stop it: the
        // chapter the answer says was read stands in.
        var chapter = Utility.CurrentStoryChapter(mst, status)
            ?? Utility.CurrentStoryChapters(mst, status).FirstOrDefault(chapter => chapter.story_num == done.chapter_order_no);
        // Needs the answered masters and the loaded packages, hence its place after both waits.
        presentDatabase.Initialize(masters, _loader);
        Fill(mst, status, done, chapter, param);
        // The route's end is tested first, so it wins even when that ticket is also the chapter's
        // last. Otherwise ticket 5 of 5 gives Returns, and ticket 3 of 5 gives Next.
        _buttonToggle.Index = (int)(done.route_end ? ButtonType.MyPage
            : done.ticket_order_no == done.last_ticket_order_no ? ButtonType.Returns
            : ButtonType.Next);

        // No header here: one without a back button would cut the history, and the list's back would lose the hub.
        yield return ui.DeleteHeader();
        yield return ui.CreateFooter();
        ScenarioEventScene.PlayBgm(mst, SoundSceneName);
        yield return ui.FadeInAndWait();
        ui.InputOK();
        // Yielding inside the loop plays the bonuses one at a time. A code that BonusFinder finds
        // no bonus for is passed over, and an empty list leads straight to the voice.
        foreach (var code in done.route_clear_bonus)
            if (BonusFinder.EventBonus(mst, code) is { } bonus)
                yield return Utility.ShowBonusGetAnimation(bonus, presentDatabase, dataContainer.letterMst, dataContainer.storySpecialMst, null, skipUnknown: true);
        PlayVoice();
    }

    IEnumerator OnMasterApis(ApiRequest masters)
    {
        yield return masters.Request();
        if (masters.IsSucceeded)
        {
            dataContainer.letterMst = new LetterMst(masters.GetData(ApiRequest.Master.Letter));
            dataContainer.storySpecialMst = new StorySpecial(masters.GetData(ApiRequest.Master.StorySpecial));
        }
        // Removed on failure too, or OnStartRoutine would wait for ever.
        waitSequences.Remove(WaitSequence.MasterAPIS);
    }

    /// <summary>
    /// Stores the answer in the container before removing the entry, so whoever sees the empty list
    /// also finds the user data in place.
    /// </summary>
    IEnumerator OnUserApis(ApiBatch user)
    {
        yield return user;
        if (user.IsSucceeded)
            dataContainer.SetUser(user);
        waitSequences.Remove(WaitSequence.UserAPIS);
    }

    void Fill(EventMst.ScenarioEvent mst, EventUserStatus status, StoryCompleteticket done, Chapter? chapter, ScenarioEventStoryRootSceneController.CompleteSceneParam param)
    {
        // With no chapter found, the number still comes from the ticket, while title and ending
        // name stay empty.
        var number = chapter?.story_num ?? done.chapter_order_no;
        currentRouteNameText.Text = Utility.CurrentRouteName(mst, status);
        _endNameText.Text = chapter is null ? "" : Utility.ToEndNameString(mst, chapter);
        _endNameText.Node.SetActive(_endNameText.Text != "");
        _progressionGauge.SetGaugeParameter("", number, done.ticket_order_no);
        currentChapterNumberHeaderText.Text = "CHAPTER_NO".Localize(number);
        currentChapterNumberText.Text = "SCENARIO_EVENT_STORY_CHAPTER_NUMBER_FORMAT".Localize(number);
        _titleText.Text = chapter?.title ?? "";
        // Names the ending when the route is over, otherwise the chapter and ticket numbers, such
        // as chapter 3, ticket 2.
        _message.Text = "SCENARIO_EVENT_STORY_COMPLETE_MESSAGE".Localize(done.route_end
            ? Utility.CurrentRouteEndName(mst, status)
            : "SCENARIO_EVENT_STORY_COMPLETE_TICKET_NUMBER".Localize(number, done.ticket_order_no));
        // The gain is the status's present points less those noted beforehand: 150 after 120 gives
        // 30. Without an earlier value no gain can be worked out, so the total stands alone.
        _pointsText.Text = param.eventParameterBefore is { } before
            ? "SCENARIO_EVENT_COMPLETE_POINTS".Localize(status.event_p - before, status.DisplayEventParameter())
            : "SCENARIO_EVENT_COMPLETE_POINTS_TOTAL".Localize(status.DisplayEventParameter());
        // The first matching arm wins, so a mission note goes before the notes on endings. A love
        // mission that was not cleared falls through: on ticket 5 of 5 with no route end, it gets
        // the chapter-end note.
        _noteText.Text = done.mission_group_cd switch
        {
            StoryConfig.MissionGroupCodeLoveMission when param.IsClearMission => "SCENARIO_EVENT_COMPLETE_LOVE_MISSION_CLEARED".Localize(),
            StoryConfig.MissionGroupCodeSelectRouteMission => "SCENARIO_EVENT_COMPLETE_ROUTE_MISSION".Localize(),
            _ when done.route_end => "SCENARIO_EVENT_COMPLETE_ROUTE_END_NOTE".Localize(),
            _ when done.ticket_order_no == done.last_ticket_order_no => "SCENARIO_EVENT_COMPLETE_CHAPTER_END".Localize(),
            _ => "",
        };
        _noteText.Node.SetActive(_noteText.Text != "");
    }

    /// <summary>
    /// Does nothing until OnStartRoutine has created the voice controller.
    /// </summary>
    public void PlayVoice() => _voiceController?.PlayVoice();

    /// <summary>The next ticket of the chapter, played at once: the button is offered only while the chapter goes on.</summary>
    public void OnClickNextSceneButton() =>
        StartRoutine(_rootSceneController.Play(dataContainer.userData.nextticket.ticket_cd));

    /// <summary>
    /// Goes back with the route code of the fetched status, not the one in the scene parameter.
    /// </summary>
    public void OnClickStoryListButton() => ScenarioEventStoryRootSceneController.ChangeScene(
        ScenarioEventStoryRootSceneController.Scene.StoryList, dataContainer.userData.eventStatus.event_route_cd);

    public void OnClickEventMyPageButton() => ScenarioEventMypageController.ChangeScene();
}
