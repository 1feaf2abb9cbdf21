using App.Event.LiveEvent.Common.Components;

namespace App.Event.LiveEvent.Main;

/// <summary>
/// After a live that succeeded: when the guest's player may still become the player's friend, an offer to ask her; then
/// the closing. Whatever happens, the closing starts exactly once.
/// </summary>
public sealed class FriendRequestTask : LiveEventTask
{
    /// <summary>Also what a server answers that keeps no friends: then the offer is simply not made.</summary>
    const string UnknownAction = "0101";

    FriendStatus? _friendStatus;
    bool _wentOn;

    public override IEnumerator OnStart()
    {
        _wentOn = false;
        UiViewController.TouchScreenEnabled = false;
        var guest = Communicator.LiveUserStatus.GetFriendInfo();
        if (guest.IsEmpty)
        {
            GoNext();
            yield break;
        }

        UIManager.Instance.InputNG();
        var check = new ApiBatch(ApiRequest.User.FriendStatus, new JsonDict { ["friend_search_code"] = guest.FriendSearchCode, ["user_status_type"] = 0 })
            .And(ApiRequest.User.UserStatus).Recover(UnknownAction, FriendUnreachable);
        yield return check;
        UIManager.Instance.InputOK();
        if (!check.IsSucceeded)
        {
            if (check.RecoverableError is { Status: not UnknownAction } error) OnFriendStatusError(error);
            else GoNext();
            yield break;
        }

        _friendStatus = new FriendStatus(check.GetObject(ApiRequest.User.FriendStatus));
        var user = new UserStatus(check.GetObject(ApiRequest.User.UserStatus));
        if (user.CanAddFriend && _friendStatus.CanRequest) ShowConfirmModal(_friendStatus, guest.CardCd);
        else GoNext();
    }

    public void GoNext()
    {
        if (_wentOn) return;
        _wentOn = true;
        ChangeTask(TaskKind.Finish);
    }

    void OnFriendStatusError(WWWRecoverbleError error) =>
        CommonMessageBox.Show(error.Name, error.Message, CommonMessageBox.Type.Ok, Alignment.Center).OnSelected += _ => GoNext();

    void ShowConfirmModal(FriendStatus status, string cardCd)
    {
        if (ForemostCanvasController.Instance is not { } canvas)
        {
            GoNext();
            return;
        }
        var modal = canvas.InstantiateModal<LiveFriendOfferModal>(LiveFriendOfferModal.TemplatePath);
        modal.Init(status, Communicator.CardMaster.GetByCardCd(cardCd)?.Name ?? "");
        modal.OnClick += OnClickHandler;
        modal.Show();
    }

    void OnClickHandler(Modal modal, int buttonIndex)
    {
        var message = (modal as LiveFriendOfferModal)?.Message ?? "";
        modal.Close();
        if (buttonIndex == LiveFriendOfferModal.SendButton && _friendStatus != null) Manager.StartRoutine(RequestFriend(_friendStatus, message));
        else GoNext();
    }

    IEnumerator RequestFriend(FriendStatus status, string message)
    {
        UIManager.Instance.InputNG();
        var request = new ApiBatch(ApiRequest.User.FriendRequest, new JsonDict
        {
            ["friend_list"] = new List<object?> { new JsonDict { ["friend_search_code"] = status.FriendSearchCode, ["message"] = message } },
        }).Recover(FriendRefusals);
        yield return request;
        UIManager.Instance.InputOK();
        var box = request.IsSucceeded
            ? CommonMessageBox.ShowKeys("LIVE_EVENT_FRIEND_REQUEST_SENT_TITLE", "LIVE_EVENT_FRIEND_REQUEST_SENT_MESSAGE")
            : CommonMessageBox.Show(request.RecoverableError?.Name ?? "", request.RecoverableError?.Message ?? "", CommonMessageBox.Type.Ok, Alignment.Center);
        box.OnSelected += _ => GoNext();
    }

    const string FriendUnreachable = "0321";
    static readonly string[] FriendRefusals = ["0304", "0308", "0312", "0315", "0316", "0321", "0323", UnknownAction];
}

/// <summary>The offer to ask the guest's player to be friends, with a short message.</summary>
public sealed class LiveFriendOfferModal : Modal
{
    public const string TemplatePath = "LiveEvent/Prefabs/LiveFriendOfferModal";
    public const int SendButton = 0, LaterButton = 1;
    const int MessageLength = 30;

    CommonText _lead = null!;
    TextField _message = null!;
    CommonButton _send = null!;

    public LiveFriendOfferModal() => IsAutoCloseWithDestroyEnable = true;

    public string Message => _message.Text;

    public void Init(FriendStatus status, string cardName)
    {
        _lead.Text = "LIVE_EVENT_FRIEND_OFFER_LEAD".Localize(status.Nickname, cardName);
        _message.Text = "LIVE_EVENT_FRIEND_OFFER_DEFAULT_MESSAGE".Localize();
    }

    protected override void OnUpdate() => _send.Interactable = _message.Text.Length is >= 1 and <= MessageLength;

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<LiveFriendOfferModal>("LIVE_EVENT_FRIEND_OFFER_TITLE", modal => Kit.Column(
        modal._lead = Kit.Label(TextTypeStatus.Paragraph).Named("Lead"),
        (modal._message = Kit.Field("LIVE_EVENT_FRIEND_OFFER_PLACEHOLDER", MessageWidth)
            .Set(field => field.Label.FontSize = Theme.BodySize)).Node.Named("Message"),
        Kit.Row(
            Kit.Button("LIVE_EVENT_FRIEND_OFFER_LATER", ButtonLook.Negative, () => modal.OnClickButton(modal, LaterButton))
                .Named("LaterButton"),
            modal._send = Kit.Button("LIVE_EVENT_FRIEND_OFFER_SEND", ButtonLook.Normal, () => modal.OnClickButton(modal, SendButton))
                .Named("SendButton"))).Gap(32));

    /// <summary>The message field spans the dialog's content, as wide as its pair of buttons and more.</summary>
    const float MessageWidth = Theme.DialogWidth - 64;
}
