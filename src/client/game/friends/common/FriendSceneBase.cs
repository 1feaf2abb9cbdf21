using App.Avatar.Thumbnail;
using App.Common.ResourceDataRequest.Package.Texture;
using static App.Common.ApiRequest;

namespace App.Friend.Common;

/// <summary>
/// What the friend screens share: the character and card masters, the card pictures, the avatar thumbnails, the dialogs
/// of a row, one way of calling the server, and the header whose back button leads where the screen says.
/// </summary>
public abstract class FriendSceneBase : Component
{
    CardModal? _cardModal;
    SimpleErrorModal? _errorModal;

    protected ApiRequest _apiRequest { get; } = new() { MasterActions = [Master.Chara, Master.Card], RequestOnStart = true };

    public FriendAssetsDatabase Database { get; } = new();

    public ThumbnailLoader AvatarLoader { get; } = new();

    protected PackageTextureCard CardPackage { get; } = new();

    public CardModal CardDialog => _cardModal ??= CardModal.Place(Database);

    public SimpleErrorModal ErrorDialog => _errorModal ??= SimpleErrorModal.Place();

    /// <summary>
    /// Sends one action. On success <paramref name="success"/> gets its data; on a status of <paramref name="error"/> that
    /// handler runs; any other failure has had the common notice. <paramref name="done"/> runs last, whatever came.
    /// </summary>
    public void Request(
        User action,
        JsonDict parameters,
        Action<JsonDict>? success,
        Dictionary<string, Action<WWWRecoverbleError>>? error = null,
        Action? done = null) => StartRoutine(Requesting(action, parameters, success, error, done));

    public IEnumerator Requesting(
        User action,
        JsonDict parameters,
        Action<JsonDict>? success,
        Dictionary<string, Action<WWWRecoverbleError>>? error = null,
        Action? done = null)
    {
        var batch = new ApiBatch(action, parameters).Recover(error?.Keys).Send();
        yield return batch;
        try
        {
            if (batch.IsSucceeded) success?.Invoke(batch.GetObject(action));
            else if (batch.RecoverableError is { } refusal && error?.GetValueOrDefault(refusal.Status) is { } handler) handler(refusal);
        }
        finally
        {
            done?.Invoke();
        }
    }

    /// <summary>Sends a message to a friend; <paramref name="success"/> gets the gold before and after.</summary>
    public void FriendMessageSendAPIRequest(string code, string message, Action<int, int> success,
        Dictionary<string, Action<WWWRecoverbleError>> error, Action done) => Request(
        User.FriendMessageSend,
        new JsonDict { ["friend_search_code"] = code, ["message"] = message },
        data =>
        {
            success(data.GetAsInt("before_gold"), data.GetAsInt("after_gold"));
            OnMessageSent();
        },
        error,
        done);

    /// <summary>What a screen does once a message of its own has gone, after the dialog has been told.</summary>
    protected virtual void OnMessageSent()
    {
    }

    /// <summary>The one player an action is about, as the server reads her.</summary>
    public static JsonDict FriendList(params IEnumerable<string> codes) =>
        new() { ["friend_list"] = codes.Select(code => (object)new JsonDict { ["friend_search_code"] = code }).ToList() };

    /// <summary>The same table for many statuses.</summary>
    public static Dictionary<string, Action<WWWRecoverbleError>> Handlers(Action<WWWRecoverbleError> handler, params string[] codes) =>
        codes.ToDictionary(code => code, _ => handler);

    /// <summary>Waits for the card pictures and the masters, and fills the lookup.</summary>
    /// <summary>Asks the confirmation about a row's player; input waits until the question is up.</summary>
    public void Ask(ComfirmModal modal, FriendListCell cell)
    {
        UIManager.Instance.InputNG();
        StartRoutine(modal.BindAndShow(cell.Model, this, UIManager.Instance.InputOK));
    }

    protected IEnumerator LoadAssets()
    {
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([CardPackage]);
        yield return Wait.Until(() => _apiRequest.IsCompleted);
        Database.Initialize(_apiRequest.GetData(Master.Chara), _apiRequest.GetData(Master.Card), CardPackage);
    }

    /// <summary>Puts up the header, whose back button goes to <paramref name="back"/>, and opens the curtain.</summary>
    protected IEnumerator Reveal(string titleKey, Action? back, Action? help = null)
    {
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(back != null, true, titleKey.Localize(), null, help);
        if (back != null) UIManager.Instance.Header!.onClickBack = back;
        UIManager.Instance.FadeIn(UIManager.Instance.InputOK);
        MusicManager.Instance.PlaySound(FriendConfig.SoundCd, restart: false);
    }

    /// <summary>A cell of this screen's list.</summary>
    protected FriendListCell Cell(FriendListCellCustomUpdate update, FriendListCellEvents.Page backPage, FriendCellActions actions) =>
        FriendListCell.Build(update, Database, AvatarLoader, backPage, () => CardDialog, actions);

    protected override void OnCreate()
    {
        Node.Attach(_apiRequest);
        Node.Attach(Database);
        Node.Attach(AvatarLoader);
    }
}
