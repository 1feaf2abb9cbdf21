/*
 * Runs the chapter list, from loading to the tap that starts the next ticket. OnStartRoutine
 * fetches the user data while the resources load, draws the partner, fills the list and selects
 * the chapter in progress. A tap comes back from the cell through OnClickStoryListCell, which
 * shows the preview and, for a chapter in progress, opens a mission dialog or plays the ticket.
 * The data lives in the root's container and is read afresh through Master, Status and StoryList,
 * so an answer stored by the route mission takes effect at once.
 */
using App.Common.Apis;
using App.Event.ScenarioEvent.UserScenarioEvent.Story;
using App.Event.ScenarioEvent.UserScenarioEvent.User;
using App.StoryScene.StoryList.Controllers;
using BasePos = Halden.CommonUI.Character.CharacterAssetBundleLoader.BasePos;
using Chapter = App.Event.ScenarioEvent.EventMst.ScenarioEvent.Story.Chapter;

namespace App.Event.ScenarioEvent;

/// <summary>
/// The route's chapters, read one ticket at a time, with the partner who speaks the line of the point reached. A love
/// mission or the route's fork stops the story until the player passes it.
/// </summary>
public sealed partial class ScenarioEventStoryListSceneController : Component
{
    public const string SoundSceneName = "StoryList";

    public enum WaitSequence { UserAPIS = 1, MasterAPIS = 2 }

    /// <summary>
    /// Holds an entry while the user request runs; OnStartRoutine waits for it to empty.
    /// </summary>
    readonly List<WaitSequence> waitSequences = [];
    readonly BasePos _basePos = BasePos.MiddleCenter;
    readonly float _modifyX = 0, _modifyY = 330;
    ScenarioEventStoryRootSceneController _root = null!;
    ScenarioEventStoryChapterListViewController chapterListViewController = null!;
    GenericResourceLoader _loader = null!;
    Node _characterRoot = null!;
    CommonText eventParameterText = null!;
    CommonText currentChapterPreviewText = null!;
    CommonText currentChapterNumberText = null!;
    CommonText _currentChapterTitleText = null!;
    ScenarioEventStoryRootSceneController.DataContainer dataContainer = null!;
    /// <summary>
    /// The chapter the status names, set once on loading and possibly null. Selecting another row
    /// leaves it alone.
    /// </summary>
    Chapter? currentChapter;
    /// <summary>
    /// The cell Select last highlighted, kept so that its highlight can be taken off; null before
    /// the first selection.
    /// </summary>
    ScenarioEventStoryChapterListViewCell? lastSelectCell;
    ScenarioEventStoryListVoiceController? _voiceController;
    VoiceMaster? _voiceMaster;
    CharacterViewController? _characterViewController;

    /// <summary>
    /// This and the two properties below need dataContainer, which OnStartRoutine sets, so they
    /// cannot be read before then.
    /// </summary>
    EventMst.ScenarioEvent Master => dataContainer.masterData.scenarioevent;

    EventUserStatus Status => dataContainer.userData.eventStatus;

    StoryList StoryList => dataContainer.userData.storyList;

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        yield return Wait.Until(() => _root.EventComponent.IsReady);
        if (!ScenarioEventScene.TryActiveEvent(out var mst)) yield break;
        ScenarioEventScene.PlayBgm(mst, SoundSceneName);
        dataContainer = _root.Container;
        dataContainer.masterData.scenarioevent = mst;
        // An argument of another type, or none, gives an empty route code instead of stopping the
        // page.
        var route = (AppSceneManager.Instance.GetArgument() as ScenarioEventStoryRootSceneController.SceneParam)?.eventRouteCode ?? "";
        // Added before the routine starts, so that the routine finds an entry to remove.
        waitSequences.Add(WaitSequence.UserAPIS);
        var batch = ScenarioEventScene.StoryBatch(mst, route);
        StartRoutine(OnUserApis(batch));
        // The user request is already under way, so the two waits overlap; the one after this
        // covers a request slower than the loader.
        yield return _loader.Request();
        dataContainer.packageData.packageTextureScenarioevent = _loader.FindPackage<PackageTextureScenarioevent>();
        yield return Wait.Until(() => waitSequences.Count == 0);
        if (!batch.IsSucceeded)
            yield break;

        _voiceController = new ScenarioEventStoryListVoiceController(mst, Status);
        currentChapter = Utility.CurrentStoryChapter(mst, Status);
        eventParameterText.Text = Status.DisplayEventParameter();
        _voiceMaster = Node.Add<VoiceMaster>();
        yield return Wait.Until(() => _voiceMaster.IsReady);
        yield return ShowCharacter();
        chapterListViewController.UpdateData([
            .. Utility.CurrentStoryChapters(mst, Status).Select(chapter => new ScenarioEventStoryChapterListViewModel(
                mst, chapter, Status, StoryList, dataContainer.userData.nextticket, OnClickStoryListCell)),
        ]);
        // Cells exist just for rows in sight, so a chapter in progress further down is not found
        // and currentChapter stands in. The two can differ: before a fork, with status "2" and
        // next ticket 1, chapter 3 is in progress although the status still names 2.
        var reading = chapterListViewController.CellList.FirstOrDefault(cell => cell.inProgress);
        Select(reading?.chapter ?? currentChapter);

        yield return ui.CreateHeaderFooter();
        yield return ui.Header!.SetUpHeaderUI(true, true, "SCENARIO_EVENT_STORY_LIST_SCENE_HEADER_TITLE".Localize());
        yield return ui.FadeInAndWait();
        ui.InputOK();
        // The voice waits for the end of the fade-in; the character's button calls the same
        // method.
        OnPlayVoiceButton();
    }

    IEnumerator OnUserApis(ApiBatch batch)
    {
        yield return batch;
        if (batch.IsSucceeded)
            dataContainer.SetUser(batch);
        // Runs after a failure as well, or the wait in OnStartRoutine would not end; success is
        // checked there.
        waitSequences.Remove(WaitSequence.UserAPIS);
    }

    IEnumerator ShowCharacter()
    {
        // Looks up the staging by route and reading progress. It may be null, and image and face
        // fall back separately, so a setting without a face still gives its image.
        var setting = Master.FindSceneSetting(Status.event_route_cd, Status.GetReadingProgress(StoryList.ticket_no));
        _characterViewController = CharacterViewController.Build();
        _characterRoot.Add(_characterViewController.Node);
        _characterViewController.Init(CharacterViewController.ButtonType.PlayVoice, OnPlayVoiceButton, CharacterViewController.DrawType.Event);
        // A route and progress the master stages no setting for would leave nothing to draw and stop the screen: the
        // partner is drawn as himself, smiling.
        if (Status.chara_cd != "")
            _characterViewController.Show(Utility.CurrentRouteName(Master, Status), setting?.chara_image_cd ?? Status.chara_cd,
                setting?.face_cd ?? "sm", Status.chara_cd, _modifyX, _modifyY, _basePos);
        yield return Wait.Until(() => _characterViewController.IsReady);
    }

    /// <summary>
    /// Reads the ticket number at each call; without a voice controller nothing plays.
    /// </summary>
    public void OnPlayVoiceButton() => _voiceController?.PlayVoice(StoryList.ticket_no, VoiceIdentification.GET_INFO.SCENE_SETTING);

    /// <summary>
    /// The reference is cleared whether or not the view was still alive, so a later call does not
    /// reach for a destroyed view.
    /// </summary>
    public void DestroyCharacterView()
    {
        if (_characterViewController.IsAlive())
            _characterViewController!.Node.Destroy();
        _characterViewController = null;
    }

    /// <summary>The chapter's preview comes up; the highlight moves to its cell. The chapter being read stays the same.</summary>
    void Select(Chapter? chapter)
    {
        currentChapterNumberText.Text = chapter is null ? "" : "SCENARIO_EVENT_STORY_CHAPTER_NUMBER_FORMAT".Localize(chapter.story_num);
        _currentChapterTitleText.Text = chapter?.title ?? "";
        currentChapterPreviewText.Text = chapter?.preview ?? "";
        // Compares instances, not chapter numbers, because chapters of different routes can share
        // a number.
        var cell = chapterListViewController.CellList.FirstOrDefault(cell => ReferenceEquals(cell.chapter, chapter));
        // With no cell in sight the texts still change but the highlight stays. The same cell must
        // leave here too: going on would switch its highlight on and then off again.
        if (cell is null || cell == lastSelectCell)
            return;
        cell.SelectCell(true);
        lastSelectCell?.SelectCell(false);
        lastSelectCell = cell;
    }

    /// <summary>
    /// The flag is the cell's own inProgress. A finished chapter shows its preview and stops there;
    /// one in progress goes straight on to its mission or ticket.
    /// </summary>
    public void OnClickStoryListCell(Chapter chapter, bool isInProgress)
    {
        Select(chapter);
        if (!isInProgress)
            return;
        // The next ticket decides the way on: a love mission or route mission opens its dialog in
        // place of playing.
        var next = dataContainer.userData.nextticket;
        if (next.mission_group_cd == StoryConfig.MissionGroupCodeLoveMission)
        {
            var modal = ForemostCanvasController.Instance.InstantiateModal<LoveMissionModal>(LoveMissionModal.TemplatePath);
            // Uses the status's chapter number, or the tapped chapter's when the status named
            // none.
            modal.Initialzie(currentChapter?.story_num ?? chapter.story_num, StoryList.ticket_no);
            modal.Show();
        }
        else if (next.mission_group_cd == StoryConfig.MissionGroupCodeSelectRouteMission)
        {
            OpenRouteMission();
        }
        else
        {
            StartRoutine(ValidateAndPlay());
        }
    }

    /// <summary>
    /// The ticket code is read at the moment of the call. CompleteMission therefore stores its
    /// answer first, so that the ticket after the mission is played.
    /// </summary>
    IEnumerator ValidateAndPlay() => _root.ValidateAndPlay(dataContainer.userData.nextticket.ticket_cd);
}
