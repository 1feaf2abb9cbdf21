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
        _attentionModal.Show();
    }

    public void ExecuteChangeChara(Chara chara, int resetFlg)
    {
        if (chara.isStoryRelease && _saving is not { IsOver: false }) _saving = StartRoutine(ChangePartnerApi(chara, resetFlg));
    }

    public void ShowTutorialChangeCharaComplete()
    {
        _tutorialCompleteModal.Init();
        _tutorialCompleteModal.Show();
    }

    IEnumerator ChangePartnerApi(Chara chara, int resetFlg)
    {
        UIManager.Instance.InputNG();
        if (chara.isClear) resetFlg = 1;
        var save = new ApiBatch(User.CharaSave, new() { ["chara_cd"] = chara.charaCode, ["reset_flg"] = resetFlg });
        var master = new ApiBatch(Master.Card).And(Master.Present);
        yield return Wait.All(save.Send(), master.Send());
        if (!save.IsSucceeded || !master.IsSucceeded)
        {
            UIManager.Instance.InputOK();
            yield break;
        }

        _completeModal.ModalReSize();
        var presentCd = save.GetObject(User.CharaSave).GetAsString("present_item_cd");
        if (new PresentMst(master.GetObject(Master.Present)).GetByPresentCd(presentCd) is { } present
            && new CardMst(master.GetData(Master.Card)).GetByItemCd(present.ItemCode) is { } card)
        {
            Texture? thumbnail = null;
            yield return _packageCard.LoadThumbnail((Texture texture) => thumbnail = texture, card.CardCd, this);
            _completeModal.SetCard(card, thumbnail);
        }
        _callingVoice?.Stop();
        _completeModal.Init(chara);
        _completeModal.Show();
        AdUtility.TrackCharaSave(chara.Master);
    }
}
