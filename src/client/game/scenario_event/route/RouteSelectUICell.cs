using Present = App.Event.ScenarioEvent.EventMst.ScenarioEvent.Bonus.Present;

namespace App.Event.ScenarioEvent;

/// <summary>
/// What one route offers, under its page: its name and teaser, the ending it has been read to, the reward of its
/// ending, and the ways to its progress and to choosing it.
/// </summary>
public sealed partial class RouteSelectUICell : Component
{
    ScenarioEventChangePartnerController _root = null!;
    PresentDatabase _presentDatabase = null!;
    RouteSelectUIController _routeSelectUI = null!;
    CommonText _routeTitle = null!;
    CommonText _routeSubtitle = null!;
    CommonText _routeDescription = null!;
    CommonText _line = null!;
    Node _endings = null!;
    Image _bonusImage1 = null!;
    Image _bonusImage2 = null!;
    CommonText _bonusTitle1 = null!;
    CommonText _bonusTitle2 = null!;
    CommonText _bonusCaption1 = null!;
    CommonText _bonusCaption2 = null!;
    Node _bonus2 = null!;
    CommonButton _chooseButton = null!;

    public RouteSelectViewModel viewModel { get; private set; } = null!;

    /// <summary>Fills the cell; the reward's pictures arrive one after the other before it reports.</summary>
    public IEnumerator Initialize(RouteSelectViewModel model, Action? onComplete)
    {
        viewModel = model;
        var (mst, chara) = (model.mst, model.eventChara);
        _routeTitle.Text = Utility.GetRouteName(mst, chara.event_route_cd);
        _routeSubtitle.Text = $"「{chara.route_title}」";
        _routeDescription.Text = chara.description;
        _line.Text = chara.FindMissionVoice("route_select")?.message_text ?? "";
        _chooseButton.Node.Name = $"Choose{chara.chara_cd}";
        foreach (var ending in model.storylist.clear_chara_list.Where(clear => clear.event_route_cd == chara.event_route_cd))
            _endings.Add(Kit.Chip(Kit.Label(size: Theme.CaptionSize).Showing(
                "SCENARIO_EVENT_CHANGE_PARTNER_CLEARED".Localize(Utility.GetRouteEndName(mst, chara.event_route_cd, ending.route))), Theme.GoldPill));
        _bonusImage1.Node.SetActive(false);
        _bonusImage2.Node.SetActive(false);
        var presents = BonusFinder.FindByEventChara(mst, chara.event_chara_cd)?.present_list ?? [];
        if (mst.EventType == ScenarioEventType.Versus)
        {
            _bonusTitle1.Text = BonusNameDisplayFormat(Utility.GetRouteEndNameA(mst, chara.event_route_cd));
            _bonusTitle2.Text = BonusNameDisplayFormat(Utility.GetRouteEndNameB(mst, chara.event_route_cd));
            // The second first, as the pair is laid out from the right.
            foreach (var (present, caption) in presents.Take(2).Zip([_bonusCaption1, _bonusCaption2]))
                caption.Text = BonusCaption(present);
            foreach (var (present, image) in presents.Take(2).Zip(GetImagesForThumbnail()).Reverse())
                yield return _presentDatabase.LoadPresentThumbnail(image, present, () => image.Node.SetActive(image.Sprite is not null));
        }
        else
        {
            _bonus2.SetActive(false);
            _bonusTitle1.Text = BonusNameDisplayFormat(Utility.GetRouteEndNameB(mst, chara.event_route_cd));
            if (presents.FirstOrDefault() is { } present)
            {
                _bonusCaption1.Text = BonusCaption(present);
                yield return _presentDatabase.LoadPresentThumbnail(_bonusImage1, present, () => _bonusImage1.Node.SetActive(_bonusImage1.Sprite is not null));
            }
        }
        onComplete?.Invoke();
    }

    /// <summary>"クリア報酬" with what the reward is and how many, so that the picture is not left to say it alone.</summary>
    string BonusCaption(Present present) => _presentDatabase.GetPresentName(present) is { Length: > 0 } name
        ? "SCENARIO_EVENT_ROUTE_BONUS_ITEM".Localize(name)
        : "SCENARIO_EVENT_ROUTE_BONUS_LABEL".Localize();

    public static string BonusNameDisplayFormat(string name) => "SCENARIO_EVENT_BONUS_NAME_FORMAT".Localize(name);

    public IReadOnlyList<Image> GetImagesForThumbnail() => [_bonusImage1, _bonusImage2];

    public void OnClickStoryStatusButton() => StoryProgressModal.Open(viewModel.packageTextureScenarioevent, viewModel.mst, viewModel.status, viewModel.storylist);

    public void OnClickSelectRouteButton()
    {
        _root.ShowConfirm(viewModel);
        _routeSelectUI.OnShowModal(viewModel);
    }
}
