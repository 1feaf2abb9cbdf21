using App.Event.CollectEvent;
using Halden.Event;

namespace App.StoryScene.TicketComplete.Views;

/// <summary>What a running collect event adds to the result screen: a bubble, a fever mark and a banner.</summary>
public sealed class CollectEventInfoView : Component
{
    /// <summary>
    /// From the bottom left corner: without result pages, and above them. Either way the bubble stands right under the
    /// headings, where the tallest page still leaves it room, so that it never drifts down over the partner. The fever
    /// mark sits over the progress panel when no page is shown, and over the headings when one is.
    /// </summary>
    static readonly CollectEventInfoPosition[] Positions =
    [
        new(Info: new(216, 1034), FeverIcon: new(36, 444)),
        new(Info: new(216, 1034), FeverIcon: new(36, 1284)),
    ];

    public const string UserEventStatusAction = "user/eventstatus";

    readonly ApiBatch _collectItemInfo = new ApiBatch(ApiRequest.User.UserEventStatus).And(ApiRequest.User.CollectItemInfo);
    CollectEventMainPartSceneComponent _appeals = null!;
    Node _collectEventInfo = null!;
    Node _collectEventFeverIcon = null!;

    public bool IsBusy { get; private set; } = true;

    /// <summary>The player's standing in the events, as the reply gave it; empty until it has come.</summary>
    public JsonDict EventStatus => _collectItemInfo.GetObject(ApiRequest.User.UserEventStatus);

    public static CollectEventInfoView Build() => Kit.View<CollectEventInfoView>(view => view._appeals = Kit.Group(
            view._collectEventFeverIcon = Kit.Chip("RESULT_STORY_FEVER", Theme.GoldPill).At(Alignment.BottomLeft).Named("Fever"),
            view._collectEventInfo = new Node("Appeal").At(Alignment.BottomLeft).Sized(0, 0))
        .Named("CollectEventInfo")
        .Having(new CollectEventMainPartSceneComponent
        {
            StoryFeverAppeilObjects = [view._collectEventFeverIcon],
            PopupPlace = view._collectEventInfo,
        }));

    public void Setup(Dialog dialog)
    {
        var (status, now) = (EventStatus, _collectItemInfo.Timestamp);
        _appeals.MakeCollectItemAppielPpoup(CollectItemAppielPopupMessageMaker.MessageType.CompleteTicket, status)?.Show();
        _appeals.LoadMasterData(EventManager.Instance.CollectEventManager.DuringTheEvent(now), now);
        (_collectEventInfo.AnchoredPosition, _collectEventFeverIcon.AnchoredPosition) =
            Positions[dialog.HasAnyInformation ? 1 : 0];
    }

    public IEnumerator ShowModeless() => CollectEventModelessLauncher.Launch(this, _collectItemInfo.Response);

    protected override IEnumerator OnStartRoutine()
    {
        var master = EventManager.Instance.CollectEventManager.SetUp();
        yield return _collectItemInfo;
        yield return Wait.While(() => master.IsBusy);
        IsBusy = false;
    }

    readonly record struct CollectEventInfoPosition(Vector2 Info, Vector2 FeverIcon);
}
