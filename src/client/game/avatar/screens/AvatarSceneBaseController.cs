/*
 * Runs the common course of an avatar screen as routines that wait on loads without blocking a
 * frame. OnCreate attaches the services and hands them to the backdrops; SetAvatarData then has to
 * fill the data manager before LoadAvatar can build avatars or ShowThumbnailList can fill a page,
 * as both read its lists. LoadAvatar picks its builder by SceneType and puts the new avatars under
 * _itemsParent. The list methods only change the shared category, page and sort fields, then start
 * ShowThumbnailList, which reads them and rebuilds the page. The ways out end in Leave.
 */
using App.Avatar.Controllers;
using App.Avatar.Models;
using UserStatus = App.Avatar.Models.UserStatus;
using App.Avatar.Service;
using App.Avatar.Thumbnail;
using static App.Avatar.AvatarConfig;

namespace App.Avatar.Controllers;

/// <summary>
/// What every screen that shows the player's avatar shares: the avatar services, building the avatars and the room from
/// the server's answer, the paged and sorted item list, the cover that hides re-dressing, voices with their captions,
/// saving a look, and the ways back to the player room.
/// </summary>
public abstract partial class AvatarSceneBaseController : Component
{
    /// <summary>
    /// Cells per page. Page p starts at item p * 20, so page 1 begins with the item at index 20.
    /// </summary>
    public const int PAGE_ITEM_NUM = 20;
    protected const string AvatarMusic = "1025";

    protected AvatarDataManager _avatarDataManager = null!;
    protected AvatarApiLoadService _avatarApiLoadService = null!;
    protected AvatarResourceLoadService _avatarResourceLoadService = null!;
    protected PrefabsInstantiateService _prefabsInstantiateService = null!;
    protected AvatarThumbnailSortService _sortService = null!;
    protected ThumbnailCapture _capture = null!;

    protected AvatarController _bgAvatar = null!;
    protected Node _itemsParent = null!;
    protected Node? _categoryPanel;
    protected Node? _itemPanel;
    protected CommonText? _itemPanelHeaderText;
    protected Node? _categoryList;
    protected Node? _avatarListParent;
    protected CommonButton? _sortButton;
    protected CommonText? _placementNum;
    protected Node? _cover;
    protected Node? _finishChangeAvatarCanvas;
    protected Node? _dispFinishAvatarPanel;
    protected CommonButton? _finishButton;
    protected RawImage? _partnerThumbnail;
    protected Node? _voicePanel;
    protected CommonText? _voiceMessage;
    protected Node _capturePanel = null!;
    protected AvatarController _captureBg = null!;
    protected CommonText? _textPageCurr;
    protected CommonText? _textPageMax;
    protected CommonButton? _itemListPrevButton;
    protected CommonButton? _itemListNextButton;
    protected string _changedAvatarClothesSECue = "2067";

    protected AvatarController? _myAvatar;
    protected AvatarController? _partnerAvatar;
    /// <summary>
    /// While this is false, cancelling leaves without asking; once it is true, a message box has to
    /// be answered first.
    /// </summary>
    protected bool _isChangeAvatar;
    /// <summary>
    /// Code of the line asked for last. AwaitVoiceEnd compares against it, so the end of a line
    /// that another has replaced is not reported.
    /// </summary>
    protected string _voiceTagName = "";
    protected bool _isVoicePlaying;
    protected List<string> _sortCategoryList = [];
    protected int _sortIndex;
    protected string _sortValue = "";
    protected readonly List<AvatarThumbnailController> _itemList = [];
    /// <summary>
    /// Zero-based number of the shown page, not the index of an item. The buttons may push it out
    /// of range for a moment; ShowThumbnailList clamps it before use.
    /// </summary>
    protected int _pageBeginIndex;
    protected string _currItemCategoryCd = "";
    bool hasTempAvatar;
    bool _isLeaving;
    Action<AvatarThumbnailController>? _buttonAddListener;

    public string? SceneType { get; protected set; }

    public bool ComponentsInitialized { get; private set; }

    public AvatarDataManager DataManager => _avatarDataManager;

    /// <summary>
    /// The hook is kept, not called here: ShowThumbnailList calls it for each cell of a page once
    /// the whole page has loaded, so it is the place to add tap handling.
    /// </summary>
    public void Init(Action<AvatarThumbnailController>? hook)
    {
        _buttonAddListener = hook;
        SetupComponents();
    }

    public void SetupComponents()
    {
        if (_sortButton != null)
        {
            // The screen gets a list of its own. It must hold at least one entry, because the
            // first becomes the sort order at the start.
            _sortCategoryList = [.. AvatarClothesSceneSortCategoryList];
            (_sortIndex, _sortValue) = (0, _sortCategoryList[0]);
            SetSortButtonText();
        }
        _voicePanel?.SetActive(false);
        ComponentsInitialized = true;
    }

    /// <summary>Fills the data from the answers to <see cref="AvatarApiLoadService.OnLoadAvatarApi"/>.</summary>
    public void SetAvatarData(ApiBatch user, ApiBatch master)
    {
        _avatarDataManager.UserStatus = new UserStatus(user.GetObject(ApiRequest.User.UserStatus));
        // The master has to be set before the owned list, since SetAvatarList looks each piece up
        // in it and drops those it cannot find. ToDictionary throws on a repeated key, so
        // DistinctBy first keeps only the first row of each code.
        _avatarDataManager.SetAvatarMst(master.GetData(ApiRequest.Master.Avatar)
            .Select(row => new AvatarItem(row)).DistinctBy(item => item.AvatarItemCd).ToDictionary(item => item.AvatarItemCd));
        // Without separate copies, the saved and the edited list hold the same objects: a flag
        // changed on a piece through one list shows in the other, until resetTempAvatarList
        // replaces the edited ones with clones.
        _avatarDataManager.SetAvatarList(user.GetObject(ApiRequest.User.AvatarList), separateCopies: false);
    }

    /// <summary>Builds the avatars that this screen shows, from the saved pieces.</summary>
    public IEnumerator LoadAvatar(Action? callback = null)
    {
        // Yielding the chosen routine waits for it to end. A SceneType that is null or neither of
        // the two named types builds the whole room.
        yield return SceneType switch
        {
            MyAvatarType => LoadMyAvatar(),
            PartnerAvatarType => LoadPartnerAvatar(),
            _ => LoadAllAvatar(),
        };
        // Runs before the callback, so the callback finds the avatars already put in place.
        OnAvatarsBuilt();
        callback?.Invoke();
    }

    /// <summary>A screen that shows an avatar elsewhere than the room puts it in place here.</summary>
    protected virtual void OnAvatarsBuilt()
    {
    }

    /// <summary>
    /// An avatar of a dress-up screen stands on the room's floor at the room's scale, in the middle of the room; the room is
    /// raised so that its floor shows above the panels.
    /// </summary>
    protected void Stand(AvatarController? avatar)
    {
        if (avatar == null) return;
        _itemsParent.Parent!.LocalPosition = new Vector3(0, ShownRoomLift, 0);
        avatar.Node.LocalScale = Vector2.One;
        var (height, z) = (avatar.Node.Size.Y, avatar.Node.LocalPosition.Z);
        // Half the height lifts the centre above the floor, and the share of the picture below the
        // soles is taken off again. With a height of 400 and a SoleLift of 0.1, this gives
        // ShownFloorStand + 200 - 40, so the soles, not the picture's lower edge, meet the floor.
        // The depth stays as it was.
        avatar.RoomPosition = new Vector3(0, ShownFloorStand + (height / 2) - (height * avatar.SoleLift), z);
    }

    /// <summary>The whole room: backdrop, furniture, the player and the partner, each where they stand.</summary>
    public IEnumerator LoadAllAvatar()
    {
        _myAvatar = NewAvatar(AvatarFigures.MyAvatar);
        _partnerAvatar = NewAvatar(AvatarFigures.PartnerAvatar);
        // Copied into a list because the loop below pauses at the backdrop, and changing a list
        // while it is being enumerated throws.
        var equipped = _avatarDataManager.UserAvatarList.Where(item => item.EquipFlg).ToList();

        // The furniture's pictures are read side by side: read one after another, a full room stayed dark for seconds.
        var reading = 0;
        foreach (var item in equipped)
        {
            switch (item.ItemCategoryCd)
            {
                case "mav_01":
                    _myAvatar.SetAvatarId(item);
                    _myAvatar.SetAvatarCoordinate(item);
                    break;
                case "pav_01":
                    _partnerAvatar.SetAvatarId(item);
                    _partnerAvatar.SetAvatarCoordinate(item);
                    break;
                case "rav_01":
                    // Only the backdrop is waited for inside the loop; furniture reads already
                    // started go on meanwhile.
                    yield return _bgAvatar.LoadBgAvatarImg(item.AvatarItemCd);
                    break;
                default:
                    // Clothes and other worn pieces are passed over here, as DressMyAvatar and
                    // DressPartner put them on later.
                    if (item.AvatarType != RoomAvatarType) break;
                    var piece = NewAvatar(AvatarFigures.RoomItem);
                    piece.SetAvatarId(item);
                    piece.SetAvatarCoordinate(item);
                    // Counts reads under way: two pieces bring it to 2, each end takes one off,
                    // and the last step of the method waits for 0.
                    reading++;
                    StartRoutine(Read(piece.LoadRoomAvatarImg(item.AvatarItemCd), () => reading--));
                    break;
            }
        }

        var myCopy = exchangeToTempAvatar(_myAvatar);
        var partnerCopy = exchangeToTempAvatar(_partnerAvatar);
        yield return DressMyAvatar();
        _myAvatar.InitAvatarPosition(_avatarDataManager.GetEquipMyAvatarBody());
        // Without a worn partner body there is nobody to dress, so the partner is switched off
        // instead.
        if (_avatarDataManager.GetEquipPartnerAvatarBody() is { } body)
        {
            yield return DressPartner(_avatarDataManager.UserStatus.AvatarCharaCd);
            _partnerAvatar.InitAvatarPosition(body);
        }
        else _partnerAvatar.Node.SetActive(false);
        restoreToOriginAvatar(_myAvatar, myCopy);
        restoreToOriginAvatar(_partnerAvatar, partnerCopy);
        // Dressing and furniture reads overlap; the room counts as loaded only when both are
        // through.
        yield return Wait.Until(() => reading == 0);

        static IEnumerator Read(IEnumerator read, Action ended)
        {
            // The count has to fall even if the read throws or the routine is disposed, or the
            // wait for zero would never end. The finally block sees to that.
            try
            {
                yield return read;
            }
            finally
            {
                ended();
            }
        }
    }

    /// <summary>
    /// Builds only the player's avatar and the worn backdrop. Unlike LoadAllAvatar, it applies no
    /// saved coordinates and makes no furniture; a screen places the avatar itself in
    /// OnAvatarsBuilt.
    /// </summary>
    public IEnumerator LoadMyAvatar()
    {
        _myAvatar = NewAvatar(AvatarFigures.MyAvatar);
        foreach (var item in _avatarDataManager.UserAvatarList.Where(item => item.EquipFlg))
        {
            if (item.ItemCategoryCd == "mav_01") _myAvatar.SetAvatarId(item);
            else if (item.ItemCategoryCd == "rav_01") yield return _bgAvatar.LoadBgAvatarImg(item.AvatarItemCd);
        }
        var copy = exchangeToTempAvatar(_myAvatar);
        yield return DressMyAvatar();
        restoreToOriginAvatar(_myAvatar, copy);
    }

    /// <summary>
    /// The partner's counterpart of LoadMyAvatar. The default pieces are chosen by the character
    /// code held in the player's status, not by the worn body.
    /// </summary>
    public IEnumerator LoadPartnerAvatar()
    {
        _partnerAvatar = NewAvatar(AvatarFigures.PartnerAvatar);
        var charaCd = _avatarDataManager.UserStatus.AvatarCharaCd;
        foreach (var item in _avatarDataManager.UserAvatarList.Where(item => item.EquipFlg))
        {
            if (item.ItemCategoryCd == "pav_01") _partnerAvatar.SetAvatarId(item);
            else if (item.ItemCategoryCd == "rav_01") yield return _bgAvatar.LoadBgAvatarImg(item.AvatarItemCd);
        }
        var copy = exchangeToTempAvatar(_partnerAvatar);
        yield return DressPartner(charaCd);
        restoreToOriginAvatar(_partnerAvatar, copy);
    }

    /// <summary>
    /// Keeps the old look on view while the avatar is dressed again behind it. Only one copy at a time: a second request
    /// yields nothing.
    /// </summary>
    public AvatarController? exchangeToTempAvatar(AvatarController avatar)
    {
        // The flag does not tell the avatars apart: while the player's avatar has a copy, a
        // request for the partner also gets null.
        if (hasTempAvatar) return null;
        hasTempAvatar = true;
        var copy = _prefabsInstantiateService.InstantiateAvatarPrefabs(avatar, avatar.Node.Parent!);
        copy.Node.SetActive(avatar.Node.ActiveSelf);
        // Moves the original in depth only, after the copy was made. Restoring takes over the
        // copy's position, so TempLayerZ is never subtracted again.
        avatar.Node.LocalPosition += new Vector3(0, 0, TempLayerZ);
        return copy;
    }

    /// <summary>
    /// Ends what exchangeToTempAvatar began. A null copy is ignored, so callers may pass on
    /// whatever that method returned without checking it. Leaving this call out would keep the flag
    /// set, and later exchanges would yield nothing.
    /// </summary>
    public void restoreToOriginAvatar(AvatarController avatar, AvatarController? copy)
    {
        if (!hasTempAvatar || copy == null) return;
        avatar.Node.LocalPosition = copy.Node.LocalPosition;
        copy.Node.DestroyNow();
        hasTempAvatar = false;
    }

    /// <summary>Opens the item list of a category, from its first page.</summary>
    public virtual void OnSelectCategory(string itemCategoryCd)
    {
        (_pageBeginIndex, _currItemCategoryCd) = (0, itemCategoryCd);
        _sortButton?.Node.SetActive(true);
        StartRoutine(ShowThumbnailList(itemCategoryCd));
    }

    public void OnClickListPrevButton()
    {
        // May fall to -1 on the first page; ShowThumbnailList brings it back to 0.
        _pageBeginIndex--;
        StartRoutine(ShowThumbnailList(_currItemCategoryCd));
    }

    public void OnClickListNextButton()
    {
        _pageBeginIndex++;
        StartRoutine(ShowThumbnailList(_currItemCategoryCd));
    }

    /// <summary>Builds the shown page of a category anew; input waits until every cell of it is there.</summary>
    public IEnumerator ShowThumbnailList(string code)
    {
        // Input stays off until the matching InputOK at the end, so no tap can start a second
        // rebuild while cells are still being added.
        UIManager.Instance.InputNG();
        ClearCells();
        if (_itemPanelHeaderText != null) _itemPanelHeaderText.Text = CategoryTitle(code);
        // Reads the edited list, in which the category query leaves out the default pieces. The
        // page count below is therefore that of the selectable pieces only.
        var items = _sortService.SortAvatarItem(_avatarDataManager.GetAvatarListByItemCategoryCd(code), _sortValue)!;
        // Zero-based number of the last page. 20 items give 19 / 20 = 0 and 21 give 20 / 20 = 1;
        // an empty list is held at 0, so that it still has one page, without cells.
        var lastPage = Math.Max(items.Count - 1, 0) / PAGE_ITEM_NUM;
        // Besides a step past either end, this catches a list that has become shorter: page 3 of a
        // list that now ends at page 1 becomes page 1.
        _pageBeginIndex = Math.Clamp(_pageBeginIndex, 0, lastPage);
        _textPageCurr?.Text = $"{_pageBeginIndex + 1}";
        _textPageMax?.Text = $"{lastPage + 1}";
        _itemListPrevButton?.Interactable = _pageBeginIndex > 0;
        _itemListNextButton?.Interactable = _pageBeginIndex < lastPage;
        yield return CreateThumbnailList(items, _pageBeginIndex);
        // Only now are the cells complete, so the hook sees them with their pieces and thumbnails
        // set up.
        foreach (var cell in _itemList) _buttonAddListener?.Invoke(cell);
        SwitchDispCategoryPanel(false);
        UIManager.Instance.InputOK();
    }

    /// <summary>
    /// Adds the cells of one page without removing old ones, so ClearCells has to come first. The
    /// page is not clamped here: one past the end makes no cells and ends at once.
    /// </summary>
    public IEnumerator CreateThumbnailList(List<UserAvatarItem> items, int page)
    {
        var first = page * PAGE_ITEM_NUM;
        var ended = 0;
        var created = 0;
        // Stops at a full page or at the end of the list. With 45 items, page 2 starts at 40 and
        // makes five cells.
        for (var i = 0; i < PAGE_ITEM_NUM && first + i < items.Count; i++)
        {
            var item = items[first + i];
            var cell = _prefabsInstantiateService.InstantiateThumbnailPrefabs(AvatarThumbnailController.Build, _avatarListParent!);
            // A pav_09 piece belonging to a character other than the chosen partner is still
            // listed, but greyed out.
            if (item.ItemCategoryCd == "pav_09" && item.CharaCd != _avatarDataManager.UserStatus.AvatarCharaCd)
                cell.GrayOut(item.CharaCd);
            cell.SetAvatarId(item);
            created++;
            // The thumbnails load side by side, each counting itself off through the callback.
            // InitAvatarThumbnail must therefore call back for a missing picture too, or the wait
            // below never ends and input stays off.
            StartRoutine(cell.InitAvatarThumbnail(item, () => ended++));
            _itemList.Add(cell);
        }
        yield return Wait.Until(() => ended >= created);
    }

    /// <summary>
    /// The two panels are opposites: showing the category buttons hides the item list, and the
    /// reverse.
    /// </summary>
    public void SwitchDispCategoryPanel(bool show)
    {
        _categoryPanel?.SetActive(show);
        _itemPanel?.SetActive(!show);
    }

    public void OnClickSortButton()
    {
        var picker = ForemostCanvasController.Instance.InstantiateModal<CommonPicker>(CommonPicker.TemplatePath);
        picker.Init(_sortCategoryList, _sortIndex, OnSelectSortCategory);
        picker.Modal.SetTitle("TITLE_SORT".Localize());
        picker.Show();
    }

    public void OnSelectSortCategory(int buttonIndex, int index)
    {
        // Closing the picker with another button, or with nothing selected, keeps the present
        // order and page.
        if (buttonIndex != PickerLayout.DecideIndex || index < 0) return;
        (_sortIndex, _sortValue) = (index, _sortCategoryList[index]);
        SetSortButtonText();
        // A new order moves the items between pages, so the old page number would show an
        // arbitrary slice.
        _pageBeginIndex = 0;
        StartRoutine(ShowThumbnailList(_currItemCategoryCd));
    }

    public void SetSortButtonText() => _sortButton?.ButtonText?.Text = _sortValue;

    /// <summary>
    /// Plays a line and reports its end; an unavailable sound ends at once. The caption shows either way, its text written
    /// a frame later.
    /// </summary>
    public void OnPlayVoice(VoiceMst.Voice voice, Action<string> onEnd)
    {
        // Set before the old sound is stopped, so that the routine still waiting for the former
        // line finds another code and keeps quiet.
        _voiceTagName = voice.VoiceCd;
        var sound = CoreManager.Instance.Sound;
        sound.Stop(SoundChannelKind.Voice);
        if (sound.IsSoundAvailable(voice.SoundName))
        {
            sound.Play(SoundChannelKind.Voice, voice.SoundName);
            StartRoutine(AwaitVoiceEnd(voice.VoiceCd, onEnd));
        }
        else onEnd(_voiceTagName);
        // A screen without a caption text never opens the voice panel; the sound and its end
        // report are already settled by now.
        if (_voiceMessage == null) return;
        _voicePanel?.SetActive(true);
        StartRoutine(WriteCaption(_voiceMessage, voice.MessageText));
    }

    static IEnumerator WriteCaption(CommonText caption, string message)
    {
        yield return null;
        // The voice master's lines mark their breaks with "<br/>"; written as they stand, the tag would be printed.
        caption.Text = message.Replace("<br/>", "\n");
    }

    /// <summary>
    /// Can be passed to OnPlayVoice as its end callback. The tag needs no check here, since
    /// AwaitVoiceEnd has already dropped the ends of replaced lines.
    /// </summary>
    public void OnVoicePlayEnd(string tag) => _isVoicePlaying = false;

    public void OnTapFinishPanel() => Leave();

    /// <summary>Leaves at once before any change; after one, asks first.</summary>
    public void OnClickCancelButton()
    {
        if (!_isChangeAvatar)
        {
            OnClickCancelChangeAvatarButton();
            return;
        }
        // The room screen changes furniture rather than an outfit, so the question is worded
        // differently; the answer is handled alike.
        var isRoom = SceneType == RoomAvatarType;
        var box = CommonMessageBox.Show(
            isRoom ? "MODAL_TITLE_CONFIRM_CANCEL_CHANGE_ROOM_AVATAR" : "MODAL_TITLE_CONFIRM_CANCEL_CHANGE_AVATAR",
            isRoom ? "MESSAGE_CONFIRM_CANCEL_CHANGE_ROOM_AVATAR" : "MESSAGE_CONFIRM_CANCEL_CHANGE_AVATAR",
            CommonMessageBox.Type.OkCancel, Alignment.Center, CommonMessageBox.Localize.TitleAndMessage);
        box.OnSelected += OnClickCancelConfirmModal;
    }

    public void OnClickCancelChangeAvatarButton() => Leave();

    protected void OnClickCancelConfirmModal(CommonMessageBox.Type type)
    {
        // Any answer but Ok leaves the screen and the unsaved changes as they are.
        if (type == CommonMessageBox.Type.Ok) OnClickCancelChangeAvatarButton();
    }

    /// <summary>The outfit-changed panel: a tap anywhere on it goes back to the room.</summary>
    protected void OnFinishPanelTapped()
    {
        // Taps are ignored while the panel is missing, or hidden by itself or by a parent.
        if (_finishChangeAvatarCanvas is not { ActiveInHierarchy: true }) return;
        CoreManager.Instance.Sound.Stop(SoundChannelKind.Voice);
        _isVoicePlaying = false;
        Leave();
    }

    /// <summary>Before the outfit-changed panel: the panels, the buttons and the avatar being dressed step aside.</summary>
    protected void HideEditing()
    {
        _categoryPanel?.SetActive(false);
        _itemPanel?.SetActive(false);
        // Hides the button's parent node, and so whatever else sits in it.
        _finishButton?.Node.Parent?.SetActive(false);
        // The avatars made by NewAvatar are children of this node, so they vanish with it,
        // furniture included.
        _itemsParent.SetActive(false);
        UIManager.Instance.Footer?.Node.SetActive(false);
    }

    /// <summary>The header and footer outlive the screen: what the view mode, edit mode or finish panel hid comes back.</summary>
    protected override void OnDestroy()
    {
        UIManager.Instance.Header?.SetActive(true);
        UIManager.Instance.Footer?.Node.SetActive(true);
        // Visible is a separate switch from SetActive, so both have to be put back for the footer
        // to show.
        UIManager.Instance.Footer?.Node.Visible = true;
    }

    /// <summary>
    /// Hands over the default pieces first, then the worn ones, both from the saved list. Changes
    /// that exist only in the edited list do not show in this look. _myAvatar must have been built
    /// before.
    /// </summary>
    protected IEnumerator DressMyAvatar()
    {
        _myAvatar!.InitAvatarStatus(_avatarDataManager.GetDefaultMyAvatar(), true);
        yield return _myAvatar.SetAvatarItemAll(_avatarDataManager.UserAvatarList.Where(item => item.EquipFlg && item.AvatarType == MyAvatarType));
    }

    /// <summary>
    /// Works like DressMyAvatar, but the defaults are narrowed to those fitting charaCd, while the
    /// worn pieces are taken without regard to the character.
    /// </summary>
    protected IEnumerator DressPartner(string charaCd)
    {
        _partnerAvatar!.InitAvatarStatus(_avatarDataManager.GetDefaultPartnerAvatar(charaCd), true);
        yield return _partnerAvatar.SetAvatarItemAll(
            _avatarDataManager.UserAvatarList.Where(item => item.EquipFlg && item.AvatarType == PartnerAvatarType));
    }

    /// <summary>
    /// Parenting to _itemsParent is what lets Stand raise, and HideEditing hide, all avatars
    /// together with the room.
    /// </summary>
    protected AvatarController NewAvatar(Func<AvatarController> template) =>
        _prefabsInstantiateService.InstantiateAvatarPrefabs(template, _itemsParent);

    protected void ClearCells()
    {
        // The children are copied to a list first, because destroying a child changes the
        // collection being walked. A missing parent counts as having no children.
        foreach (var child in _avatarListParent?.Children.ToList() ?? []) child.DestroyNow();
        // Emptied together with the nodes, so that no later loop over the cells touches a
        // destroyed one.
        _itemList.Clear();
    }

    /// <summary>The title of a category's list: its button's text, or the category's own name.</summary>
    protected string CategoryTitle(string code) =>
        _categoryList?.Find(code)?.GetInChildren<CommonText>()?.Text is { Length: > 0 } text ? text
            : AvatarCategoryConfig.KeyOf(code) is { Length: > 0 } key ? key.Localize() : "";

    /// <summary>The room: every way out of an avatar screen leads there, once.</summary>
    protected void Leave()
    {
        // A second tap, or a cancel during the scene change, must not ask for the change again.
        if (_isLeaving) return;
        _isLeaving = true;
        AvatarTopScene.ChangeScene();
    }

    protected override void OnCreate()
    {
        _avatarDataManager = Node.Attach(new AvatarDataManager());
        _avatarApiLoadService = Node.Attach(new AvatarApiLoadService());
        _avatarResourceLoadService = Node.Attach(new AvatarResourceLoadService());
        _sortService = Node.Attach(new AvatarThumbnailSortService());
        _capture = Node.Attach(new ThumbnailCapture { CapturePanel = _captureFrame });
        _prefabsInstantiateService = Node.Attach(new PrefabsInstantiateService());
        // Both backdrops have to be assigned before this runs. They get the same two services as
        // the screen, so they share its thumbnail cache, packages and lists.
        _bgAvatar.AvatarResourceLoadService = _captureBg.AvatarResourceLoadService = _avatarResourceLoadService;
        _bgAvatar.AvatarDataManager = _captureBg.AvatarDataManager = _avatarDataManager;
    }

    IEnumerator AwaitVoiceEnd(string tag, Action<string> onEnd)
    {
        var sound = CoreManager.Instance.Sound;
        // Playback may start some frames after Play. Without this grace the wait below would find
        // silence and report the end at once. After 60 silent frames it gives up, and the line
        // then counts as ended.
        for (var frame = 0; frame < 60 && !sound.IsPlaying(SoundChannelKind.Voice); frame++) yield return null;
        yield return Wait.Until(() => !sound.IsPlaying(SoundChannelKind.Voice));
        // If line B was asked for while A played, A's routine finds B's code here and says
        // nothing; only B reports its end.
        if (tag == _voiceTagName) onEnd(tag);
    }
}
