using static App.Common.ApiRequest;
using Chara = App.ChangePartner.Models.Chara;

namespace App.ChangePartner;

// From the confirm dialog's answer to the saved partner.
public sealed partial class CharaDetailViewController
{
    ChangePartnerAttentionModalController _attentionModal = null!;
    ChangePartnerCompleteModalController _completeModal = null!;
    TutorialChangePartnerCompleteModalController _tutorialCompleteModal = null!;
    PackageTextureCard _packageCard = null!;
    Routine? _saving;

    public void SetCardPackage(PackageTextureCard package) => _packageCard = package;

    public void ConfirmChangeChara(Chara chara, int resetFlg)
    {
        _attentionModal.Init(chara, resetFlg);
        // The end of its opening frees input again.
        _attentionModal.Show();
    }

    public void ExecuteChangeChara(Chara chara, int resetFlg)
    {
        if (!chara.isStoryRelease) UIManager.Instance.InputOK();
        else if (_saving is not { IsOver: false }) _saving = StartRoutine(ChangePartnerApi(chara, resetFlg));
    }

    public void ShowTutorialChangeCharaComplete()
    {
        _tutorialCompleteModal.Init();
        _tutorialCompleteModal.Show();
    }

    /// <summary>Outside the tutorial the save runs with input free; in it, input stays blocked from the confirm dialog on.</summary>
    IEnumerator ChangePartnerApi(Chara chara, int resetFlg)
    {
        if (chara.isClear) resetFlg = 1;
        var save = new ApiBatch(User.CharaSave, new() { ["chara_cd"] = chara.charaCode, ["reset_flg"] = resetFlg });
        var master = new ApiBatch(Master.Card).And(Master.Present);
        yield return Wait.All(save.Send(), master.Send());
        if (!save.IsSucceeded || !master.IsSucceeded)
        {
            // The error has been shown; input left blocked would leave a tutorial player stuck on this page.
            UIManager.Instance.InputOK();
            yield break;
        }

        _callingVoice?.Stop();
        var presentCd = save.GetObject(User.CharaSave).GetAsString("present_item_cd");

        // A present that names no card row still gives the partner; the dialog then goes without its card part.
        var card = presentCd == "" ? null
            : new PresentMst(master.GetObject(Master.Present)).GetByPresentCd(presentCd) is { } present
                ? new CardMst(master.GetData(Master.Card)).GetByItemCd(present.ItemCode)
                : null;
        Texture? thumbnail = null;
        if (card != null) yield return _packageCard.LoadThumbnail((Texture texture) => thumbnail = texture, card.CardCd, this);
        _completeModal.Init(chara);
        if (card != null) _completeModal.SetCard(card, thumbnail);
        else _completeModal.ModalReSize();
        _completeModal.Show(); // frees input once open
        AdUtility.TrackCharaSave(chara.Master);
    }
}
