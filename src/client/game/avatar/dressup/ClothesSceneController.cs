using App.Common.HardCodeVoices;

namespace App.Avatar.Controllers;

/// <summary>
/// What the own and the partner's dress-up screens share: the start, the category buttons that open only for what the
/// player owns, trying a piece on behind the cover of a copy, and the outfit-changed panel.
/// </summary>
public abstract partial class ClothesSceneController : AvatarSceneBaseController
{
    bool _isTrying;

    protected abstract string AllCategoryCode { get; }

    protected abstract HardCodeVoiceKind FinishVoice { get; }

    /// <summary>The avatar that this screen dresses.</summary>
    protected abstract AvatarController? Dressed { get; }

    /// <summary>A tap on a cell puts its piece on, or takes it off when it is worn. Taps wait while one is dressing.</summary>
    public void ButtonAddListener(AvatarThumbnailController cell) => cell.CellButton.OnClick += () =>
    {
        if (!_isTrying) StartRoutine(OnClickThumbnail(cell));
    };

    public IEnumerator OnClickThumbnail(AvatarThumbnailController cell)
    {
        if (_avatarDataManager.GetAvatarByUserItemId(cell.Id) is not { } item || Dressed is not { } avatar) yield break;
        _isTrying = true;
        UIManager.Instance.InputNG();
        try
        {
            var copy = exchangeToTempAvatar(avatar);
            yield return item.EquipFlg ? avatar.PutOffAvatar(item) : avatar.EquipAvatar(item);
            restoreToOriginAvatar(avatar, copy);
            foreach (var shown in _itemList) shown.SwitchCheckMark(shown.UserAvatarItem?.EquipFlg ?? false);
            yield return ShowThumbnailList(_currItemCategoryCd);
            _finishButton!.Interactable = true;
            _isChangeAvatar = true;
        }
        finally
        {
            _isTrying = false;
            UIManager.Instance.InputOK();
        }
    }

    public void OnClickBackButton()
    {
        ClearCells();
        UpdateCategoryButtons();
        SwitchDispCategoryPanel(true);
    }

    /// <summary>
    /// The cover keeps taps off the scene, but the header stands above it; input waits until the new look is shown, else a
    /// menu opened during the save goes with the header and leaves input locked.
    /// </summary>
    public void OnClickFinishButton()
    {
        _cover?.SetActive(true);
        UIManager.Instance.InputNG();
        StartRoutine(FinishChangeAvatar());
    }

    /// <summary>Saves, then shows the new look with the partner's face and his line about it.</summary>
    public virtual IEnumerator FinishChangeAvatar()
    {
        yield return OnSaveAvatar();
        var selected = _avatarDataManager.SelectedCharaCode;
        _partnerThumbnail?.Node.SetActive(false);
        yield return _avatarResourceLoadService.LoadCharaThumbnail(selected, texture => _partnerThumbnail?.Texture = texture);
        yield return UIManager.Instance.DeleteHeader();
        HideEditing();
        _finishChangeAvatarCanvas?.SetActive(true);
        if (Dressed is { } avatar)
        {
            var shown = _prefabsInstantiateService.InstantiateAvatarPrefabs(avatar, _dispFinishAvatarPanel!);
            (shown.Node.LocalPosition, shown.Node.LocalScale) = (new Vector3(0, 40, 0), new Vector2(0.8f / AvatarFigures.RoomScale));
            // She is delighted with her new look, her hands together before her chest.
            shown.ShowPose(AvatarPoses.Pleased);
        }
        if (_changedAvatarClothesSECue != "") CoreManager.Instance.Sound.Play(SoundChannelKind.Se, $"BUILDIN_SE/{_changedAvatarClothesSECue}");
        _partnerThumbnail?.Node.SetActive(true);
        _voiceMessage?.Text = "";
        if (HardCodeVoice.FindVoice(FinishVoice, selected) is { } voice)
        {
            _isVoicePlaying = true;
            OnPlayVoice(voice, OnVoicePlayEnd);
        }
        UIManager.Instance.InputOK();
    }

    /// <summary>A category opens when the player owns something of it besides the defaults; "all" when any does.</summary>
    protected void UpdateCategoryButtons()
    {
        var have = _avatarDataManager.GetHaveCategoryCdList(SceneType!);
        var open = 0;
        foreach (var button in _categoryList!.GetAllInChildren<CommonButton>().Where(button => button.Node.Name != AllCategoryCode))
        {
            button.Interactable = have.Contains(button.Node.Name);
            if (button.Interactable) open++;
            button.Node.Find("NotOwned")?.SetActive(!button.Interactable);
            if (button.Node.Find("Icon")?.Get<Image>() is { } icon)
                icon.Color = button.Interactable ? Theme.Violet : ColorUtil.GetColorFromHex(Const.CategoryIconDisableColorCode);
        }
        if (_categoryList.Find(AllCategoryCode)?.Get<CommonButton>() is { } all) all.Interactable = open > 0;
    }

    /// <param name="shown">Runs before the fade-in, when the header is up.</param>
    /// <param name="revealed">Runs when the fade-in has ended.</param>
    /// <param name="dressing">Runs as the avatars start to be composed.</param>
    protected IEnumerator StartDressUp(string titleKey, Action? revealed = null, Action? shown = null, Action? dressing = null)
    {
        UIManager.Instance.FadeOut();
        Init(ButtonAddListener);
        SwitchDispCategoryPanel(true);
        _finishButton!.Interactable = false;
        yield return _avatarResourceLoadService.LoadResource();
        yield return _avatarApiLoadService.OnLoadAvatarApi(SetAvatarData, false);
        UpdateCategoryButtons();
        var avatars = StartRoutine(LoadAvatar());
        dressing?.Invoke();
        MusicManager.Instance.PlaySound(AvatarMusic);
        yield return avatars;
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, titleKey.Localize());
        shown?.Invoke();
        UIManager.Instance.FadeIn(() =>
        {
            UIManager.Instance.InputOK();
            revealed?.Invoke();
        });
    }
}
