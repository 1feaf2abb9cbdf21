/*
 * Holds the state of a draw's production and the small scheduler that drives it. OnStartRoutine
 * loads the productions and then the pictures, fades in and calls AnimationAction, which resets
 * the stage, chooses the mode and starts the card or the avatar flow. The flows register
 * conditions with actions: one-shot waits through OnFirstFrame and OnFirstTap, lasting handlers
 * through Standing. OnUpdate and OnTap test them, and the conditions mostly read _playIndex, so
 * changing the stage is what enables one step and disables another.
 */
using App.Common.HardCodeVoices;
using App.Common.ResourceDataRequest.Package.Prefab;
using App.GachaScene.Models;

namespace App.GachaScene;

/// <summary>
/// Plays a draw between its reply and its result: loads every prize's picture first, picks the production from the
/// best rarity and a roll, and runs the card or the avatar production, whose stages the player advances by tapping.
/// </summary>
public sealed partial class GachaAnimationController : Component
{
    /// <summary>
    /// The ticket lists hold the three rarity classes at 0 to 2 and the ten-draw ticket at 3; the
    /// avatar card-ins hold the four rarities at 0 to 3 and the ten-draw one at 4.
    /// </summary>
    const int GachaTicketIn10 = 3, GachaCardIn10 = 4, RetryCount = 5, _newFlag = 1;
    const string VoiceSheetName = "VOICE_GACHA";
    const float VoiceWaitLimit = 3;

    public static class AnimationMode
    {
        public const int CardNR = 0;
        public const int CardSR = 1;
        public const int CardSSR = 2;
    }

    /// <summary>
    /// The card and the avatar flow share some numbers, such as 7 for CardOpen and Avatar10Display.
    /// That works because one draw runs one of the flows; within a flow each stage needs its own
    /// number.
    /// </summary>
    public static class PlayMode
    {
        public const int DoorIn = 0;
        public const int DoorIn2 = 1;
        public const int Live = 2;
        public const int Shop = 2;
        public const int TicketIn = 3;
        public const int Box = 3;
        public const int TicketOut = 4;
        public const int AvatarOpen = 5;
        public const int Avatar01Display = 6;
        public const int CardOpen = 7;
        public const int Avatar10Display = 7;
        public const int CardLoop = 8;
        public const int AvatarLoop = 8;
        public const int CardWait = 9;
        public const int AvatarWait = 9;
        public const int CardTurn = 10;
        public const int AnimationEnd = 11;
    }

    // Set by the layout.
    Node _doorCamera = null!, _stageCamera = null!, _frontLayer = null!;
    Node _whiteOutCard = null!, _whiteOutAvatar = null!;
    Node _tapButton = null!, _ssrTapButton = null!;
    CommonButton _skipButton = null!, _allTapButton = null!;
    GenericResourceLoader _genericResourceLoader = null!;

    // Built from the productions' package.
    List<GachaProduction> _gachaDoorInCards = [], _gachaDoorOutCards = [], _gachaLiveCards = [];
    List<GachaProduction> _gachaTicketInCards = [], _gachaTicketOutCards = [], _gachaCardIns = [], _gachaCards = [];
    List<GachaProduction> _gachaDoorInAvatars = [], _gachaDoorOutAvatars = [], _gachaShopAvatars = [];
    List<GachaProduction> _gachaBoxAvatars = [], _gachaInAvatars = [], _gachaAvatars = [], _attachTicketObject = [];
    List<Node> _tenObjInParents = [], _tenObjOutParents = [];
    /// <summary>
    /// Keyed by the door production, so a cue raised by a door finds the button that belongs to it.
    /// </summary>
    readonly Dictionary<GachaProduction, GachaDoorButton> _doorButtons = [];
    GachaAnimAvatarImageController _gachaAnimAvatarImageGontroller = null!;

    Gacha _gacha = null!;
    bool _isOnce = true;
    /// <summary>
    /// The current stage, as a PlayMode value.
    /// </summary>
    int _playIndex;
    /// <summary>
    /// Index of the door, shop and stage variants. SelectTicketInAnimation replaces it on a single
    /// card draw, so code that runs later must not use it to find the door again.
    /// </summary>
    int _animationMode;
    /// <summary>
    /// Set by the skip button and cleared by the next CardOpen or AvatarOpen that acts on it.
    /// </summary>
    bool _skipFlag;
    readonly List<GetGachaSpriteClass> _gachaGetSprites = [];
    /// <summary>
    /// The result being revealed. It moves on when a reveal in the loop ends, so while a card or
    /// avatar lies on show it already points at the next one.
    /// </summary>
    int _selectIndex;
    GachaProduction? _gachaCardAnimation;
    GachaProduction _gachaTicketIn = null!, _gachaTicketOut = null!;
    bool _enableCardInSkip;
    GachaProduction? _gachaAvatarAnimation;
    GachaProduction _gachaBoxAvatar = null!;
    /// <summary>
    /// Null until a card-in has been chosen, which is how SkipAvatarCardIn knows whether it has to
    /// choose one.
    /// </summary>
    GachaProduction? _gachaInAvatar;
    bool _isResultMode;

    /// <summary>
    /// Each entry is removed when it fires. One whose stage was left by another way stays in the
    /// list, and its stage test keeps it quiet.
    /// </summary>
    readonly List<(Func<bool> Condition, Action Action)> _frameWaits = [];
    readonly List<(Func<bool> Condition, Action Action)> _tapWaits = [];
    readonly List<StandingHandler> _handlers = [];

    /// <summary>Rarity 2 N to 5 SSR, as 0 to 3; anything lower counts as N.</summary>
    static int RarityIndex(int rarity) => Math.Clamp(rarity - Const.RarityN, 0, 3);

    /// <summary>0 R or lower, 1 SR, 2 SSR.</summary>
    static int RarityClass(int rarity) => Math.Clamp(rarity - Const.RarityR, 0, 2);

    IReadOnlyList<GachaExec.ItemListClass> Results => _gacha.GachaExecute.GachaLists;

    /// <summary>
    /// The SSR has a call to tap of its own, so either of the two counts.
    /// </summary>
    public bool IsShowingTap => _tapButton.ActiveSelf || _ssrTapButton.ActiveSelf;

    public int PlayIndex => _playIndex;

    protected override IEnumerator OnStartRoutine()
    {
        // Without a draw in the scene's argument nothing is loaded and the screen is not faded in.
        if (AppSceneManager.Instance.GetArgument() is not GachaAnimationSceneController.SceneParam { GachaData: { } gacha })
            yield break;
        _gacha = gacha;
        // Every type other than Ten is played as a single draw.
        _isOnce = gacha.GachaType != GachaTopController.GachaType.Ten;
        yield return Wait.Until(() => _genericResourceLoader.IsCompleted);
        yield return LoadProductions();
        yield return LoadImage();
        if (_isResultMode)
        {
            NextResultScene();
            yield break;
        }

        yield return UIManager.Instance.DeleteHeaderFooter();
        UIManager.Instance.FadeIn(AnimationAction);
        yield return null;
    }

    protected override void OnUpdate()
    {
        // The waits are tested before the handlers, so a handler sees the stage that a wait has
        // just set in the same frame.
        Fire(_frameWaits);
        foreach (var handler in _handlers.Where(handler => !handler.OnTap).ToList()) handler.Try();
    }

    void OnTap()
    {
        // The same order as in OnUpdate: a handler is tested against the stage and the buttons as
        // the tap waits have left them.
        Fire(_tapWaits);
        // The copy is needed because a handler registered with once removes itself from the list
        // while it runs.
        foreach (var handler in _handlers.Where(handler => handler.OnTap).ToList()) handler.Try();
    }

    static void Fire(List<(Func<bool> Condition, Action Action)> waits)
    {
        // Works on a copy, so actions can add and remove waits. One added by an action is tested
        // from the next call on.
        foreach (var wait in waits.ToList())
        {
            // An earlier action in this pass may have led to the removal of this wait, so it is
            // looked up again before its condition is tested.
            if (!waits.Contains(wait) || !wait.Condition()) continue;
            // Removed before the action runs, so it cannot fire twice even if the action leads
            // back here or throws.
            waits.Remove(wait);
            wait.Action();
        }
    }

    /// <summary>Registers a wait one frame after the stage has begun, as the stages expect.</summary>
    void FromNextFrame(Action register) => StartRoutine(NextFrame(register));

    /// <summary>
    /// The pause also keeps the tap that began a stage from reaching the tap wait of that same
    /// stage.
    /// </summary>
    static IEnumerator NextFrame(Action register)
    {
        yield return null;
        register();
    }

    void OnFirstFrame(Func<bool> condition, Action action) => _frameWaits.Add((condition, action));

    void OnFirstTap(Func<bool> condition, Action action) => _tapWaits.Add((condition, action));

    void Standing(bool onTap, Func<bool> condition, Action action, bool once = false, float throttle = 0) =>
        _handlers.Add(new StandingHandler(this, onTap, condition, action, once, throttle));

    void AnimationAction()
    {
        UIManager.Instance.InputOK();
        _tapButton.SetActive(false);
        _ssrTapButton.SetActive(false);
        _skipButton.Node.SetActive(false);
        _doorCamera.SetActive(true);
        _stageCamera.SetActive(false);
        _whiteOutCard.SetActive(false);
        _whiteOutAvatar.SetActive(false);
        (_playIndex, _selectIndex) = (0, 0);
        // Has to come before the flows start, because both pick their door by _animationMode.
        InitAnimationMode();
        if (_gacha.Index != Gacha.GachaMode.Card)
        {
            MusicManager.Instance.PlaySound(BgmSoundCd.GachaAnimationAvatar, false);
            AvatarAnimation();
        }
        else
        {
            InitCardsAndAvatars();
            MusicManager.Instance.PlaySound(BgmSoundCd.GachaAnimationCard1, false);
            CardAnimation();
        }
    }

    /// <summary>An SSR gets its own production half the time, and the golden one otherwise; an SR the golden one half the time.</summary>
    void InitAnimationMode()
    {
        // One SSR among ten is enough for this branch, and SRs are looked at when there is none.
        if (Results.Any(result => result.Rarity == Const.RaritySSR))
            _animationMode = Chance.Range(0, 100) >= 50 ? AnimationMode.CardSR : AnimationMode.CardSSR;
        else if (Results.Any(result => result.Rarity == Const.RaritySR))
            _animationMode = Chance.Range(0, 100) < 50 ? AnimationMode.CardSR : AnimationMode.CardNR;
        else
            _animationMode = AnimationMode.CardNR;
    }

    IEnumerator LoadProductions()
    {
        AssetBundle? bundle = null;
        var package = _genericResourceLoader.FindPackage<PackagePrefabGachaAnimation>();
        if (package != null) yield return package.LoadAssetBundle(opened => bundle = opened, "productions", this);
        var templates = new Dictionary<string, Node>();
        foreach (var name in ProductionNames)
        {
            var asset = bundle?.LoadAsset(name);
            // The recipe is read in the background, while the nodes are built after the wait, back
            // in this routine.
            var reading = Background.Run(() => asset?.Read<NodeRecipe>());
            yield return reading;
            // A template that cannot be read becomes an empty node and is reported, so Arrange
            // still finds every key. A result that is not null implies an asset, which the access
            // to its Picture relies on.
            var tree = reading.Result?.Build(asset!.Picture) ?? new Node(name);
            if (reading.Result == null) Log.Report(Flaw.MissingTemplate, $"PackagePrefabGachaAnimation {name}");
            tree.Name = name;
            templates[name] = tree;
        }

        // Unloaded after the loop, when every template has been read and built.
        bundle?.Unload();
        Arrange(templates);
    }

    void NextResultScene()
    {
        // Input is shut off first, so no further tap is taken while the scene changes.
        UIManager.Instance.InputNG();
        GachaResultController.ChangeScene(_gacha, null);
    }

    /// <summary>
    /// Goes from the result to its present and from there to the card. An index out of range or a
    /// missing entry on the way gives null.
    /// </summary>
    string? GetCharaCode(int index) =>
        Results.ElementAtOrDefault(index) is { } result && _gacha.PresentMaster.GetByPresentCd(result.HitPresentCode) is { } present
            ? _gacha.CardMasters.GetByItemCd(present.ItemCode)?.CharaCd
            : null;

    /// <summary>An SR speaks before the tap indicator shows; a voice that does not start within 3 s is not waited for.</summary>
    IEnumerator PlayVoice(int selectIndex, int rarityIndex)
    {
        // Index 2 is SR. Other rarities get their call to tap at once; an SSR's voice is started
        // by a cue in its reveal instead.
        if (rarityIndex == 2)
        {
            HardCodeVoice.PlayVoice(HardCodeVoiceKind.Gacha_SR, GetCharaCode(selectIndex));
            yield return WaitForVoice();
        }

        (rarityIndex < 3 ? _tapButton : _ssrTapButton).SetActive(true);
    }

    /// <summary>
    /// Reads the counter directly, so it has to begin while the SSR's reveal is running, before
    /// CardTurn moves the counter on.
    /// </summary>
    public IEnumerator PlaySSRVoice()
    {
        HardCodeVoice.PlayVoice(HardCodeVoiceKind.Gacha_SSR, GetCharaCode(_selectIndex));
        yield return WaitForVoice();
    }

    static IEnumerator WaitForVoice()
    {
        var waited = 0f;
        // Waits for the voice to start, not to end, and gives up after VoiceWaitLimit seconds.
        while (!CoreManager.Instance.Sound.IsPlaying(SoundChannelKind.Voice) && waited < VoiceWaitLimit)
        {
            waited += Time.Delta;
            yield return null;
        }
    }

    static void StartAnimation(GachaProduction production) => production.Start();

    static void StopAnimation(GachaProduction? production) => production?.Stop();

    static void SkipAnimation(GachaProduction? production) => production?.Skip();

    /// <summary>
    /// The next SSR from the result after <paramref name="after"/>; a skip pressed while a card lies shown looks at the
    /// next result too, which the counter already points at.
    /// </summary>
    int NextSsr(int from) => Enumerable.Range(from, Math.Max(0, Results.Count - from))
        .FirstOrDefault(index => Results[index].Rarity == Const.RaritySSR, Results.Count);

    /// <summary>A picture for each result, in result order.</summary>
    public sealed class GetGachaSpriteClass
    {
        /// <summary>
        /// Stays null when the prize is not found or its picture does not load.
        /// </summary>
        public Sprite? ImageSprite { get; set; }

        public Sprite? SignSprite { get; set; }
    }

    sealed class StandingHandler(
        GachaAnimationController owner, bool onTap, Func<bool> condition, Action action, bool once, float throttle)
    {
        /// <summary>
        /// Minus infinity makes the first attempt pass whatever the throttle is.
        /// </summary>
        float _lastPassed = float.NegativeInfinity;

        public bool OnTap => onTap;

        public void Try()
        {
            // The throttle counts from the last time the action ran, not from the last attempt, so
            // refused taps do not prolong it.
            if (!condition() || Time.Now - _lastPassed < throttle) return;
            _lastPassed = Time.Now;
            // Removed before the action, so a handler registered with once is gone from the list
            // by the time its action changes the stage.
            if (once) owner._handlers.Remove(this);
            action();
        }
    }
}
