using App.Tutorial.Controllers;
using App.Common.HardCodeVoices;
using static App.Avatar.AvatarConfig;

namespace App.Avatar.Controllers;

/// <summary>
/// Dresses the partner avatar and lets the player invite another character as her partner. A first visit has no partner
/// yet: the guide has her pick one, whose default look is saved at once.
/// </summary>
public sealed partial class PartnerAvatarClothesSceneController : ClothesSceneController
{
    Node _spbuttonList = null!;
    Node _AvatarDrawPanel = null!;
    Node _pagingArrowBase = null!;
    List<JsonDict> _listCharaMaster = [];
    bool _isChoosing;

    protected override string AllCategoryCode => AvatarCategoryConfig.AllPartnerAvatar;

    protected override HardCodeVoiceKind FinishVoice => HardCodeVoiceKind.Avatar_PartnerAvatar_OutfitChanged;

    protected override AvatarController? Dressed => _partnerAvatar;

    public override void OnSelectCategory(string itemCategoryCd)
    {
        base.OnSelectCategory(itemCategoryCd);
        _sortButton?.Interactable = true;
        _pagingArrowBase.SetActive(true);
        _spbuttonList.SetActive(false);
    }

    /// <summary>The twelve who can be invited, the present partner ticked.</summary>
    public void OnSelectChangePartner()
    {
        _itemPanelHeaderText?.Text = "PARTNER_AVATAR_CHANGE".Localize();
        ClearCells();
        _pagingArrowBase.SetActive(false);
        _sortButton?.Interactable = false;
        _spbuttonList.SetActive(false);
        StartRoutine(DisplayPartnerThumbnailList());
    }

    public IEnumerator DisplayPartnerThumbnailList()
    {
        yield return CreateCharaThumbnailList();
        SwitchDispCategoryPanel(false);
    }

    public IEnumerator CreateCharaThumbnailList()
    {
        foreach (var code in SelectableCharaList)
        {
            var cell = _prefabsInstantiateService.InstantiateThumbnailPrefabs(AvatarThumbnailController.Build, _avatarListParent!);
            StartRoutine(cell.InitPartnerThumbnail(code));
            PartnerButtonAddListner(cell);
        }
        yield return null;
    }

    public void PartnerButtonAddListner(AvatarThumbnailController cell)
    {
        _itemList.Add(cell);
        cell.CellButton.OnClick += () =>
        {
            if (!_isChoosing) StartRoutine(OnClickPartnerThumbnail(cell));
        };
    }

    /// <summary>
    /// Invites another partner: what the former one wore comes off but the defaults common to every partner, and the
    /// newcomer's own defaults fill the layers. His body is placed when the look is finished.
    /// </summary>
    public IEnumerator OnClickPartnerThumbnail(AvatarThumbnailController cell)
    {
        var charaCd = cell.CharaCd!;
        if (charaCd == _avatarDataManager.UserStatus.AvatarCharaCd)
        {
            yield return null;
            yield break;
        }
        _isChoosing = true;
        UIManager.Instance.InputNG();
        try
        {
            foreach (var item in _avatarDataManager.GetEquipPartnerAvatar())
                item.EquipFlg = item.InitEquipFlg && (item.CharaCd == "" || item.CharaCd == charaCd);
            var copy = exchangeToTempAvatar(_partnerAvatar!);
            ForgetLayers();
            _partnerAvatar!.InitAvatarStatus(_avatarDataManager.GetDefaultPartnerAvatar(charaCd), true);
            yield return _partnerAvatar.SetAvatarItemAll(_avatarDataManager.GetEquipPartnerAvatar());
            restoreToOriginAvatar(_partnerAvatar, copy);
            _avatarDataManager.UserStatus.AvatarCharaCd = charaCd;
            _AvatarDrawPanel.SetActive(true);
            foreach (var shown in _itemList) shown.SwitchCheckMark(shown.CharaCd == charaCd);
            _finishButton!.Interactable = true;
            _isChangeAvatar = true;
        }
        finally
        {
            _isChoosing = false;
            UIManager.Instance.InputOK();
        }
    }

    /// <summary>
    /// Clears every layer's record of what fills it and of its default. Kept, a layer that the new partner's defaults do not
    /// cover would bring the former partner's default back on the next piece taken off, and it would be saved as his.
    /// </summary>
    void ForgetLayers()
    {
        foreach (var slot in _partnerAvatar!.myAvatarStatus)
            (slot.DefaultItemCode, slot.DefaultUserItemId, slot.EquipItemCode, slot.EquipUserItemId) = (null, 0, null, 0);
    }

    /// <summary>Names the partner that a greyed piece belongs to.</summary>
    public void OnClickGrayOutButton(string avatarCharaCd)
    {
        if (_listCharaMaster.Find(row => row.GetAsString("chara_cd") == avatarCharaCd) is not { } row) return;
        CommonMessageBox.Show(
            "PARTNER_AVATAR_CATEGORY_NOT_PARTNER_MODAL_TITLE",
            "PARTNER_AVATAR_CATEGORY_NOT_PARTNER_MODAL_MESSAGE".Localize(row.GetAsString("chara_name")),
            CommonMessageBox.Type.Ok, Alignment.TopLeft, CommonMessageBox.Localize.Title);
    }

    public new void OnClickBackButton()
    {
        base.OnClickBackButton();
        _pagingArrowBase.SetActive(true);
        _spbuttonList.SetActive(true);
    }

    public override IEnumerator FinishChangeAvatar()
    {
        if (_avatarDataManager.GetEquipPartnerAvatarBody() == null && _avatarDataManager.AvatarCharaCode is { } chara)
            yield return ResetPartnerToInitialPos(chara);
        yield return base.FinishChangeAvatar();
    }

    /// <summary>
    /// Dresses the partner in a character's defaults alone, his body at the partner's first place. The former partner's
    /// pieces and layers are all cleared, so that none of them can be worn by the new one.
    /// </summary>
    public IEnumerator ResetPartnerToInitialPos(string charaCd)
    {
        foreach (var item in _avatarDataManager.GetEquipPartnerAvatar()) item.EquipFlg = false;
        var defaults = _avatarDataManager.GetFirstPartnerAvatar(charaCd);
        foreach (var item in defaults)
        {
            item.EquipFlg = true;
            if (item.ItemCategoryCd != "pav_01") continue;
            (item.X, item.Y, item.Z) = (defaultPartnerPosX, defaultPartnerPosY, defaultPartnerPosZ);
            _partnerAvatar!.SortAvatarByZ();
            _partnerAvatar.SetAvatarId(item);
        }
        ForgetLayers();
        _partnerAvatar!.InitAvatarStatus(defaults, true);
        yield return _partnerAvatar.SetAvatarItemAll(_avatarDataManager.GetEquipPartnerAvatar());
    }

    /// <summary>
    /// The guide's save: the chosen partner in his defaults, stored at once. He is dressed in them before the draw panel
    /// shows: saved as he stood, a first partner had only the defaults common to all, none of his own, on view and on record.
    /// </summary>
    public IEnumerator SaveFirstPartner(string charaCd, Action? callback)
    {
        yield return null;
        yield return ResetPartnerToInitialPos(charaCd);
        _avatarDataManager.UserStatus.AvatarCharaCd = charaCd;
        _AvatarDrawPanel.SetActive(true);
        yield return OnSaveAvatar();
        callback?.Invoke();
    }

    public void StartTutorial()
    {
        UIManager.Instance.InputOK();
        if (_avatarDataManager.AvatarCharaCode != null) return;
        var tutorial = (TutorialAvatarPrinceController)TutorialControllerBase.Create(TutorialControllerBase.Type.AvatarPrince);
        tutorial.SaveAvatar = SaveFirstPartner;
        tutorial.OpenModal(TutorialControllerBase.Type.AvatarPrince, null);
    }

    protected override void OnAvatarsBuilt() => Stand(_partnerAvatar);

    protected override IEnumerator OnStartRoutine()
    {
        SceneType = PartnerAvatarType;
        // Without a chosen partner his panel goes before the screen is shown; the first-use choice follows the fade-in.
        return StartDressUp(
            "AVATAR_SCENE_TITLE", StartTutorial, () => _AvatarDrawPanel.SetActive(_avatarDataManager.AvatarCharaCode != null),
            () => StartRoutine(StartRequest()));
    }

    IEnumerator StartRequest()
    {
        var charas = new ApiBatch(ApiRequest.Master.Chara);
        yield return charas;
        if (charas.IsSucceeded) _listCharaMaster = charas.GetData(ApiRequest.Master.Chara);
    }
}
