namespace App.Event.ScenarioEvent;

/// <summary>
/// The last word before a route is taken: its partner and name, and a warning when it replaces a route already read
/// through. The answer carries the entry bonuses that the hub then shows.
/// </summary>
public sealed partial class ScenarioEventChangePartnerConfirmModal : Modal
{
    public const string TemplatePath = "ScenarioEvent/Prefabs/ChangePartnerConfirmModal";

    RouteSelectViewModel _viewmodel = null!;
    EventMst.ScenarioEvent _mst = null!;
    EventMst.ScenarioEvent.EventChara _chara = null!;

    public RouteSelectViewModel ViewModel => _viewmodel;

    /// <summary>The warning shows only when the choice replaces a route the player already has.</summary>
    public void SetUP(RouteSelectViewModel viewModel, Component context)
    {
        (_viewmodel, _mst, _chara) = (viewModel, viewModel.mst, viewModel.eventChara);
        routeNameText.Text = Utility.GetRouteName(_mst, _chara.event_route_cd);
        messageText.Text = "SCENARIO_EVENT_CHANGE_PARTNER_CONFIRM_MESSAGE".Localize(routeNameText.Text);
        warningText.SetActive(viewModel.status.event_route_cd != "");
        foreach (var old in routeImage.Children.ToList())
            old.DestroyNow();
        var picture = Kit.Picture(200, 270);
        routeImage.Add(Kit.Group(picture).Sized(200, 270).Clipped(16));
        if (viewModel.packageTextureScenarioevent is { } package)
            AssetsLoader.LoadSprite(package, _mst, picture, $"common/routes/thumbnail/{_chara.event_route_cd}.png", context);
    }

    void OnClickPositive() => StartRoutine(Change());

    IEnumerator Change()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        var change = ErrorHandler.Send(new ApiBatch(
            ApiRequest.User.EventCharaChange, ScenarioEventScene.Params(_mst, ("event_route_cd", _chara.event_route_cd))));
        yield return change;
        if (change.IsSucceeded)
        {
            Close();
            ScenarioEventMypageController.ChangeSceneWithEntryBonuses(
                new UserScenarioEvent.Chara.CharaChange(change.GetObject(ApiRequest.User.EventCharaChange)).bonus_list);
        }
        else if (change.RecoverableError is null)
        {
            ui.InputOK();
        }
    }
}
