using App.Avatar.Service;

namespace App.Avatar.Controllers;

/// <summary>
/// A dialog that shows a newly dressed avatar with a character's face and a line of his, for screens outside the avatar
/// ones; an avatar mission opens it with its own Next and Close.
/// </summary>
public sealed class FinishChangeAvatarDialogController : Component
{
    public const string FinishChangeAvatarPrefab = "Avatar/Prefabs/FinishChangeAvatarDialog";

    const float AvatarScale = 0.8f;
    const float PortraitWidth = 520;

    static readonly ShapeStyle Portrait = Theme.Panel with
    {
        Fill = [Color.Hex(0x6a5a9a), Color.Hex(0x2a2250)],
        Border = Color.Hex(0xe8d9a8),
        BorderWidth = 6,
    };

    CanvasGroup _canvasGroup = null!;
    CommonText _voiceMessage = null!;
    Node _dispFinishAvatarPanel = null!;
    RawImage _faceThumbnail = null!;
    CommonButton _nextButton = null!;
    CommonButton _closeButton = null!;
    AvatarController _avatarController = null!;
    AvatarDataManager _dataManager = null!;
    AvatarResourceLoadService _loadService = null!;
    PrefabsInstantiateService _instantiateService = null!;
    FinishChangeAvatarVoicePlayer? _voicePlayer;
    string _charaCode = "";
    float _fadeSeconds = 0.1f;

    Action? _onClose, _onNext;

    /// <summary>Offered to callers; the dialog itself never raises it. Mission mode binds its actions to the buttons.</summary>
    public event Action? OnClose { add => _onClose += value; remove => _onClose -= value; }

    /// <summary>Offered to callers; the dialog itself never raises it.</summary>
    public event Action? OnNext { add => _onNext += value; remove => _onNext -= value; }

    public bool IsReady { get; private set; }

    /// <summary>Puts the dialog on the foremost canvas; it builds itself from the next frame on.</summary>
    public static FinishChangeAvatarDialogController? Create(
        AvatarController avatar, AvatarDataManager dataManager, AvatarResourceLoadService resourceLoad,
        PrefabsInstantiateService instantiateService, FinishChangeAvatarVoicePlayer voicePlayer)
    {
        if (ForemostCanvasController.Instance.InstantiateModal(() => Templates.Build(FinishChangeAvatarPrefab))?.Get<FinishChangeAvatarDialogController>() is not { } dialog)
            return null;
        dialog.SetAvatarComponents(avatar, dataManager, resourceLoad, instantiateService);
        dialog.SetVoicePlayer(voicePlayer);
        return dialog;
    }

    public void SetAvatarComponents(AvatarController avatar, AvatarDataManager manager, AvatarResourceLoadService loadService, PrefabsInstantiateService service) =>
        (_avatarController, _dataManager, _loadService, _instantiateService) = (avatar, manager, loadService, service);

    public void SetVoicePlayer(FinishChangeAvatarVoicePlayer player) => _voicePlayer = player;

    public void SetMissionMode(Action onNext, Action onClose, string charaCode)
    {
        _nextButton.OnClick += onNext;
        _closeButton.OnClick += onClose;
        _nextButton.Node.SetActive(true);
        _closeButton.Node.SetActive(true);
        _charaCode = charaCode;
    }

    public void Close(bool fadeOut)
    {
        _voicePlayer?.StopObserving(this);
        if (!fadeOut)
        {
            Node.DestroyNow();
            return;
        }
        UIManager.Instance.InputNG();
        StartRoutine(FadeAway());
    }

    protected override IEnumerator OnStartRoutine()
    {
        _canvasGroup.Node.SetActive(false);
        var status = _dataManager.UserStatus;
        var code = _charaCode != "" ? _charaCode : status.AvatarCharaCd == AvatarConfig.defaultCharaCd ? status.CharaCd : status.AvatarCharaCd;
        yield return _loadService.LoadCharaThumbnail(code, texture => _faceThumbnail.Texture = texture);
        // A soft shadow where she stands, so that she stands in the portrait rather than floating over it.
        var pool = Kit.Picture("Card/StandShadow", 230, 46).Named("StandLight");
        // She is shown in a framed portrait of her new look, which hides the screen behind her; light fans out behind her.
        var portrait = Kit.Box(Portrait, Kit.Picture("Card/Rays", 760, 760).Set(rays => rays.Alpha = 0.55f).At(Alignment.Center, 0, 60))
            .Clipped(28).Named("Portrait");
        _dispFinishAvatarPanel.Add(portrait.Node);
        _dispFinishAvatarPanel.Add(pool.Node);
        var copy = _instantiateService.InstantiateAvatarPrefabs(_avatarController, _dispFinishAvatarPanel);
        // Delighted with her new look, her hands together before her chest.
        copy.ShowPose(AvatarPoses.Pleased);
        // The portrait ends above the speech panel, whole with its frame, and she stands a little inside its lower edge.
        var height = copy.Node.Size.Y * AvatarScale / AvatarFigures.RoomScale;
        var frameBottom = (-AvatarConfig.DrawPanelHeight / 2f) + SpeechBottom + SpeechHeight + 16;
        var soles = frameBottom + 30;
        portrait.Sized(PortraitWidth, height + 70);
        portrait.Node.LocalPosition = new Vector3(0, frameBottom + ((height + 70) / 2), 0);
        (copy.Node.LocalPosition, copy.Node.LocalScale) = (new Vector3(0, soles + (height / 2) - (height * copy.SoleLift), 0), new Vector2(AvatarScale / AvatarFigures.RoomScale));
        pool.Node.LocalPosition = new Vector3(0, soles + 2, 0);
        _voicePlayer?.Play(_voiceMessage, this);
        (_canvasGroup.Alpha, IsReady) = (0, true);
        _canvasGroup.Node.SetActive(true);
        _canvasGroup.FadeIn(_fadeSeconds, this, UIManager.Instance.InputOK);
    }

    IEnumerator FadeAway()
    {
        for (var left = 0.1f; left > 0; left -= Time.Delta)
        {
            _canvasGroup.Alpha = left / 0.1f;
            yield return null;
        }
        Node.DestroyNow();
        UIManager.Instance.InputOK();
    }

    /// <summary>The buttons stand clear of the footer, which stays on the screen under the veil.</summary>
    const float ButtonsAbove = Theme.FooterHeight + 16;

    const float SpeechBottom = ButtonsAbove + Theme.TouchTarget + 20, SpeechHeight = 200;

    [Template(FinishChangeAvatarPrefab)]
    static Node Build()
    {
        var dialog = new FinishChangeAvatarDialogController();
        return Kit.Group(
                dialog._canvasGroup = Kit.Group(
                        // Deep enough that the screen's own buttons beneath do not read as a second pair.
                        Kit.Shade(Theme.NightShade(0.8f)),
                        dialog._dispFinishAvatarPanel = Kit.Group().Named("FinishAvatar"),
                        Kit.Row(
                            Kit.Group(dialog._faceThumbnail = Kit.RawPicture(150, 150)).Sized(150, 150).Clipped(75).Backed(Theme.WhitePill),
                            (dialog._voiceMessage = Kit.Label(size: 30)).Align(Alignment.Left).Grow())
                            .Gap(20).Pad(Theme.Gap).Backed(Theme.Panel).Bottom(SpeechHeight, SpeechBottom, 30),
                        Kit.Row(
                            dialog._closeButton = Kit.Button("CLOSE", ButtonLook.Negative).Named("Close").Hidden(),
                            dialog._nextButton = Kit.Button("GO_TO_NEXT", ButtonLook.Normal).Named("Next").Hidden()).Bottom(Theme.TouchTarget, ButtonsAbove))
                    .Having<CanvasGroup>())
            .Named("FinishChangeAvatarDialog").Attach(dialog);
    }
}

/// <summary>Where the dialog's line comes from: a sound and its caption.</summary>
public abstract class FinishChangeAvatarVoicePlayer
{
    Routine? _observer;

    public abstract void PrepareVoice();

    /// <summary>The sound to play, as "sheet/cue", or empty for none.</summary>
    public abstract string GetSoundName();

    public abstract string GetSerif();

    /// <summary>Speaks the line once; a second call while it is spoken does nothing.</summary>
    public void Play(CommonText text, Component runner)
    {
        if (_observer is { IsOver: false }) return;
        _observer = runner.StartRoutine(ObserveVoicePlaying(text));
    }

    public void StopObserving(Component runner)
    {
        runner.StopRoutine(_observer);
        _observer = null;
    }

    IEnumerator ObserveVoicePlaying(CommonText text)
    {
        PrepareVoice();
        var name = GetSoundName();
        if (name == "") yield break;
        var sound = CoreManager.Instance.Sound;
        sound.Stop(SoundChannelKind.Voice);
        yield return Wait.While(() => sound.IsPlaying(SoundChannelKind.Voice));
        text.Text = GetSerif();
        sound.Play(SoundChannelKind.Voice, name);

        // A sound that never starts keeps this waiting until the dialog closes.
        yield return Wait.Until(() => sound.IsPlaying(SoundChannelKind.Voice));
        yield return Wait.While(() => sound.IsPlaying(SoundChannelKind.Voice));
        _observer = null;
    }
}

/// <summary>The line of an avatar mission: one row of the voice master, or none.</summary>
public sealed class AvatarMissionVoicePlayer(VoiceMst.Voice? voice) : FinishChangeAvatarVoicePlayer
{
    public override void PrepareVoice()
    {
    }

    public override string GetSoundName() => voice?.SoundName ?? "";

    public override string GetSerif() => voice?.MessageText ?? "";
}
