using Halden.Event;

namespace App.Event.ScenarioEvent;

/// <summary>
/// Opens one of the event's guides over a screen: on its own the first time the player comes there in this event, and
/// whenever she asks for help. The pages are pictures in the event's own folder of its picture package, listed in the
/// folder's guide description; what has been seen is kept per event.
/// </summary>
public sealed class ScenarioEventGuideManager : Component
{
    /// <summary>Stored in the guide record; keep the numbers.</summary>
    public enum ModalType { Top = 0, Minigame = 1, LoveMission = 2, Friend = 3 }

    static readonly IReadOnlyDictionary<ModalType, string> guideKeys = new Dictionary<ModalType, string>
    {
        [ModalType.Top] = "top",
        [ModalType.Minigame] = "minigame",
        [ModalType.LoveMission] = "lovemission",
        [ModalType.Friend] = "friend",
    };

    ForemostCanvasController? foremostCanvas;
    ScenarioEventGuideStorage storage = new();
    Action? _closeCb;
    Action? _noModalCb;
    Guide? _guide;
    EventMst.ScenarioEvent? _mst;

    public ModalType modalType { get; init; }

    /// <summary>The manager of that guide on the screen, made the first time it is asked for.</summary>
    public static ScenarioEventGuideManager On(Component screen, ModalType modalType) =>
        screen.Node.GetAll<ScenarioEventGuideManager>().FirstOrDefault(manager => manager.modalType == modalType)
        ?? screen.Node.Attach(new ScenarioEventGuideManager { modalType = modalType });

    public ScenarioEventGuideManager SetUP(ForemostCanvasController? foremostCanvas)
    {
        this.foremostCanvas = foremostCanvas;
        storage = new ScenarioEventGuideStorage();
        return this;
    }

    /// <summary>
    /// Ends once the guide is up, its first page loaded, or at once with <paramref name="noModalCb"/> when there is none to
    /// show: one seen already and not asked for, or one that the event's description lacks or that cannot be read.
    /// </summary>
    public IEnumerator ShowModal(Action? closeCb, Action? noModalCb, bool isHelp)
    {
        (_closeCb, _noModalCb, _guide) = (closeCb, noModalCb, null);
        _mst = EventManager.Instance.ScenarioEventManager.ActiveEvent;
        if (_mst is null || (!isHelp && storage.IsReaded(_mst, modalType)))
        {
            _noModalCb?.Invoke();
            yield break;
        }

        var package = new PackageTextureScenarioevent();
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([package]);
        string? description = null;
        yield return AssetsLoader.LoadGuides(package, _mst, read => description = read, this);
        _guide = Guide.Find(description, guideKeys[modalType]);
        if (_guide is null)
        {
            _noModalCb?.Invoke();
            yield break;
        }

        var canvas = foremostCanvas ?? ForemostCanvasController.Instance;
        var modal = canvas.InstantiateModal<ScenarioEventGuideModal>(ScenarioEventGuideModal.TemplatePath);
        yield return modal.Init(package, _guide);
        modal.ModalCloseCallback = OnCloseModal;
        canvas.ShowModal(modal.Show);
    }

    public IEnumerator ShowModalAsHelp(Action? closeCb = null, Action? noModalCb = null)
    {
        yield return ShowModal(closeCb, noModalCb, true);
    }

    /// <summary>A guide shown as help counts as seen too.</summary>
    public void OnCloseModal()
    {
        if (_mst is not null)
            storage.Save(_mst, modalType);
        _closeCb?.Invoke();
    }
}
