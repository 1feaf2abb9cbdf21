using App.Avatar.Thumbnail;
using App.Common.FriendRequest;
using App.Common.ResourceDataRequest.Package.Texture;

namespace App.Event.LiveEvent.Main;

/// <summary>
/// After a live that succeeded: when the guest's player may still become the player's friend, the shared offer to ask
/// her, and then the application itself; then the closing. Whatever happens, the closing starts exactly once.
/// </summary>
public sealed class FriendRequestTask : LiveEventTask
{
    /// <summary>Also what a server answers that keeps no friends: then the offer is simply not made.</summary>
    const string UnknownAction = "0101";

    /// <summary>The guest's player cannot be found or asked; the server says why.</summary>
    const string FriendUnreachable = "0321";

    ThumbnailLoader? _thumbnailLoader;
    FriendStatus? _friendStatus;
    bool _wentOn;

    public override IEnumerator OnStart()
    {
        _wentOn = false;
        UiViewController.TouchScreenEnabled = false;
        // A live without a guest has nobody to ask about, and the server would refuse an empty code.
        var guest = Communicator.LiveUserStatus.GetFriendInfo();
        if (guest.IsEmpty)
        {
            GoNext();
            yield break;
        }

        var offer = false;
        yield return FriendCheck(guest.FriendSearchCode, canOffer => offer = canOffer);
        if (offer && _friendStatus != null) yield return ShowConfirmModal(_friendStatus);
        else if (_friendStatus != null) GoNext();
    }

    /// <summary>Asks the server about the guest's player; an offer is made when both can still add a friend.</summary>
    IEnumerator FriendCheck(string friendSearchCode, Action<bool> answer)
    {
        UIManager.Instance.InputNG();
        var check = new ApiBatch(ApiRequest.User.FriendStatus, new JsonDict { ["friend_search_code"] = friendSearchCode, ["user_status_type"] = 0 })
            .And(ApiRequest.User.UserStatus).Recover(UnknownAction, FriendUnreachable);
        yield return check;
        UIManager.Instance.InputOK();
        if (!check.IsSucceeded)
        {
            if (check.RecoverableError is { Status: not UnknownAction } error) OnFriendStatusError(error.Status, error);
            else GoNext();
            yield break;
        }

        _friendStatus = new FriendStatus(check.GetObject(ApiRequest.User.FriendStatus));
        answer(new UserStatus(check.GetObject(ApiRequest.User.UserStatus)).CanAddFriend && _friendStatus.CanRequest);
    }

    IEnumerator ShowConfirmModal(FriendStatus fs)
    {
        // Without a canvas the offer cannot be shown; the live goes on to its closing rather than waiting for it.
        if (ForemostCanvasController.Instance is not { } canvas)
        {
            GoNext();
            yield break;
        }
        var modal = ConfirmFriendRequestModal.Place();
        yield return modal.Init(fs, Communicator.LiveUserStatus.GetFriendInfo().CardCd, CharaMaster,
            Communicator.ResourceLoader.FindPackage<PackageTextureCard>(), false, ThumbnailLoader, Manager);
        modal.OnClick += OnClickHandler;
        canvas.ShowModal(modal);
    }

    /// <summary>The first button goes on to the application; any other declines.</summary>
    public void OnClickHandler(Modal modal, int buttonIndex)
    {
        if (buttonIndex == 0) Manager.StartRoutine(RequestFriend());
        else GoNext();
        modal.Close();
    }

    /// <summary>The application dialog sends the request, says how it went, and goes on in every outcome.</summary>
    IEnumerator RequestFriend()
    {
        var modal = FriendRequestModal.Place(ThumbnailLoader);
        yield return modal.Init(_friendStatus!, CharaMaster, null, GoNext, Manager);
        modal.Show();
    }

    public void GoNext()
    {
        if (_wentOn) return;
        _wentOn = true;
        ChangeTask(TaskKind.Finish);
    }

    public void OnFriendStatusError(string code, WWWRecoverbleError error) =>
        CommonMessageBox.Show(error.Name, error.Message, CommonMessageBox.Type.Ok, Alignment.Center).OnSelected += _ => GoNext();

    List<JsonDict> CharaMaster => Communicator.ApiRequest.GetData(ApiRequest.Master.Chara);

    ThumbnailLoader ThumbnailLoader => _thumbnailLoader ??= Manager.Node.Attach(new ThumbnailLoader());
}
