using App.Tutorial;
using Halden.Event;
using GuideType = App.Tutorial.TutorialModalController.Type;

namespace App.Event.ScenarioEvent;

/// <summary>
/// Opens one of the event's guides over a screen: on its own the first time the player comes there in this event, and
/// whenever she asks for help. The pages are the shared guide dialog's; what has been seen is kept per event.
/// </summary>
public sealed class ScenarioEventGuideManager
{
    /// <summary>Stored in the guide record; keep the numbers.</summary>
    public enum ModalType { Top = 0, Minigame = 1, LoveMission = 2, Friend = 3 }

    static readonly IReadOnlyDictionary<ModalType, GuideType> guideKeys = new Dictionary<ModalType, GuideType>
    {
        [ModalType.Top] = GuideType.ScenarioEventTop,
        [ModalType.Minigame] = GuideType.ScenarioEventMinigame,
        [ModalType.LoveMission] = GuideType.ScenarioEventLoveMission,
        [ModalType.Friend] = GuideType.ScenarioEventFriend,
    };

    readonly ModalType modalType;
    ScenarioEventGuideStorage storage = new();
    Action? _closeCb;
    EventMst.ScenarioEvent? _mst;

    public ScenarioEventGuideManager(ModalType modalType) => this.modalType = modalType;

    public ScenarioEventGuideManager SetUP()
    {
        storage = new ScenarioEventGuideStorage();
        return this;
    }

    /// <summary>Ends once the guide is up, or at once with <paramref name="noModalCb"/> when there is none to show.</summary>
    public IEnumerator ShowModal(Action? closeCb, Action? noModalCb, bool isHelp)
    {
        _closeCb = closeCb;
        _mst = EventManager.Instance.ScenarioEventManager.ActiveEvent;
        if (_mst is null || (!isHelp && storage.IsReaded(_mst, modalType)) || TutorialModalInfoTable.Get(guideKeys[modalType]) is null)
        {
            noModalCb?.Invoke();
            yield break;
        }
        // Unasked, the shared dialog also stays shut for a guide that the player's account has seen on another device.
        var dialog = TutorialModalController.Create();
        if (isHelp)
            dialog.OpenModalAsHelp(guideKeys[modalType], _ => OnCloseModal());
        else
            dialog.OpenModal(guideKeys[modalType], _ => OnCloseModal());
    }

    public IEnumerator ShowModalAsHelp(Action? closeCb = null, Action? noModalCb = null) => ShowModal(closeCb, noModalCb, true);

    /// <summary>A guide shown as help counts as seen too.</summary>
    public void OnCloseModal()
    {
        if (_mst is not null)
            storage.Save(_mst, modalType);
        _closeCb?.Invoke();
    }
}
