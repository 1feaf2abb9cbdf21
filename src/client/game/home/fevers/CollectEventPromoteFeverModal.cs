/*
 * Fills the fever dialog for collect events and handles the tap on its picture. The base class's
 * SetUP runs Fill, which loads both pictures before it sets a text, then picks the title and the
 * guide's words by the fever's type. Build puts the guide's picture and words into the base's
 * Body.
 */
using App.Event.CollectEvent;
using Halden.Event;

namespace App.MyPage.ModalDialog;

/// <summary>Announces a collect event's fever, with a word from the guide. Its picture leads to its bundle sale.</summary>
public sealed class CollectEventPromoteFeverModal : PromoteFeverModal<CollectMst.Fever>
{
    public const string TemplatePath = "MyPage/Prefabs/CollectEventPromoteFeverModal";

    const string CharaCode = "8";

    Image _charaThumbnailImage = null!;
    Label _charaMessageText = null!;

    /// <summary>What follows once the dialog has been dismissed, by any of its buttons.</summary>
    public Action? OnDismissCallback { get => CloseEndCallback; set => CloseEndCallback = value; }

    protected override IEnumerator Fill(CollectMst.Fever fever, long nowTimestamp)
    {
        yield return LoadBanner(new PackageTextureCollectevent(), fever.event_cd);
        yield return LoadPicture(new PackageTextureChara(), $"/{CharaCode}/thumbnail/common.png", _charaThumbnailImage);
        // The time left is in seconds: 9000 of them are shown as 02 hours and 30 minutes.
        ShowTexts(fever.fever_text, "COLLECT_EVENT_PROMOTE_FEVER_MODAL_REMAINING_TIME_FORMAT", fever.ended_at - nowTimestamp);

        var kind = fever.type switch
        {
            CollectMst.FeverType.Story => "STORY",
            CollectMst.FeverType.Minigame => "MINIGAME",
            _ => null,
        };
        // The parent is the row that holds both the guide's picture and the words, so a fever of
        // another type hides the two together and sets no title.
        _charaMessageText.Node.Parent!.SetActive(kind != null);
        if (kind == null) yield break;
        SetTitle($"COLLECT_EVENT_PROMOTE_FEVER_MODAL_TITLE_{kind}".Localize());
        _charaMessageText.Text = $"COLLECT_EVENT_PROMOTE_FEVER_MODAL_CHARA_MESSAGE_{kind}".Localize();
    }

    protected override void OnClickBannerButton(CollectMst.Fever fever)
    {
        // Input stays blocked while the event list loads. If the fever's event is not in that
        // list, there is no scene to move to and input is given back.
        UIManager.Instance.InputNG();
        var events = EventManager.Instance.CollectEventManager;
        StartRoutine(events.Initialize(() =>
        {
            var found = events.EventList.FirstOrDefault(mst => mst.event_cd == fever.event_cd);
            if (found != null) SceneMove.MoveToCombinedsaleScene(found);
            else UIManager.Instance.InputOK();
        }));
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<CollectEventPromoteFeverModal>("", modal => modal.Body(Kit.Row(
        Kit.Group(modal._charaThumbnailImage = Kit.Picture(112, 112)).Sized(112, 112).Clipped(56),
        modal._charaMessageText = Kit.Label(size: 26).Align(Alignment.Left).Grow()).Wide(600)));
}
