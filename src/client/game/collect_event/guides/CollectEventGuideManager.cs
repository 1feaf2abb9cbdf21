namespace App.Event.CollectEvent;

/// <summary>
/// Opens the collect event's guide for one screen. The event keeps no record of guides seen: each screen decides when to
/// show one. The guides are the event's own, in its folder of the picture package; a screen whose guide the folder lacks
/// runs the no-guide callback instead.
/// </summary>
public sealed class CollectEventGuideManager : Component
{
    public enum ModalType { ChangePartner, Mypage, TouchGame }

    static readonly Dictionary<ModalType, string> guideKeys = new()
    {
        [ModalType.ChangePartner] = "change_partner",
        [ModalType.Mypage] = "mypage",
        [ModalType.TouchGame] = "touch_game",
    };

    ForemostCanvasController? _foremostCanvas;
    Action? _closeCb;
    Action? _noModalCb;

    public ModalType Type { get; init; }

    public void SetUP(ForemostCanvasController? foremostCanvas) => _foremostCanvas = foremostCanvas;

    /// <summary>
    /// Ends as soon as the guide is up, its first page loaded, or at once when there is none. The hub's guide is the
    /// introduction after a choice; the others are paged guides.
    /// </summary>
    public IEnumerator ShowModal(Action? closeCb, Action? noModalCb)
    {
        (_closeCb, _noModalCb) = (closeCb, noModalCb);
        if (CollectEventScreen.Master is not { } mst)
        {
            NoModalProcess();
            yield break;
        }
        var package = new PackageTextureCollectevent();
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([package]);
        if (Type == ModalType.Mypage)
            yield return ShowChangedPartnerGuide(package, mst);
        else
            yield return ShowGuide(package, mst);
    }

    IEnumerator ShowGuide(PackageTextureCollectevent package, CollectMst.CollectEvent mst)
    {
        JsonDict? description = null;
        yield return AssetsLoader.LoadGuides(package, mst, read => description = Json.DeserializeObject(read), this);
        if (Guide.Find(description, guideKeys[Type]) is not { } guide)
        {
            NoModalProcess();
            yield break;
        }
        var canvas = _foremostCanvas ?? ForemostCanvasController.Instance;
        var modal = canvas.InstantiateModal<CollectEventGuideModal>(CollectEventGuideModal.TemplatePath);
        yield return modal.Init(package, guide);
        modal.ModalCloseCallback = OnCloseModal;
        canvas.ShowModal(modal);
    }

    IEnumerator ShowChangedPartnerGuide(PackageTextureCollectevent package, CollectMst.CollectEvent mst)
    {
        JsonDict? description = null;
        yield return AssetsLoader.LoadChangedPartnerGuide(package, mst, read => description = Json.DeserializeObject(read), this);
        // A description that parses always gives the introduction, with empty texts where it has none.
        if (description is null)
        {
            NoModalProcess();
            yield break;
        }
        var data = description.GetAsDictionary("changed_partner_guide");
        var canvas = _foremostCanvas ?? ForemostCanvasController.Instance;
        var modal = canvas.InstantiateModal<CollectEventChangedPartnerGuideModal>(CollectEventChangedPartnerGuideModal.TemplatePath);
        yield return modal.Init(package, new ChangedPartnerGuide(data));
        modal.ModalCloseCallback = OnCloseModal;
        canvas.ShowModal(modal);
    }

    public void OnCloseModal() => _closeCb?.Invoke();

    public void NoModalProcess() => _noModalCb?.Invoke();
}
