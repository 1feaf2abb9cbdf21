/*
 * Runs the page of one gallery series, from the scene argument to the reward dialog. ChangeScene
 * passes the series code; the start routine waits for the API data and the resource package, and
 * Initialize then joins the master row with the player's status, loads the pictures and fills the
 * list. TitleCd and ResourceLoader stay readable afterwards, because a tapped cell uses them to
 * load an introduction picture. The reward button posts the claim and, once that succeeds, turns
 * to its received state before the dialog opens.
 */
using App.Common.DynamicSceneChange;
using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;

namespace App.Collection;

/// <summary>One series of the gallery: its visitors, which of them the player has met, its portal page and its reward.</summary>
public sealed partial class CollectionDictionaryStatusSceneController : Component
{
    public const string SceneName = "CollectionDictionaryStatusScene";

    RawImage _keyVisual = null!;
    CommonButton _plazaPlayButton = null!;
    ListViewController _listViewController = null!;
    CommonButton _bonusReceiveButton = null!;
    CommonText _plazaClosedText = null!;
    Node _plazaLock = null!;
    string _titleName = "";

    /// <summary>
    /// The start routine never calls Request on this one; it relies on RequestOnStart and only
    /// waits for IsCompleted.
    /// </summary>
    readonly ApiRequest _apiRequest = new()
    {
        MasterActions = [Master.Dictionary, Master.Present, Master.Item],
        UserActions = [User.DictionaryStatus],
        RequestOnStart = true,
    };

    readonly GenericResourceLoader _resourceLoader = new(Package.PackageTextureDictionary, Package.PackageTextureItem);

    /// <summary>
    /// Set by Initialize once the scene argument is accepted. The cells build their picture paths
    /// from it, and BonusReceive refuses to post without it.
    /// </summary>
    public string TitleCd { get; private set; } = "";

    public GenericResourceLoader ResourceLoader => _resourceLoader;

    [Entry(SceneName)]
    public static void ChangeScene(string titleCd, Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(titleCd, cb));

    /// <summary>The series' page on the portal, whose back arrow comes back to this series.</summary>
    public void OnClickPlazaPlay() => ActionRunner.Run(
        new ActionRunner.Parameter(PlazaAction.Name, new() { ["title"] = _titleName, ["code"] = TitleCd, ["back_id"] = 4 }), this);

    public void OnClickBonusReceive() => StartRoutine(BonusReceive());

    protected override void OnCreate()
    {
        Node.Attach(_apiRequest);
        Node.Attach(_resourceLoader);
    }

    protected override IEnumerator OnStartRoutine()
    {
        yield return _resourceLoader.Request();
        // Initialize reads master rows and loads textures, so both the request and the package
        // have to be finished first.
        yield return Wait.Until(() => _resourceLoader.IsCompleted && _apiRequest.IsCompleted);
        // An early exit inside Initialize ends only that routine: the header is still built and
        // the page still revealed, so the player can leave it.
        yield return Initialize();
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "TITLE_COLLECTION_DICTIONARY".Localize());
        UIManager.Reveal();
        MusicManager.Instance.PlaySound(BgmSoundCd.CollectionTop);
    }

    IEnumerator Initialize()
    {
        // One pattern covers a missing argument, one of another type and an empty code; each ends
        // here with the error.
        if (AppSceneManager.Instance.GetArgument() is not SceneParam { titleCd: { Length: > 0 } code })
        {
            Log.Error("ChangeScene Parameter Error.");
            yield break;
        }

        TitleCd = code;

        // A series that the master no longer has leaves the page empty, under its header.
        if (DictionaryListPlus.From(_apiRequest.GetData(Master.Dictionary)).FirstOrDefault(row => row.TitleCd == code)
            is not { } title)
        {
            Log.Warning($"Dictionary Master Data Nothing. : {code}");
            _plazaPlayButton.Interactable = _bonusReceiveButton.Interactable = false;
            yield break;
        }

        _titleName = title.TitleName;
        // A player without an entry for this series counts as having met nobody, with the reward
        // neither complete nor received.
        var entry = new DictionaryStatus(_apiRequest.GetObject(User.DictionaryStatus)).GetByCollectListTitleCd(code);
        var collected = entry?.CharaList ?? [];
        yield return _resourceLoader.LoadTexture<PackageTextureDictionary>(
            texture => _keyVisual.Texture = texture, $"{code}/title/key_visual.png");
        // These three lines follow one flag: an inactive series gets a dead portal button together
        // with its caption and lock, and an active one gets neither.
        _plazaPlayButton.Interactable = title.ActiveFlg;
        _plazaClosedText.Node.SetActive(!title.ActiveFlg);
        _plazaLock.SetActive(!title.ActiveFlg);
        foreach (var chara in title.Charas)
        {
            // The pictures load one after another and must be in place before CreateList, because
            // each cell copies CharaImage once when it is filled.
            yield return _resourceLoader.LoadTexture<PackageTextureDictionary>(
                texture => chara.CharaImage = texture, $"{code}/chara/button/{chara.DictionaryCharaCd}.png");
        }
        // The list needs the screen before CreateList, which hands it on to every cell it builds.
        _listViewController.Initialize(this);
        _listViewController.CreateList(title.Charas, collected);
        // With five visitors in the master and three collected, the missing count is 2. Completion
        // itself comes from the entry's flag, not from this count.
        ShowBonus(entry?.CompFlg == true, entry?.ReceiveFlg == true, title.Charas.Count - collected.Count);
    }

    /// <summary>
    /// Chooses between three states: incomplete names the missing count on a dead button, complete
    /// but unclaimed opens the button, and received closes it again. The count appears in the
    /// incomplete text alone.
    /// </summary>
    void ShowBonus(bool complete, bool received, int missing)
    {
        _bonusReceiveButton.Interactable = complete && !received;
        _bonusReceiveButton.ButtonText.Text = !complete ? "BONUS_RECEIVE_CONDITIONS".Localize(missing)
            : received ? "BONUS_ALREADY_RECEIVED".Localize()
            : "BONUS_RECEIVE".Localize();
    }

    IEnumerator BonusReceive()
    {
        if (TitleCd == "")
        {
            Log.Error("TitleCd Empty Error.");
            yield break;
        }

        var batch = new ApiBatch(User.DictionaryReceive, new() { ["title_cd"] = TitleCd }).Recover(
            WWWRecoverbleError.Statuses.NotCompletedDictionaryTitleError,
            WWWRecoverbleError.Statuses.AlreadyReceivedDictionaryBonusError,
            WWWRecoverbleError.Statuses.SystemError);
        yield return batch;
        if (batch.RecoverableError is { } error) OnError(error);
        // A failed claim leaves the button as it was, so the player can tap it again.
        if (!batch.IsSucceeded || batch.RecoverableError != null) yield break;
        // The new state is drawn from the successful claim, without asking for the status again.
        // The 0 is never shown, since the series is complete.
        ShowBonus(complete: true, received: true, 0);
        yield return ShowReceiveDialog(batch.GetObject(User.DictionaryReceive).GetAsString("present_item_cd"));
    }

    static void OnError(WWWRecoverbleError error) => Log.Warning($"Api Request Error.({error.Status}) : {error.Message}");

    /// <summary>
    /// Finds the reward in two steps, from present code to present row and from its ItemCode to the
    /// item row. If either is missing, item stays null and the dialog still opens, because the
    /// claim has already gone through.
    /// </summary>
    IEnumerator ShowReceiveDialog(string presentItemCd)
    {
        var present = new PresentMst(_apiRequest).GetByPresentCd(presentItemCd);
        var item = present == null ? null : new ItemMst(_apiRequest).GetByItemCd(present.ItemCode);
        Texture? picture = null;
        if (item != null)
        {
            yield return _resourceLoader.LoadTexture<PackageTextureItem>(texture => picture = texture, $"thumbnail/{item.ItemCd}.png");
        }
        else
        {
            // Logs the item code when the present row was found, otherwise the present code that
            // led nowhere.
            Log.Warning($"Item Master Data Nothing. : {present?.ItemCode ?? presentItemCd}");
        }
        var dialog = ForemostCanvasController.Instance.InstantiateModal<ReceiveDialogController>(ReceiveDialogController.TemplatePath);
        // A null picture makes the dialog hide its item block, so the fallback name, count and
        // description are not shown then.
        dialog.Initialize(picture, item?.ItemName ?? "", present?.ItemCount ?? 0, item?.Description ?? "");
        dialog.Show();
    }

    public sealed record SceneParam(string titleCd, Action? cb);
}
