/*
 * Runs the collections' hub, where each tile's handler simply changes to another scene. On
 * creation it attaches the request and holds the tiles' animation back. Once the replies are in,
 * OnStartRoutine sets the gallery's lock and the badges, creates the header and footer, and only
 * then runs the animation and reveals the scene. The tiles and the runner come from the layout,
 * which must have filled the fields first.
 */
using static App.Common.ApiRequest;

namespace App.Collection;

/// <summary>The collections' hub: eight ways in, five of them with a count of what is new.</summary>
public sealed partial class CollectionTopSceneController : Component
{
    public const string SceneName = "CollectionTopScene";


    /// <summary>
    /// Set by the layout; the calls on it tolerate null, in which case the tiles simply appear
    /// without the animation.
    /// </summary>
    AnimatorRunner? _animatorRunner;
    CommonButton _stillButton = null!;
    CommonButton _cardButton = null!;
    CommonButton _savedStoryButton = null!;
    CommonButton _dictionaryButton = null!;
    CommonText _dictionaryNote = null!;
    Node _dictionaryLock = null!;
    CommonButton _messageButton = null!;
    CommonButton _audioButton = null!;

    /// <summary>
    /// RequestOnStart is why OnStartRoutine sends nothing itself and only waits for completion.
    /// </summary>
    readonly ApiRequest _apiRequest = new() { UserActions = [User.UserMypage, User.CollectionBadge], RequestOnStart = true };

    /// <summary>The callback is kept for the callers' sake and never run.</summary>
    [Entry("CollectionTopScene")]
    public static void ChangeScene(Action? cb) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    public void OnStillButton() => CollectionStillSceneController.ChangeScene();

    public void OnCardButton() => CollectionCardSceneController.ChangeScene();

    public void OnSavedStoryButton() => CollectionSavedStorySceneController.ChangeScene(null, null, 0);

    public void OnDictionaryButton() => CollectionDictionaryTopSceneController.ChangeScene();

    public void OnMessageButton() => CollectionLetterSceneController.ChangeScene(null, null);

    public void OnMinitalkButton() => CollectionMinitalkSceneController.ChangeScene();

    public void OnStrategyButton() => CollectionStrategyCharaSceneController.ChangeScene();

    public void OnAudioButton() => AudioController.ChangeScene();

    protected override void OnCreate()
    {
        Node.Attach(_apiRequest);
        // Keeps the fade-in from playing while the replies are still loading; OnStartRoutine runs
        // it when the tiles are ready to be seen.
        _animatorRunner?.Pause();
    }

    protected override IEnumerator OnStartRoutine()
    {
        yield return Wait.Until(() => _apiRequest.IsCompleted);
        // Comparing with true makes absent data count as locked: without a reply the left side is
        // null, and the button is disabled.
        _dictionaryButton.Interactable = _apiRequest.GetData<JsonDict>(User.UserMypage)?.IsOne("dictionary_unlock_flg") == true;
        // The lock and the note follow the button's state, so the three must be set in this order.
        _dictionaryLock.SetActive(!_dictionaryButton.Interactable);
        _dictionaryNote.Text = (_dictionaryButton.Interactable ? "COLLECTION_DICTIONARY_NOTE" : "COLLECTION_DICTIONARY_LOCKED").Localize();
        // With no badge data an empty dictionary is read instead, so the scene still opens.
        var badge = new UserCollectionBadge(_apiRequest.GetData<JsonDict>(User.CollectionBadge) ?? []);
        _stillButton.Badge!.SetText(badge.Still);
        _cardButton.Badge!.SetText(badge.Card);
        _savedStoryButton.Badge!.SetText(badge.Story);
        _messageButton.Badge!.SetText(badge.Mail);
        _audioButton.Badge!.SetText(badge.Music);
        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(false, menuButton: true, "TITLE_COLLECTION".Localize());
        // Started right before the reveal so that the player sees the tiles come in from the
        // beginning.
        _animatorRunner?.Run();
        UIManager.Reveal();
        MusicManager.Instance.PlaySound(BgmSoundCd.CollectionTop);
    }

    public sealed record SceneParam(Action? cb);
}
