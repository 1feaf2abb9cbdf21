using App.Event.ScenarioEvent.UserScenarioEvent.Story;
using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

/// <summary>
/// The event's story scene: the route's chapter list, or what a ticket just read brought. The two share what they have
/// fetched, and the ticket read in between is played over them.
/// </summary>
public sealed partial class ScenarioEventStoryRootSceneController : Component
{
    public const string SceneName = "EventScenarioEventStoryScene";

    ScenarioEventStoryListSceneController _storyList = null!;
    ScenarioEventStoryCompleteTicketSceneController _completeTicket = null!;
    readonly DataContainer _dataContainer = new();
    ScenarioEventScene _eventComponent = null!;

    public enum Scene { None, StoryList, CompleteTicket }

    public DataContainer Container => _dataContainer;

    /// <summary>The event's scene frame, which both faces wait for.</summary>
    public ScenarioEventScene EventComponent => _eventComponent;

    public ScenarioEventStoryListSceneController StoryListSceneController => _storyList;

    public ScenarioEventStoryCompleteTicketSceneController StoryCompleteTicketSceneController => _completeTicket;

    public static void ChangeScene(Scene scene, string eventRouteCode) => ChangeScene(new SceneParam(scene, eventRouteCode));

    public static void ChangeScene(SceneParam sceneParam) => AppSceneManager.FadeTo(SceneName, sceneParam);

    protected override void OnCreate() => _eventComponent = Node.Attach(new ScenarioEventScene());

    protected override void OnStart()
    {
        var param = AppSceneManager.Instance.GetArgument() as SceneParam ?? new SceneParam(Scene.StoryList, "");
        if (param.scene == Scene.None)
            return;
        _storyList.Node.SetActive(param.scene == Scene.StoryList);
        _completeTicket.Node.SetActive(param.scene == Scene.CompleteTicket);
    }

    /// <summary>Both faces go while a ticket is read, and the partner's picture with them.</summary>
    public void HideChildren()
    {
        _storyList.Node.SetActive(false);
        _completeTicket.Node.SetActive(false);
        _storyList.DestroyCharacterView();
    }

    /// <summary>Asks the server whether the ticket may be read, and plays it if so; a ticket it refuses leaves the screen as it is.</summary>
    public IEnumerator ValidateAndPlay(string ticketCode)
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        var mst = Container.masterData.scenarioevent;
        var valid = ErrorHandler.Send(new ApiBatch(ApiRequest.User.EventStoryValid, ScenarioEventScene.Params(mst, ("ticket_cd", ticketCode))));
        yield return valid;
        if (!valid.IsSucceeded)
            yield break;
        if (!new StoryValid(valid.GetObject(ApiRequest.User.EventStoryValid)).readable_flg)
        {
            ui.InputOK();
            Log.Error("認可されていないストーリーチケットの要求が行われた");
            yield break;
        }
        yield return Play(ticketCode);
    }

    /// <summary>Plays a ticket over the scene, without the event's header and footer.</summary>
    public IEnumerator Play(string ticketCode)
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        yield return ui.FadeOutAndWait();
        yield return ui.DeleteHeaderFooter();
        var player = Kit.Stage<PlayStory>(_ => []);
        player.Play(ticketCode, UserConfig.GetPlayerName(""), this);
        Node.Add(player);
    }

    public record SceneParam(Scene scene, string eventRouteCode);

    /// <summary>A ticket's result, straight after it or kept through the love mission that followed it.</summary>
    public sealed record CompleteSceneParam(string eventRouteCode, StoryCompleteticket CompleteTicket, bool IsClearMission)
        : SceneParam(Scene.CompleteTicket, eventRouteCode)
    {
        /// <summary>The points before the ticket, to say what it brought; unknown after a love mission.</summary>
        public int? eventParameterBefore { get; init; }
    }

    /// <summary>What the two faces share.</summary>
    public sealed class DataContainer
    {
        public MasterData masterData { get; } = new();
        public UserData userData { get; } = new();
        public PackageData packageData { get; } = new();
        public LetterMst letterMst { get; set; } = new([]);
        public StorySpecial storySpecialMst { get; set; } = new([]);

        public sealed class MasterData
        {
            public EventMst.ScenarioEvent scenarioevent { get; set; } = null!;
        }

        public sealed class UserData
        {
            public EventUserStatus eventStatus { get; set; } = null!;
            public StoryList storyList { get; set; } = null!;
            public StoryNextticket nextticket { get; set; } = null!;
        }

        public sealed class PackageData
        {
            public PackageTextureScenarioevent? packageTextureScenarioevent { get; set; }
        }

        /// <summary>Fills the user's part from one answer of <see cref="ScenarioEventScene.StoryBatch"/>.</summary>
        public void SetUser(ApiBatch batch)
        {
            userData.eventStatus = ScenarioEventScene.StatusOf(batch);
            userData.storyList = ScenarioEventScene.StoryListOf(batch);
            userData.nextticket = ScenarioEventScene.NextTicketOf(batch);
        }
    }
}
