/*
 * Asks the server to put a card on the home screen and shows the outcome in a small dialog. Init
 * waits for the reply before it fills in the picture, title and message, so its caller should show
 * the modal only after Init has finished.
 */
using static App.Common.ApiRequest;

namespace App.Common.CardDetailDialog.Controller;

/// <summary>Makes a card the home screen's, and says how that went.</summary>
public sealed class SetMyPageDialogController : Component
{
    public const string TemplatePath = "Card/Prefabs/SetMyPageDialog";

    RawImage _cardImage = null!;
    Label _message = null!;

    public Modal Modal => Node.Require<Modal>();

    /// <summary>Sends the request; the caller then shows the dialog.</summary>
    public IEnumerator Init(string cardCd, string cardName, Texture? texture, Button setMyPageButton)
    {
        var save = new ApiBatch(User.CardSave, new() { ["card_cd"] = cardCd }).Recover(WWWRecoverbleError.Statuses.NotHaveCard);
        yield return save;
        if (save.RecoverableError is { } error)
            Log.Warning($"Card Set MyPage Error.({error.Status}) : {error.Message} : {cardCd}");

        _cardImage.Texture = texture;
        // The button belongs to the calling card dialog. After a success it is disabled, as the
        // card is already set; after a failure it is enabled, so the player can try again.
        setMyPageButton.Interactable = !save.IsSucceeded;
        Modal.SetTitle((save.IsSucceeded ? "TITLE_SETTING_COMPLETE" : "TITLE_SETTING_FAILED").Localize());
        _message.Text = save.IsSucceeded
            ? $"{cardName}\n{"MESSAGE_FINISH_SET_CARD".Localize()}"
            : "MESSAGE_FINISH_SET_MYPAGE_FAILED".Localize();
    }

    public void OnClickOK() => Modal.Destory();

    [Template(TemplatePath)]
    static Node Build() => Kit.View<SetMyPageDialogController>(dialog => Kit.Dialog<Modal>("", _ => Kit.Column(
        Kit.Group(dialog._cardImage = Kit.RawPicture(0, 0).Fill()).Sized(225, 400).Clipped(16),
        dialog._message = Kit.Message(),
        Kit.Button("OK", onClick: dialog.OnClickOK))));
}
