using App.DeckOrganize.Models;

namespace App.Minigame.Top;

/// <summary>
/// The cut-in after a start: the characters at the place greet her one after another under the place's name. A tap
/// once the prompt is up ends it; a tap before then only makes each new line cut off the last.
/// </summary>
public sealed class MinigameDialogController : Component
{
    const float SlotSeconds = 0.7f;
    const float PromptAfter = 0.6f;
    const float LingerSeconds = 6;

    GenericResourceLoader _resourceLoader = null!;
    Node _contentRoot = null!;
    CommonText _caption = null!;
    Node _touchScreenImage = null!;
    Node _slots = null!;
    bool _fastForwarding;
    bool _isPrompting;
    bool _isOver;

    public void Attach(GenericResourceLoader loader, Node contentRoot, CommonText caption, Node prompt, Node slots) =>
        (_resourceLoader, _contentRoot, _caption, _touchScreenImage, _slots) = (loader, contentRoot, caption, prompt, slots);

    /// <summary>Ends at once when there is no one to show.</summary>
    public IEnumerator Show(Deck deck, StartResult result)
    {
        UIManager.Instance.InputNG();
        var pages = result.StartEffectInfo.Take(4).ToArray();
        if (pages.Length == 0) yield break;

        var package = _resourceLoader.FindPackage<PackageTextureMinigameChara>();
        var views = pages.Select((page, index) => BuildSlot(page, index, pages.Length)).ToList();
        foreach (var (view, page) in views.Zip(pages))
        {
            if (package == null) continue;
            yield return package.LoadCutinBackground(texture => view.Background.Texture = texture, page.BackgroundImageCd, this);
            yield return package.LoadCutin(texture => view.Character.Texture = texture, page.CharaImageCd, this);
        }

        _caption.Text = result.EffectName;
        (_fastForwarding, _isPrompting, _isOver) = (false, false, false);
        _touchScreenImage.SetActive(false);
        _contentRoot.SetActive(true);
        UIManager.Instance.InputOK();
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, "BUILDIN_SE/2082");

        var started = Time.Now;
        for (var index = 0; index < views.Count; index++)
        {
            var view = views[index];
            Tween.Value(view.Node, 0, 1, 0.3f, alpha => view.Group.Alpha = alpha);
            Tween.Value(view.Node, 0.9f, 1, 0.3f, scale => view.Node.LocalScale = new Vector2(scale)).Eased(Ease.OutCubic);
            ShowSerif(pages[index]);
            yield return Wait.Seconds(SlotSeconds);
        }
        yield return Wait.Seconds(PromptAfter);
        _isPrompting = true;
        _touchScreenImage.SetActive(true);
        yield return Wait.Until(() => _isOver || Time.Now - started > (views.Count * SlotSeconds) + LingerSeconds);
        if (!_isOver) CoreManager.Instance.Sound.Stop(SoundChannelKind.Voice);
        UIManager.Instance.InputNG();
    }

    /// <summary>Any tap on the cut-in.</summary>
    public void OnTap()
    {
        if (!_isPrompting)
        {
            _fastForwarding = true;
            return;
        }
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, MinigameConfig.TapSound);
        _isOver = true;
    }

    void ShowSerif(StartEffectInfo page)
    {
        if (string.IsNullOrEmpty(page.VoiceSheet)) return;
        var voice = $"{page.VoiceSheet}/{page.VoiceCd}";
        if (!CoreManager.Instance.Sound.IsSoundAvailable(voice)) return;
        if (_fastForwarding) CoreManager.Instance.Sound.Stop(SoundChannelKind.Voice, stopImmidiately: true);
        CoreManager.Instance.Sound.Play(SoundChannelKind.Voice, voice);
    }

    Slot BuildSlot(StartEffectInfo page, int index, int count)
    {
        var height = 844f / count;
        var background = Kit.RawPicture(0, 0).Covering().Fill();
        var character = Kit.RawPicture(height * 600 / 520, height).Covering();
        var serif = Kit.Label(size: count > 2 ? 26 : 30).Showing(page.Serif.ReplacePlayerName()).Bold().Align(Alignment.Left);
        var node = Kit.Group(
                background,
                Kit.Box(Theme.Shade).Fill(),
                character.At(index % 2 == 1 ? Alignment.BottomLeft : Alignment.BottomRight),
                Kit.Box(Theme.Panel, serif.Fill(new Edges(24, 12))).Sized(400, Math.Min(height - 40, 180))
                    .At(index % 2 == 1 ? Alignment.BottomRight : Alignment.BottomLeft, 20, 20))
            .Clipped(24).Tall(height - 12).Named($"Cut{page.OrderNo}");
        var group = node.GetOrAdd<CanvasGroup>();
        group.Alpha = 0;
        _slots.Add(node);
        return new Slot(node, background, character, group);
    }

    sealed record Slot(Node Node, RawImage Background, RawImage Character, CanvasGroup Group);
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
            Kit.Button("OK", ButtonLook.Important, modal.OnButtonClicked)));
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
