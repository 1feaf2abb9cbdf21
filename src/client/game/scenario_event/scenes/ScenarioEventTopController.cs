
namespace App.Event.ScenarioEvent;

/// <summary>The event's front page before the player has entered: its picture, its end and the way in.</summary>
public sealed partial class ScenarioEventTopController : Component
{
    public const string SceneName = "EventScenarioEventTopScene";

    CommonText _period = null!;
    Node _entryButton = null!;
    ScenarioEventMenuController _menu = null!;
    EventMst.ScenarioEvent _mst = null!;

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName, new SceneParam());

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        if (!ScenarioEventScene.TryActiveEvent(out var mst)) yield break;
        _mst = mst;
        var status = ErrorHandler.Send(new ApiBatch(ApiRequest.User.EventUserStatus, ScenarioEventScene.Params(mst)));
        yield return status;
        if (!status.IsSucceeded)
            yield break;
        if (ScenarioEventScene.StatusOf(status).entry_flg)
        {
            ScenarioEventMypageController.ChangeScene();
            yield break;
        }

        _period.Text = "EVENT_PERIOD_UNTIL_AT".Localize(Formatter.FormatSimpleDatetime(mst.ended_at));
        var isOver = !mst.isActive(UnixTime.Now());
        _entryButton.SetActive(!isOver);
        _menu.Init();
        yield return ui.DeleteHeader();
        yield return ui.CreateFooter();
        ScenarioEventScene.PlayBgm(mst);
        yield return ui.FadeInAndWait();
        ui.InputOK();
        if (isOver)
            CommonMessageBox.ShowKeys("SCENARIO_EVENT_TOP_ENDED_TITLE", "SCENARIO_EVENT_TOP_ENDED_MESSAGE");
        else
            yield return ScenarioEventGuideManager.On(this, ScenarioEventGuideManager.ModalType.Top).SetUP(ForemostCanvasController.Instance).ShowModal(null, null, false);
    }

    void OnClickEntryButton()
    {
        UIManager.Instance.InputNG();
        StartRoutine(Enter());
    }

    IEnumerator Enter()
    {
        var entry = ErrorHandler.Send(new ApiBatch(ApiRequest.User.EventUserEntry, ScenarioEventScene.Params(_mst)));
        yield return entry;
        if (entry.IsSucceeded)
            ScenarioEventChangePartnerController.ChangeScene();
        else if (entry.RecoverableError is null)
            UIManager.Instance.InputOK();
    }

    public sealed record SceneParam;
}
