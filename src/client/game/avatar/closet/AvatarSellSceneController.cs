using App.Avatar.Models;

namespace App.Avatar.Closet;

/// <summary>
/// The closet in selling mode: pieces are chosen across the tabs, a panel shows how charm and gold would change, and the
/// server sells them once the player confirms. Worn and placed pieces are shown but cannot be chosen.
/// </summary>
public sealed partial class AvatarSellSceneController : AvatarClosetSceneController
{
    Node _sellInfoPanel = null!;
    CommonText _beforeSellCharm = null!;
    CommonText _afterSellCharm = null!;
    CommonText _beforeSellGold = null!;
    CommonText _afterSellGold = null!;
    Animator _upDownAnimator = null!;
    int _itemCountSelected;
    long _beforeCharmValue, _afterCharmValue, _beforeGold, _afterGold;
    bool _isSelling;

    public override void OnClickHelpButton() => TutorialModalController.OpenAsHelp(TutorialModalController.Type.AvatarSell);

    public override void StartTutorial() => TutorialModalController.Open(TutorialModalController.Type.AvatarSell);

    /// <summary>Chooses or unchooses a piece, and shows what the sale of all chosen ones would bring.</summary>
    public override void OnClickCell(UserAvatarItem item)
    {
        if (item.EquipFlg) return;
        item.IsSelectSell = !item.IsSelectSell;
        var selected = _avatarDataManager.GetSelectSellAvatarList();
        _itemCountSelected = selected.Count;
        if (_itemCountSelected < 1)
        {
            _sellInfoPanel.SetActive(false);
            return;
        }
        var sum = selected.Sum(chosen => (long)chosen.CharmValue);
        (_beforeCharmValue, _beforeGold) = (_avatarDataManager.UserStatus.AvatarPoint, _avatarDataManager.UserStatus.Gold);
        (_afterCharmValue, _afterGold) = (_beforeCharmValue - sum, _beforeGold + sum);
        (_beforeSellCharm.Text, _afterSellCharm.Text) = (string.Create(LanguageManager.Culture, $"{_beforeCharmValue:N0}"), string.Create(LanguageManager.Culture, $"{_afterCharmValue:N0}"));
        (_beforeSellGold.Text, _afterSellGold.Text) = (string.Create(LanguageManager.Culture, $"{_beforeGold:N0}"), string.Create(LanguageManager.Culture, $"{_afterGold:N0}"));
        _sellInfoPanel.SetActive(true);
        _upDownAnimator.SetTrigger(UIChangeDataController.DownAnimTrigger);
    }

    public void OnClickToConfirmButton()
    {
        var dialog = ForemostCanvasController.Instance.InstantiateModal<ConfirmSellModalController>(ConfirmSellModalController.TemplatePath);
        dialog.OnShow(
            _itemCountSelected, _beforeCharmValue, _beforeGold, _afterCharmValue, _afterGold, () => StartRoutine(OnClickToSellButton()),
            OnClickCancelButton);
    }

    /// <summary>Sells the chosen pieces; only a sale the server has made is shown as done.</summary>
    public IEnumerator OnClickToSellButton()
    {
        if (_isSelling) yield break;
        _isSelling = true;
        UIManager.Instance.InputNG();
        var ids = _avatarDataManager.GetSelectSellAvatarList().Select(item => item.UserItemId).ToList();
        var sold = false;
        yield return _avatarApiLoadService.OnAvatarDeleteApi(_ => sold = true, ids);
        // A sale the server refused gives input back (the error has been shown): keeping it blocked would leave the
        // screen stuck with no way out.
        UIManager.Instance.InputOK();
        _isSelling = false;
        if (!sold) yield break;
        var complete = ForemostCanvasController.Instance.InstantiateModal<CompleteSellModalController>(CompleteSellModalController.TemplatePath);
        complete.OnShow(_beforeCharmValue, _beforeGold, _afterCharmValue, _afterGold, OnClickCloseCompleteSellModal);
    }

    public void OnClickCancelButton()
    {
        foreach (var item in _avatarDataManager.GetSelectSellAvatarList()) item.IsSelectSell = false;
        foreach (var tab in _tabs.Where(tab => tab.GridDataSource.Count > 0)) tab.Filter();
        DisplayPage();
        _sellInfoPanel.SetActive(false);
    }

    public void OnClickCloseCompleteSellModal()
    {
        _sellInfoPanel.SetActive(false);
        StartRoutine(ReloadScene());
    }

    protected override IHasNode CellTemplate() => SellGridViewInPagingViewCell.Build(this);

    protected override IEnumerator OnFinishSceneLoad()
    {
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "AVATAR_CLOSET_SELL_SCENE_TITLE".Localize(), null, OnClickHelpButton);
        UIManager.Instance.FadeIn(UIManager.Instance.InputOK);
        StartTutorial();
        MusicManager.Instance.PlaySound("1025");
    }
}
