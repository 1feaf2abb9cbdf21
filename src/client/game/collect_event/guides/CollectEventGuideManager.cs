using App.Tutorial;
using GuideType = App.Tutorial.TutorialModalController.Type;

namespace App.Event.CollectEvent;

/// <summary>
/// Opens the collect event's guide for one screen. The event keeps no record of guides seen: each screen decides when to
/// show one. A screen whose guide the game has none of runs the no-guide callback instead.
/// </summary>
public sealed class CollectEventGuideManager : Component
{
    public enum ModalType { ChangePartner, Mypage, TouchGame }

    static readonly Dictionary<ModalType, GuideType> Guides = new() { [ModalType.TouchGame] = GuideType.CollectEventTouchGame };

    ForemostCanvasController? _foremostCanvas;
    Action? _closeCb;
    Action? _noModalCb;

    public ModalType Type { get; init; }

    public void SetUP(ForemostCanvasController? foremostCanvas) => _foremostCanvas = foremostCanvas;

    /// <summary>
    /// Ends as soon as the guide is up, or at once when there is none. The introduction after a choice comes from the
    /// event's package; the other guides are the game's own.
    /// </summary>
    public IEnumerator ShowModal(Action? closeCb, Action? noModalCb)
    {
        (_closeCb, _noModalCb) = (closeCb, noModalCb);
        if (CollectEventScreen.Master is not { } mst)
        {
            NoModalProcess();
            yield break;
        }
        if (Type == ModalType.Mypage)
        {
            yield return ShowChangedPartnerGuide(mst);
            yield break;
        }
        if (!Guides.TryGetValue(Type, out var guide))
        {
            NoModalProcess();
            yield break;
        }
        var modal = TutorialModalController.Create();
        modal.OpenModalAsHelp(guide, _ => OnCloseModal());
        yield return Wait.Until(() => !modal.IsAlive() || modal.IsShowing());
    }

    IEnumerator ShowChangedPartnerGuide(CollectMst.CollectEvent mst)
    {
        var packages = Node.Get<GenericResourceLoader>() ?? Node.Attach(new GenericResourceLoader(GenericResourceLoader.Package.PackageTextureCollectevent));
        yield return packages.Request();
        var package = packages.FindPackage<PackageTextureCollectevent>()!;
        JsonDict? description = null;
        yield return AssetsLoader.LoadChangedPartnerGuide(package, mst, read => description = read, this);
        if (description?.GetValueOrDefault("changed_partner_guide") is not JsonDict data)
        {
            NoModalProcess();
            yield break;
        }
        var canvas = _foremostCanvas ?? ForemostCanvasController.Instance;
        var modal = canvas.InstantiateModal<CollectEventChangedPartnerGuideModal>(CollectEventChangedPartnerGuideModal.TemplatePath);
        yield return modal.Init(package, new ChangedPartnerGuide(data));
        modal.ModalCloseCallback = OnCloseModal;
        canvas.ShowModal(modal);
    }

    public void OnCloseModal() => _closeCb?.Invoke();

    public void NoModalProcess() => _noModalCb?.Invoke();
}
