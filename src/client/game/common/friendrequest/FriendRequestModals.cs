/*
 * Three dialogs carry an application from offer to completion. FriendRequestController places and
 * fills the first, and its apply button leads to the second, which checks the message, sends it
 * and, on success, opens the third. Place must come before Init, since Place builds the widgets
 * that Init fills. The callback that ends the offer is handed from the second dialog to the third
 * or to the error box, so it runs only when the last of them is answered. FriendRequestSummary
 * builds and words the block that the second and third share.
 */
using App.Avatar.Thumbnail;
using App.Common.ResourceDataRequest.Package.Texture;
using static App.Common.ApiRequest;

namespace App.Common.FriendRequest;

/// <summary>The player just met: her avatar, name, partner and card, and whether to apply to her.</summary>
public sealed class ConfirmFriendRequestModal : Modal
{
    Image _thumbnail = null!;
    RawImage _cardThumbnail = null!;
    Node _skillIndicator = null!;
    CommonText _playerName = null!;
    CommonText _charaName = null!;
    /// <summary>
    /// Counts down the pictures still awaited, despite its name.
    /// </summary>
    int _numLoaded;

    /// <summary>
    /// The buttons are listed by explicit index, not by their place in the row: applying is 0
    /// although it stands second. FriendRequestController.OnClickHandler relies on these numbers.
    /// </summary>
    public static ConfirmFriendRequestModal Place()
    {
        var modal = Kit.Dialog<ConfirmFriendRequestModal>("FRIEND_REQUEST_OFFER_TITLE", modal => Kit.Column(
            Kit.Message("FRIEND_REQUEST_OFFER_ANNOUNCE"),
            Kit.Row(
                Kit.Box(Theme.WhitePill, Kit.Group(modal._thumbnail = Kit.Picture(0, 0).Covering().Fill()).Fill(4).Clipped(80)).Sized(160, 160),
                Kit.Column(
                    modal._playerName = Kit.Label(size: 34).Plain().Bold().OneLine(),
                    Kit.Row(Kit.Caption("FRIEND_PROFILE_PARTNER_NAME"), modal._charaName = Kit.Label().Bold().OneLine()).Gap(12)).Gap(12).Grow(),
                Kit.Group(
                    modal._cardThumbnail = Kit.RawPicture(0, 0).Fill(),
                    modal._skillIndicator = Kit.Box(Theme.GoldPill, Kit.Icon("sparkle").Fill(7)).Sized(40, 40).At(Alignment.TopRight, -4, -4)
                        .Hidden()).Sized(140, 140)).Gap(Theme.Gap).Pad(Theme.Gap).Backed(Theme.Inset),
            Kit.Row(
                Kit.Button("FRIEND_REQUEST_LATER", ButtonLook.Negative).ListedInAt(modal, 1),
                Kit.Button("APPLY_BUTTON", ButtonLook.Normal).ListedInAt(modal, 0))));
        ForemostCanvasController.Instance.AddChild(modal.Node);
        return modal;
    }

    /// <summary>Ends when both pictures have come, or have failed to.</summary>
    public IEnumerator Init(FriendStatus friendStatus, string cardCode, List<JsonDict> charaMst, PackageTextureCard? cardPackage,
        bool visibleSkillIndicator, ThumbnailLoader loader, Component context)
    {
        // Set before either routine starts, so that one which ends at once is still counted. With
        // no card code the count goes from 2 to 1 without a load, and the avatar's end brings it
        // to 0.
        _numLoaded = 2;
        context.StartRoutine(LoadAvatarThumbnail(friendStatus, loader));
        context.StartRoutine(LoadCardThumbnail(cardCode, cardPackage, context));
        _skillIndicator.SetActive(visibleSkillIndicator);
        _playerName.Text = friendStatus.Nickname;
        _charaName.Text = GetCharaName(friendStatus, charaMst);
        yield return Wait.Until(() => _numLoaded <= 0);
    }

    /// <summary>
    /// Looks the partner's name up by character code in the character master; a code without a row
    /// gives an empty name. The application dialog uses it too.
    /// </summary>
    public static string GetCharaName(IFriendInformation friendStatus, List<JsonDict> charaMst) =>
        charaMst.FirstOrDefault(row => row.GetAsString("chara_cd") == friendStatus.CharaCd)?.GetAsString("chara_name") ?? "";

    IEnumerator LoadAvatarThumbnail(FriendStatus friendStatus, ThumbnailLoader loader)
    {
        yield return loader.LoadSprite(friendStatus.FriendSearchCode, _thumbnail);
        _numLoaded--;
    }

    IEnumerator LoadCardThumbnail(string cardCode, PackageTextureCard? cardPackage, Component context)
    {
        // Without a package or a code there is nothing to load, but the count below must still
        // drop, or Init would wait for ever.
        if (cardPackage != null && cardCode != "")
            yield return cardPackage.LoadThumbnail((Texture texture) => _cardThumbnail.Texture = texture, cardCode, context);
        _numLoaded--;
    }
}

/// <summary>The application itself: her summary, and a message that the player may change before it goes.</summary>
public sealed class FriendRequestModal : Modal
{
    ThumbnailLoader _avatarThumbnailLoader = null!;
    Image _avatar = null!;
    CommonText _nickName = null!;
    CommonText _statusText1 = null!;
    CommonText _statusText2 = null!;
    CommonText _statusText3 = null!;
    CommonText _announceText = null!;
    TextField _inputField = null!;
    CommonButton _submitPositiveButton = null!;
    IFriendInformation _friendInfo = null!;
    string _charaName = "";
    /// <summary>
    /// May be null, as it is when FriendRequestController opens the dialog.
    /// </summary>
    Action<App.Common.Models.FriendRequest>? _onFriendRequestSuccess;
    /// <summary>
    /// Ends the whole offer: runs on cancel, when the error box is answered, or when the completion
    /// dialog is closed.
    /// </summary>
    Action? _onFinishAll;

    public static FriendRequestModal Place(ThumbnailLoader loader)
    {
        var modal = Kit.Dialog<FriendRequestModal>("", modal => Kit.Column(
            FriendRequestSummary.Build(out modal._avatar, out modal._nickName, out modal._statusText1, out modal._statusText2, out modal._statusText3),
            modal._announceText = Kit.Caption(),
            modal._inputField = Kit.TextArea("FRIEND_MESSAGE_PLACEHOLDER", Theme.DialogWidth - 64, 130),
            Kit.Row(
                Kit.Button("CANCEL", ButtonLook.Negative).ListedIn(modal),
                modal._submitPositiveButton = Kit.Button("APPLY_BUTTON", ButtonLook.Normal).ListedIn(modal))));
        // Keeps markup in the player's message as plain characters instead of formatting it.
        modal._inputField.Label.RichText = false;
        modal._avatarThumbnailLoader = loader;
        // The dialog handles its own buttons, so a caller adds no click handler, unlike with
        // ConfirmFriendRequestModal.
        modal.OnClick += modal.HandleButtonEvent;
        ForemostCanvasController.Instance.AddChild(modal.Node);
        return modal;
    }

    /// <summary>
    /// Fills the dialog but does not show it; the caller does that afterwards. The partner's name
    /// must be found before SetInformation, which puts it in the summary.
    /// </summary>
    public IEnumerator Init(IFriendInformation info, List<JsonDict> charaMst, Action<App.Common.Models.FriendRequest>? onFriendRequestSuccess,
        Action? onFinishAll, Component context)
    {
        (_friendInfo, _onFriendRequestSuccess, _onFinishAll) = (info, onFriendRequestSuccess, onFinishAll);
        _charaName = ConfirmFriendRequestModal.GetCharaName(info, charaMst);
        yield return context.StartRoutine(_avatarThumbnailLoader.LoadSprite(info.FriendSearchCode, _avatar));
        SetInformation(info);
    }

    /// <summary>
    /// Also resets the message to the default text, so a call after the player has typed discards
    /// what was written.
    /// </summary>
    public void SetInformation(IFriendInformation info)
    {
        SetTitle("APPLICATE_CONFIRM_TITLE".Localize());
        (_nickName.Text, _statusText1.Text, _statusText2.Text, _statusText3.Text) = FriendRequestSummary.Texts(info, _charaName);
        _inputField.Text = "FRIEND_MESSAGE_DEFAULT".Localize();
        _announceText.Text = "RECOMMAND_APPLY_ANNOUNCE".Localize();
    }

    public void HandleButtonEvent(Modal modal, int index)
    {
        // Compares the button itself, not its index, so reordering the row does not change which
        // one submits. Whatever is not the submit button cancels.
        if (Buttons[index] != _submitPositiveButton)
        {
            _onFinishAll?.Invoke();
            Close();
            return;
        }
        // Input stays blocked from here until an outcome is handled, which prevents a second
        // submission. Each path therefore has to call InputOK: here for a bad message, otherwise
        // at the end of RequestFriend's branches.
        UIManager.Instance.InputNG();
        // With 31 characters the player sees the too-long warning, nothing is sent, and the dialog
        // stays open with the text for editing.
        if (FriendMessageValidator.ProblemKey(_inputField.Text) is { } problem)
        {
            CommonMessageBox.ShowKeys("ERROR_TITLE", problem);
            UIManager.Instance.InputOK();
            return;
        }
        StartRoutine(RequestFriend());
    }

    public IEnumerator RequestFriend()
    {
        // Sends a list holding this one player. Only the statuses in ErrorMessages are recovered,
        // so those are the ones that reach ShowErrorModal.
        var batch = new ApiBatch(User.FriendRequest, new JsonDict
        {
            ["friend_list"] = new List<object> { new JsonDict { ["friend_search_code"] = _friendInfo.FriendSearchCode, ["message"] = _inputField.Text } },
        }).Recover(ErrorMessages.RequestErrorCodes).Send();
        yield return batch;
        if (batch.IsSucceeded)
        {
            NotifyRequestSuccess(batch.GetObject(User.FriendRequest));
            ShowComplete();
        }
        else if (batch.RecoverableError is { } error)
        {
            ShowErrorModal(error.Status, error);
        }
        else
        {
            // Neither success nor a recovered refusal: the dialog stays open and the offer is not
            // ended, so only input is given back.
            UIManager.Instance.InputOK();
        }
    }

    /// <summary>
    /// With no listener the model is not even built, since the null check skips the argument too.
    /// </summary>
    public void NotifyRequestSuccess(JsonDict data) => _onFriendRequestSuccess?.Invoke(new App.Common.Models.FriendRequest(data));

    /// <summary>The completion is filled first; then this dialog closes and the completion shows.</summary>
    public void ShowComplete()
    {
        var complete = FriendRequestCompleteModal.Place();
        // Reuses the sprite already loaded here, so the completion needs no loader and can be
        // filled at once. The finish callback is passed on, not run.
        complete.Init(_friendInfo, _avatar.Sprite, _charaName, _onFinishAll);
        Close();
        complete.Show();
        UIManager.Instance.InputOK();
    }

    /// <summary>
    /// The dialog closes without waiting for the answer; the offer ends when the message box is
    /// answered.
    /// </summary>
    public void ShowErrorModal(string code, WWWRecoverbleError e)
    {
        var message = ErrorMessages.GetRequestErrorMessage(e);
        SetErrorModalListener(CommonMessageBox.Show(message.Title, message.Message, CommonMessageBox.Type.Ok, Alignment.Center), _onFinishAll);
        Close();
        UIManager.Instance.InputOK();
    }

    public static void SetErrorModalListener(CommonMessageBox msg, Action? onFinishAll) => msg.OnSelected += _ => onFinishAll?.Invoke();
}

/// <summary>The application has gone.</summary>
public sealed class FriendRequestCompleteModal : Modal
{
    Image _avatar = null!;
    CommonText _nickName = null!;
    CommonText _statusText1 = null!;
    CommonText _statusText2 = null!;
    CommonText _statusText3 = null!;
    Action? _onFinish;

    public static FriendRequestCompleteModal Place()
    {
        var modal = Kit.Dialog<FriendRequestCompleteModal>("APPLICATE_COMPLETE_TITLE", modal => Kit.Column(
                Kit.Message("APPLICATE_COMPLETE_ANNOUNCE"),
                FriendRequestSummary.Build(out modal._avatar, out modal._nickName, out modal._statusText1, out modal._statusText2, out modal._statusText3),
                Kit.Button("CLOSE", ButtonLook.Negative).ListedIn(modal)))
            .Set(modal => modal.IsAutoCloseWithDestroyEnable = true);
        modal.OnClick += modal.CloseModal;
        ForemostCanvasController.Instance.AddChild(modal.Node);
        return modal;
    }

    public void Init(IFriendInformation info, Sprite? avatarThumbnail, string charaName, Action? onFinish)
    {
        _avatar.Sprite = avatarThumbnail;
        (_nickName.Text, _statusText1.Text, _statusText2.Text, _statusText3.Text) = FriendRequestSummary.Texts(info, charaName);
        _onFinish = onFinish;
    }

    /// <summary>
    /// The close button is the only one listed, so the index is not looked at.
    /// </summary>
    public void CloseModal(Modal modal, int index)
    {
        _onFinish?.Invoke();
        Close();
    }
}

/// <summary>Her summary in the application and its completion: avatar, name, partner, charm and friendship.</summary>
static class FriendRequestSummary
{
    /// <summary>
    /// Hands the widgets back through out parameters so that each dialog can keep them in its own
    /// fields and fill them later from Texts.
    /// </summary>
    public static Node Build(out Image avatar, out CommonText nickName, out CommonText partner, out CommonText charm, out CommonText friendship) =>
        Kit.Row(
                Kit.Box(Theme.WhitePill, Kit.Group(avatar = Kit.Picture(0, 0).Covering().Fill()).Fill(4).Clipped(80)).Sized(160, 160),
                Kit.Column(
                        nickName = Kit.Label(size: 34).Plain().Bold().OneLine().Align(Alignment.Left).Grow(),
                        Fact("FRIEND_PROFILE_PARTNER_NAME", partner = Value()),
                        Fact("FRIEND_PROFILE_CHARM", charm = Value()),
                        Fact("FRIEND_PROFILE_FRIENDSHIP", friendship = Value()))
                    .Gap(8).Grow())
            .Gap(Theme.Gap).Pad(Theme.Gap).Backed(Theme.Inset).Wide(Theme.DialogWidth - 64);

    // As in the player's summary on the profile: the label at the left, the value at the right.
    static CommonText Value() => Kit.Label().Bold().OneLine().Align(Alignment.Right).Grow();

    /// <summary>
    /// The fixed label width makes the values of all three facts start from the same edge.
    /// </summary>
    static Node Fact(string key, CommonText value) => Kit.Row(Kit.Caption(key).OneLine().Align(Alignment.Left).Wide(150), value).Grow();

    /// <summary>
    /// Callers unpack this by position into widgets in Build's order. All four are strings, so a
    /// swap would compile and show values under the wrong labels. Points are grouped by the
    /// language's culture: 1234567 reads 1,234,567 in English, and 0 reads 0.
    /// </summary>
    public static (string NickName, string Partner, string Charm, string Friendship) Texts(IFriendInformation info, string charaName) =>
        (info.Nickname, charaName, string.Format(LanguageManager.Culture, "{0:#,0}", info.AvatarPoint), string.Format(LanguageManager.Culture, "{0:#,0}", info.MinigamePoint));
}
