using App.DeckOrganize.Models;

namespace App.Minigame.Top;

/// <summary>
/// The cut-in after a start: the characters at the place greet her one after another under the place's name, in a layout
/// made for their number. A tap once the prompt is up ends it; a tap before then only makes each new line cut off the last.
/// </summary>
public sealed class MinigameDialogController : Component
{
    const float LingerSeconds = 6;
    const float SlotSeconds = 0.7f;

    /// <summary>A layout of the cut-in and the number of characters it is made for.</summary>
    public sealed record DialogPrefab(int NumberOfCharacters, Func<MinigameCutinDialogView> Prefab);

    static readonly DialogPrefab[] DialogPrefabs =
        [.. Enumerable.Range(1, 4).Select(count => new DialogPrefab(count, () => MinigameCutinDialogView.Build(count)))];

    GenericResourceLoader _resourceLoader = null!;
    Node _contentRoot = null!;
    DialogHeaderView _caption = null!;
    Node _touchScreenImage = null!;
    Node _slots = null!;
    MinigameCutinDialogView? _view;
    bool _isPrompting;
    bool _tapped;
    bool _isOver;

    public void Attach(GenericResourceLoader loader, Node contentRoot, CommonText caption, Node prompt, Node slots) =>
        (_resourceLoader, _contentRoot, _caption, _touchScreenImage, _slots) =
            (loader, contentRoot, caption.Node.Get<DialogHeaderView>() ?? caption.Node.Attach(new DialogHeaderView { Caption = caption }), prompt, slots);

    /// <summary>A fresh layout for so many characters, one of those made for that number; none for a number without one.</summary>
    public static MinigameCutinDialogView? FindDialogView(StartEffectInfo[] infos) =>
        infos.Length == 0 ? null : DialogPrefabs.Where(prefab => prefab.NumberOfCharacters == infos.Length).Sample()?.Prefab();

    /// <summary>Ends at once when there is no one to show.</summary>
    public IEnumerator Show(Deck deck, StartResult result)
    {
        UIManager.Instance.InputNG();
        var pages = result.StartEffectInfo.Take(4).ToArray();
        if (FindDialogView(pages) is not { } view) yield break;

        foreach (var old in _slots.Children.ToList()) old.DestroyNow();
        _slots.Add(view.Node);
        _view = view;
        view.SetPackage(_resourceLoader.FindPackage<PackageTextureMinigameChara>());
        foreach (var page in pages) view.Add(page.CharaImageCd, page.BackgroundImageCd, page.Serif, page.VoiceSheet, page.VoiceCd);
        yield return view.LoadPictures(this);

        _caption.Show(result.EffectName);
        (_isPrompting, _tapped, _isOver) = (false, false, false);
        _touchScreenImage.SetActive(false);
        _contentRoot.SetActive(true);
        UIManager.Instance.InputOK();
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, "BUILDIN_SE/2082");
        yield return ShowDialog(view, pages.Length);
        UIManager.Instance.InputNG();
    }

    /// <summary>Any tap on the cut-in.</summary>
    public void OnTap()
    {
        if (_isPrompting) _tapped = true;
        else _view?.FastForwarding = true;
    }

    /// <summary>Plays the layout, then waits for the tap that ends it, or lets it end by itself after a while.</summary>
    IEnumerator ShowDialog(MinigameCutinDialogView view, int count)
    {
        var started = Time.Now;
        yield return view.Show(TouchScreenWait);
        yield return Wait.Until(() => _isOver || Time.Now - started > (count * SlotSeconds) + LingerSeconds);
        if (!_isOver) CoreManager.Instance.Sound.Stop(SoundChannelKind.Voice);
    }

    void TouchScreenWait()
    {
        _touchScreenImage.SetAsLastSibling();
        _touchScreenImage.SetActive(true);
        _isPrompting = true;
        StartRoutine(WaitUserInput());
    }

    IEnumerator WaitUserInput()
    {
        yield return Wait.Until(() => _tapped);
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, MinigameConfig.TapSound);
        _isOver = true;
    }
}

/// <summary>Tells her that the weekday or the time of day has moved on since the screen opened.</summary>
public sealed class MinigameTimeChangedModalController : Modal
{
    public const string PrefabResourcePath = "Minigame/Prefabs/Common/MinigameTimeChangedModal";

    CommonText _text = null!;
    Action? _onButtonPressAction;

    public static void Show(Action callback)
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<MinigameTimeChangedModalController>(PrefabResourcePath);
        modal.Init(callback);
        modal.Show();
    }

    public void Init(Action action)
    {
        _onButtonPressAction = action;
        _text.Text = "MINIGAME_PLAY_TIME_CHANGED_MODAL_TEXT".Localize();
    }

    /// <summary>Runs the caller's continuation once.</summary>
    public void OnButtonClicked()
    {
        var action = _onButtonPressAction;
        _onButtonPressAction = null;
        Close();
        action?.Invoke();
    }

    [Template(PrefabResourcePath)]
    static Node Build() => Kit.Dialog<MinigameTimeChangedModalController>("MINIGAME_PLAY_TIME_CHANGED_MODAL_TITLE", modal =>
        Kit.Column(
            Kit.Icon("clock", 96, Theme.Violet),
            modal._text = Kit.Message(),
            Kit.Button("OK", ButtonLook.Normal, modal.OnButtonClicked)));
}

/// <summary>Tells her that the event whose mini game she is in has ended.</summary>
public static class MinigameExpiredEventModalController
{
    public static void Show(MinigameType type, Action? callback)
    {
        var box = CommonMessageBox.Show(
            "LIVE_EVENT_ERROR_NO_EVENT_TITLE", GetEventEndMessage(type), CommonMessageBox.Type.Ok, Alignment.Center,
            CommonMessageBox.Localize.TitleAndMessage);
        if (callback != null) box.OnSelected += _ => callback();
    }

    public static string GetEventEndMessage(MinigameType type) => type switch
    {
        MinigameType.Event => "SCENARIO_EVENT_ERROR_NO_EVENT_MESSAGE",
        MinigameType.Live => "LIVE_EVENT_ERROR_NO_EVENT_MESSAGE",
        _ => "",
    };
}
