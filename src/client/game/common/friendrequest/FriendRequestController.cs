using App.Avatar.Thumbnail;
using App.Common.ResourceDataRequest.Package.Texture;
using static App.Common.ApiRequest;

namespace App.Common.FriendRequest;

/// <summary>
/// Offers to apply to a player whom the player has just played beside: it asks the server whether that can be, shows her
/// with her card, takes a message and sends the application. The screen puts this on its node with its own request
/// component, whose master answer holds the characters, and its loader, which holds the card pictures.
/// </summary>
public sealed class FriendRequestController : Component
{
    readonly ThumbnailLoader _thumbnailLoader = new();
    string _friendSearchCode = "";
    string _friendCardCd = "";
    Action? _completeCb;
    Action? _errorCb;
    bool _visibleSkillIndicator;
    FriendStatus? _status;

    /// <summary>The screen's request component; its master answer holds "chara/mst".</summary>
    public ApiRequest _apiRequest { get; set; } = null!;

    /// <summary>The screen's loader, which holds the card pictures.</summary>
    public GenericResourceLoader _resourceLoader { get; set; } = null!;

    /// <summary>Runs the whole offer. <paramref name="errorCb"/> runs, and nothing shows, when the player cannot be asked.</summary>
    public IEnumerator Request(string friendSearchCode, string friendCardCd, bool visibleSkillIndicator, Action? completeCb, Action? errorCb)
    {
        (_friendSearchCode, _friendCardCd, _visibleSkillIndicator, _completeCb, _errorCb) =
            (friendSearchCode, friendCardCd, visibleSkillIndicator, completeCb, errorCb);
        yield return Wait.Until(() => _apiRequest.IsCompleted && _resourceLoader.IsCompleted);
        yield return FriendCheck();
        if (_status == null) yield break;
        yield return ShowConfirmModal(_status);
    }

    public IEnumerator FriendCheck()
    {
        UIManager.Instance.InputNG();
        var batch = new ApiBatch(User.FriendStatus, new JsonDict { ["friend_search_code"] = _friendSearchCode, ["user_status_type"] = 0 })
            .And(User.UserStatus).Recover("0321").Send();
        yield return batch;
        UIManager.Instance.InputOK();
        _status = null;
        // The box's closing ends the offer, so that the caller goes on once, not twice.
        if (batch.RecoverableError is { } refusal)
        {
            OnFriendStatusError(refusal.Status, refusal);
            yield break;
        }
        if (!batch.IsSucceeded || batch.GetObject(User.UserStatus).GetAsInt("friend_count") >= Const.MaxFriendCount
            || new FriendStatus(batch.GetObject(User.FriendStatus)) is not { CanRequest: true } status)
        {
            _errorCb?.Invoke();
            yield break;
        }
        _status = status;
    }

    public IEnumerator ShowConfirmModal(FriendStatus fs)
    {
        var modal = ConfirmFriendRequestModal.Place();
        yield return modal.Init(fs, _friendCardCd, _apiRequest.GetData(Master.Chara), _resourceLoader.FindPackage<PackageTextureCard>(),
            _visibleSkillIndicator, _thumbnailLoader, this);
        modal.OnClick += OnClickHandler;
        ForemostCanvasController.Instance.ShowModal(modal);
    }

    /// <summary>The first button applies; the other declines, which ends the offer.</summary>
    public void OnClickHandler(Modal modal, int buttonIndex)
    {
        if (buttonIndex == 0) StartRoutine(RequestFriend());
        else _completeCb?.Invoke();
        modal.Close();
    }

    public IEnumerator RequestFriend()
    {
        var modal = FriendRequestModal.Place(_thumbnailLoader);
        yield return modal.Init(_status!, _apiRequest.GetData(Master.Chara), null, GoNext, this);
        modal.Show();
    }

    public void GoNext() => _completeCb?.Invoke();

    /// <summary>The server's own words for why she cannot be asked; closing them ends the offer.</summary>
    public void OnFriendStatusError(string code, WWWRecoverbleError error) =>
        CommonMessageBox.Show(error.Name, error.Message, CommonMessageBox.Type.Ok, Alignment.Center).OnSelected += _ => _completeCb?.Invoke();

    protected override void OnCreate() => Node.Attach(_thumbnailLoader);
}
