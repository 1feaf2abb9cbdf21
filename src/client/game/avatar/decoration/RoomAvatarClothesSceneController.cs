/*
 * Runs the room editing screen from loading to the saved result. OnStartRoutine loads the data,
 * draws the room and collects the placed pieces into a list that later lookups search by id. A
 * tapped thumbnail or avatar button leads to Edit, which hides the other panels and makes one
 * piece movable; OnClickFix or OnClickRemove then closes that edit through EndEdit. Backdrops skip
 * the edit and are swapped at once. Either way Changed unlocks the finish button, whose routine
 * saves and then shows the closing panel.
 */
using App.Avatar.Models;
using App.Common.HardCodeVoices;
using static App.Avatar.AvatarConfig;

namespace App.Avatar.Controllers;

/// <summary>
/// Furnishing the room: a tap on a piece places it or picks it for editing; it can then be dragged, turned, mirrored, sent
/// to the front or back, reset or put away. The room holds at most 40 pieces, the two avatars among them.
/// </summary>
public sealed partial class RoomAvatarClothesSceneController : AvatarSceneBaseController
{
    /// <summary>
    /// The pieces standing in the room, the two avatars included, since Placed looks for them here.
    /// OnClickThumbnail adds to it and OnClickRemove takes away.
    /// </summary>
    readonly List<AvatarController> _equipRoomAvatarList = [];
    Node _transPanelCanvas = null!;
    Node _mainCanvas = null!;
    MoveByTouchController _moveByTouch = null!;
    CommonButton _reverseButton = null!;
    CommonButton _removeButton = null!;
    CommonButton _partnerAvatarButton = null!;
    CommonButton _frontButton = null!;
    CommonButton _backButton = null!;
    /// <summary>
    /// Set together with _movingAvatarItem for the length of one edit; both are null when nothing
    /// is being edited, and the tool handlers then do nothing.
    /// </summary>
    AvatarController? _movingAvatarObj;
    UserAvatarItem? _movingAvatarItem;
    Node _viewModeButton = null!;
    /// <summary>
    /// At most one is true; both are false until the player chooses a depth.
    /// </summary>
    bool _isSelectToFront, _isSelectToBack;
    /// <summary>
    /// True while the screen's buttons are shown, false in view mode.
    /// </summary>
    bool _isTouchable = true;
    /// <summary>
    /// Makes taps on cells do nothing while an earlier tap is still loading its piece or backdrop.
    /// </summary>
    bool _isBusy;

    /// <summary>
    /// The cell's item is read at the tap, not here, because the cell gets it only once its
    /// thumbnail has loaded. A cell still without one goes to OnClickThumbnail, which looks the
    /// piece up by the cell's id.
    /// </summary>
    public void ButtonAddListener(AvatarThumbnailController cell) => cell.CellButton.OnClick += () =>
    {
        if (_isBusy) return;
        StartRoutine(cell.UserAvatarItem?.ItemCategoryCd == "rav_01" ? OnClickBgThumbnail(cell) : OnClickThumbnail(cell));
    };

    public IEnumerator OnClickThumbnail(AvatarThumbnailController cell)
    {
        if (_avatarDataManager.GetAvatarByUserItemId(cell.Id) is not { } item) yield break;
        // Only a new piece counts against the limit. With a limit of 40, a count of 39 lets one
        // more in and 40 opens the dialog, while a piece already placed can still be picked for
        // editing.
        if (!item.EquipFlg && _avatarDataManager.GetPlacementNum() >= PlacementNumMax)
        {
            ShowPlacementMaxDialog();
            yield break;
        }
        _isBusy = true;
        UIManager.Instance.InputNG();
        AvatarController? piece;
        if (!item.EquipFlg)
        {
            piece = NewAvatar(AvatarFigures.RoomItem);
            piece.EquipRoomAvatar(item);
            yield return piece.LoadRoomAvatarImg(item.AvatarItemCd);
            // Listed only after its picture has loaded, so the list never holds a piece that is
            // still being made.
            _equipRoomAvatarList.Add(piece);
        }
        else piece = _equipRoomAvatarList.Find(placed => placed.Id == item.UserItemId);
        _isBusy = false;
        UIManager.Instance.InputOK();
        // A worn piece that is not in the list leaves this null, and no edit opens.
        if (piece != null) Edit(piece, item, canMirror: true);
    }

    public IEnumerator OnClickBgThumbnail(AvatarThumbnailController cell)
    {
        if (_avatarDataManager.GetAvatarByUserItemId(cell.Id) is not { } item) yield break;
        _isBusy = true;
        // A tap toggles the backdrop: the one in use comes off, another goes on. There is nothing
        // to position, so Changed is called here instead of through Edit.
        yield return item.EquipFlg ? _bgAvatar.PutOffBgAvatar(item) : _bgAvatar.EquipBgAvatar(item);
        // Every cell is ticked afresh, as putting one backdrop on can affect another cell's tick.
        foreach (var shown in _itemList) shown.SwitchCheckMark(shown.UserAvatarItem?.EquipFlg ?? false);
        yield return ShowThumbnailList(_currItemCategoryCd);
        _isBusy = false;
        Changed();
    }

    public void OnSelectMyAvatar()
    {
        _itemList.Clear();
        // The avatar is found through its body piece, whose id it carries in the list. Without a
        // body, or without a match, nothing opens.
        if (_avatarDataManager.GetEquipMyAvatarBody() is { } body && Placed(body) is { } avatar) Edit(avatar, body, canMirror: false);
    }

    public void OnSelectPartnerAvatar()
    {
        _itemList.Clear();
        if (_avatarDataManager.GetEquipPartnerAvatarBody() is { } body && Placed(body) is { } avatar) Edit(avatar, body, canMirror: false);
    }

    public void SetObjectForMoving(AvatarController avatarMoveObj)
    {
        // The piece gets two ways to move: a tap on the room through _moveByTouch, and a drag,
        // which hides the edit panel until the finger lifts.
        _moveByTouch.RoomItem = avatarMoveObj;
        avatarMoveObj.TransController?.TransPanel = _transPanelCanvas;
        avatarMoveObj.SetMovable(true);
        _movingAvatarObj = avatarMoveObj;
    }

    public void OnClickToFront() => ChooseDepth(front: true);

    public void OnClickToBack() => ChooseDepth(front: false);

    public void OnClickRotate() => _movingAvatarObj?.RotateAvatar();

    public void OnClickReverse() => _movingAvatarObj?.ReverseAvatar();

    /// <summary>Undoes this edit's moves, turns and mirroring.</summary>
    public void OnClickInitialize()
    {
        (_isSelectToFront, _isSelectToBack) = (false, false);
        ShowDepthChoice();
        // The edit stays open afterwards, so the player can go on moving the piece or fix it.
        if (_movingAvatarObj != null && _movingAvatarItem != null) _movingAvatarObj.InitAvatarCoordinateBeforeMoving(_movingAvatarItem);
    }

    public void OnClickRemove()
    {
        if (_movingAvatarObj is not { } piece || _movingAvatarItem is not { } item) return;
        // Taken out by id before EndEdit clears the fields; EndEdit then shows the count without
        // this piece.
        _equipRoomAvatarList.RemoveAll(placed => placed.Id == piece.Id);
        piece.SetMovable(false);
        piece.PutOffRoomAvatar(item);
        EndEdit();
    }

    /// <summary>Stores where the piece stands, renumbers the depths, and shows every piece where it now belongs.</summary>
    public void OnClickFix()
    {
        if (_movingAvatarObj is not { } piece || _movingAvatarItem is not { } item) return;
        piece.FixCoordinate(item, _isSelectToFront, _isSelectToBack);
        piece.SetMovable(false);
        // Renumbering can change the depth of pieces other than the edited one, so each is placed
        // again from its own record.
        foreach (var placed in _equipRoomAvatarList)
            placed.SetAvatarCoordinate(_avatarDataManager.GetAvatarByUserItemId(placed.Id));
        EndEdit();
    }

    public void SwitchDispTransPanel(bool isShow)
    {
        // Showing the edit panel closes these two, but hiding it does not reopen them: a panel
        // closed by then has ActiveSelf false and stays closed. EndEdit therefore calls
        // SwitchDispCategoryPanel afterwards.
        _categoryPanel?.SetActive(!isShow && _categoryPanel.ActiveSelf);
        _itemPanel?.SetActive(!isShow && _itemPanel.ActiveSelf);
        _mainCanvas.SetActive(!isShow);
        _transPanelCanvas.SetActive(isShow);
        _moveByTouch.Node.SetActive(isShow);
        _viewModeButton.SetActive(!isShow);
        UIManager.Instance.Header?.SetActive(!isShow);
        UIManager.Instance.Footer?.Node.SetActive(!isShow);
    }

    /// <summary>The view mode: the room alone, without the screen's buttons, header or footer; not while a piece is edited.</summary>
    public void SetButtonVisible()
    {
        if (_transPanelCanvas.ActiveSelf) return;
        // The view mode button is not among the hidden nodes, because a second tap on it brings
        // everything back.
        _isTouchable = !_isTouchable;
        // Hidden rather than put away, so that the panels keep what they show for the moment they come back.
        foreach (var panel in (Node?[])[_mainCanvas, _categoryPanel, _itemPanel]) panel?.Visible = _isTouchable;
        UIManager.Instance.Header?.SetActive(_isTouchable);
        UIManager.Instance.Footer?.Node.Visible = _isTouchable;
    }

    public void ShowPlacementMaxDialog() => CommonMessageBox.ShowKeys("MODAL_TITLE_ALERT_PLACEMENT_MAX", "MESSAGE_ALERT_PLACEMENT_MAX");

    public void OnClickBackButton()
    {
        ClearCells();
        SwitchDispCategoryPanel(true);
    }

    /// <summary>Input waits until the new look is shown: the header stands above the cover, and goes during the save.</summary>
    public void OnClickFinishButton()
    {
        _cover?.SetActive(true);
        UIManager.Instance.InputNG();
        StartRoutine(FinishChangeAvatar());
    }

    public IEnumerator FinishChangeAvatar()
    {
        yield return OnSaveAvatar();
        var selected = _avatarDataManager.SelectedCharaCode;
        // The portrait stays hidden while its texture is replaced, and is shown again once the
        // closing panel is up.
        _partnerThumbnail?.Node.SetActive(false);
        yield return _avatarResourceLoadService.LoadCharaThumbnail(selected, texture => _partnerThumbnail?.Texture = texture);
        yield return UIManager.Instance.DeleteHeader();
        _mainCanvas.SetActive(false);
        _categoryPanel?.SetActive(false);
        _itemPanel?.SetActive(false);
        UIManager.Instance.Footer?.Node.SetActive(false);
        _finishChangeAvatarCanvas?.SetActive(true);
        if (_changedAvatarClothesSECue != "") CoreManager.Instance.Sound.Play(SoundChannelKind.Se, $"BUILDIN_SE/{_changedAvatarClothesSECue}");
        _partnerThumbnail?.Node.SetActive(true);
        _voiceMessage?.Text = "";
        if (HardCodeVoice.FindVoice(HardCodeVoiceKind.Avatar_RoomAvatar_OutfitChanged, selected) is { } voice)
        {
            // Set before playback starts, so that an end callback arriving at once is not
            // overwritten.
            _isVoicePlaying = true;
            OnPlayVoice(voice, OnVoicePlayEnd);
        }
        UIManager.Instance.InputOK();
    }

    public void OnClickHelpButton() => TutorialModalController.OpenAsHelp(TutorialModalController.Type.AvatarRoom);

    public void StartTutorial() => TutorialModalController.Open(TutorialModalController.Type.AvatarRoom);

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        Init(ButtonAddListener);
        SceneType = RoomAvatarType;
        SwitchDispCategoryPanel(true);
        // Stays off until Changed reports a first edit or backdrop swap.
        _finishButton!.Interactable = false;
        yield return _avatarResourceLoadService.LoadResource();
        yield return _avatarApiLoadService.OnLoadAvatarApi(SetAvatarData, false);
        // Needs the data that the call above has just loaded.
        var have = _avatarDataManager.GetHaveCategoryCdList(RoomAvatarType);
        foreach (var button in _categoryList!.GetAllInChildren<CommonButton>())
        {
            // The node's name doubles as the category code; buttons without the prefix keep their
            // state.
            if (!button.Node.Name.StartsWith("rav_", StringComparison.Ordinal)) continue;
            button.Interactable = have.Contains(button.Node.Name);
            button.Node.Find("NotOwned")?.SetActive(!button.Interactable);
            if (!button.Interactable && button.Node.Find("Icon")?.Get<Image>() is { } icon)
                icon.Color = ColorUtil.GetColorFromHex(Const.CategoryIconDisableColorCode);
        }
        RefreshPlacementCount();
        _partnerAvatarButton.Interactable = _avatarDataManager.GetEquipPartnerAvatarBody() != null;
        if (!_partnerAvatarButton.Interactable && _partnerAvatarButton.Node.Find("Icon")?.Get<Image>() is { } partnerIcon)
            partnerIcon.Color = ColorUtil.GetColorFromHex(Const.CategoryIconDisableColorCode);
        MusicManager.Instance.PlaySound(AvatarMusic);
        yield return LoadAvatar();
        // Must follow LoadAvatar, so that the pieces it draws are there to collect.
        _equipRoomAvatarList.AddRange(_itemsParent.GetAllInChildren<AvatarController>());
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "ROOM_AVATAR_SCENE_TITLE".Localize(), null, OnClickHelpButton);
        UIManager.Instance.FadeIn(UIManager.Instance.InputOK);
        StartTutorial();
    }

    AvatarController? Placed(UserAvatarItem body) => _equipRoomAvatarList.Find(placed => placed.Id == body.UserItemId);

    /// <summary>Shows the button's "IconOn" child when on and its "IconOff" child when off.</summary>
    public static void setActiveButtonIcon(CommonButton btn, bool isOn)
    {
        btn.Node.Find("IconOn")?.SetActive(isOn);
        btn.Node.Find("IconOff")?.SetActive(!isOn);
    }

    /// <summary>
    /// Avatars pass canMirror as false, which also disables remove, so they can be moved but not
    /// put away. Opening an edit already counts as a change.
    /// </summary>
    void Edit(AvatarController piece, UserAvatarItem item, bool canMirror)
    {
        SwitchDispTransPanel(true);
        setActiveButtonIcon(_reverseButton, canMirror);
        (_reverseButton.Interactable, _removeButton.Interactable) = (canMirror, canMirror);
        (_isSelectToFront, _isSelectToBack) = (false, false);
        ShowDepthChoice();
        SetObjectForMoving(piece);
        _movingAvatarItem = item;
        Changed();
    }

    /// <summary>
    /// Drops the reference to the piece, so callers must call SetMovable(false) on it first.
    /// </summary>
    void EndEdit()
    {
        _moveByTouch.RoomItem = null;
        (_movingAvatarObj, _movingAvatarItem) = (null, null);
        (_isSelectToFront, _isSelectToBack) = (false, false);
        ClearCells();
        RefreshPlacementCount();
        SwitchDispTransPanel(false);
        SwitchDispCategoryPanel(true);
    }

    /// <summary>
    /// Only records the choice; the depth itself changes in OnClickFix. Choosing one side clears
    /// the other.
    /// </summary>
    void ChooseDepth(bool front)
    {
        (_isSelectToFront, _isSelectToBack) = (front, !front);
        ShowDepthChoice();
    }

    void ShowDepthChoice()
    {
        _frontButton.IsSelected = _isSelectToFront;
        _backButton.IsSelected = _isSelectToBack;
    }

    void RefreshPlacementCount() => _placementNum?.Text = $"{_avatarDataManager.GetPlacementNum()}/{PlacementNumMax}";

    void Changed()
    {
        _finishButton!.Interactable = true;
        _isChangeAvatar = true;
    }
}
