using App.MissionScene.Controllers;
using Halden.Missions.Models;

namespace App.MissionScene;

/// <summary>The title that announces a mission when a ticket has just opened it; a tap fades it away.</summary>
public sealed class MissionStartController : MissionController
{
    public const string TemplatePath = "Mission/Prefabs/StartScreen";
    public const float FadeSeconds = 0.1f;

    CommonText _title = null!;
    CommonText _subtitle = null!;
    Image _imageForTitle = null!;
    CanvasGroup _canvasGroup = null!;
    bool _fadingOut;

    public ClickTarget ClickTarget { get; private set; } = null!;

    public override void OnBecomeVisible()
    {
    }

    /// <summary>Once only, however often it is tapped.</summary>
    public void Hide()
    {
        if (_fadingOut) return;
        _fadingOut = true;
        StartRoutine(FadeAway());
    }

    protected override IEnumerator OnStartRoutine()
    {
        IsReady = false;
        yield return UIManager.Instance.DeleteFooter();
        _canvasGroup.Alpha = 1;
        (_title.Text, _subtitle.Text) = MissionLook.StartTitles(SceneContext.Mission.Type);
        MissionLook.SetTitleImage(_imageForTitle, SceneContext.Mission.Type);
        ClickTarget.OnClick += Hide;
        IsReady = true;
    }

    IEnumerator FadeAway()
    {
        // Its opacity falls evenly with the time gone, from where it stood.
        var start = _canvasGroup.Alpha;
        yield return Tween.Value(Node, 0, 1, FadeSeconds, t => _canvasGroup.Alpha = start * (1 - t)).Eased(Ease.Linear).Finished();
        yield return UIManager.Instance.CreateFooter();
        SceneController.OnControllerClose();
        Node.Destroy();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.View<MissionStartController>(screen => Kit.Group(
            Kit.Backdrop(MissionLook.StartBackdrop),
            Kit.Box(Theme.Shade).Fill(),
            MissionLook.StartCard(
                screen._imageForTitle = MissionLook.TitlePicture("Mission/Titles/mission"),
                screen._title = Kit.Label(size: 48).Bold().Light().OneLine(),
                screen._subtitle = Kit.Label(size: 28).Light().Align(Alignment.Center)),
            MissionLook.TouchPrompt())
        .Fill().Named("MissionStart")
        .Set(root =>
        {
            screen._canvasGroup = root.GetOrAdd<CanvasGroup>();
            screen.ClickTarget = ClickTarget.On(root, once: true);
        }));
}

/// <summary>The mission screen of each kind that has one.</summary>
public static class MissionScreens
{
    public static bool Serves(MissionType type) => type is MissionType.Parameter or MissionType.Avatar;

    public static MissionController? Create(MissionType type) => type switch
    {
        MissionType.Parameter => Templates.Create<ParameterMissionController>(ParameterMissionController.TemplatePath),
        MissionType.Avatar => Templates.Create<AvatarMissions.Controllers.AvatarMissionController>(AvatarMissions.Controllers.AvatarMissionController.TemplatePath),
        _ => null,
    };
}

/// <summary>The picture that a start or clear screen shows over its title for one kind of mission.</summary>
public readonly record struct MissionTitleImageInfo(MissionType Type, string BaseImageName);

/// <summary>What the mission screens look like and sound like.</summary>
public static class MissionLook
{
    /// <summary>The title pictures by kind. A kind without one keeps the start screen's picture, and leaves the clear screen's empty.</summary>
    public static readonly MissionTitleImageInfo[] TitleImages =
    [
        new(MissionType.Parameter, "Mission/Titles/minigame"),
        new(MissionType.Avatar, "Mission/Titles/avatar"),
    ];

    public static void SetTitleImage(Image image, MissionType type, bool keepWithoutOne = true)
    {
        if (Array.Find(TitleImages, info => info.Type == type) is { BaseImageName: { Length: > 0 } name })
            image.Sprite = BuiltIn.Sprite(name);
        else if (!keepWithoutOne)
            image.Sprite = null;
    }

    public const string Music = "1023";
    public const string StartBackdrop = "UI/backdrop";
    public const string ClearBackdrop = "Mission/clear";
    public const string ClearJingle = "2073";
    public const float MutingSeconds = 0.6f;

    public static (string Title, string Subtitle) StartTitles(MissionType type) => type switch
    {
        MissionType.Parameter => ("PARAMETER_MISSION_START_TITLE".Localize(), "PARAMETER_MISSION_START_TEXT".Localize()),
        _ => ("AVATAR_MISSION_START_TITLE".Localize(), "AVATAR_MISSION_START_TEXT".Localize()),
    };

    public static string ClearTitle(MissionType type) =>
        type == MissionType.Parameter ? "PARAMETER_MISSION_CLEAR_TITLE".Localize() : "AVATAR_MISSION_CLEAR_TITLE".Localize();

    /// <summary>The clear jingle, then the music after a breath of silence.</summary>
    public static IEnumerator PlayClearJingle()
    {
        var sound = CoreManager.Instance.Sound;
        sound.Play(SoundChannelKind.Se, $"BUILDIN_SE/{ClearJingle}");
        yield return Wait.Until(() => sound.IsPlaying(SoundChannelKind.Se));
        yield return Wait.While(() => sound.IsPlaying(SoundChannelKind.Se));
        yield return Wait.Seconds(MutingSeconds);
        MusicManager.Instance.PlaySound(Music, false);
    }

    /// <summary>The kind's medal over a start or clear title, in its own colours.</summary>
    public static Image TitlePicture() => Kit.Picture(240, 240).Named("TitleImage");

    public static Image TitlePicture(string path) => Kit.Picture(path, 240, 240).Named("TitleImage");

    /// <summary>A start screen's middle: the picture, the title on its ribbon and the words under it.</summary>
    public static Node StartCard(Node picture, Node title, Node text) => Kit.Column(
            picture, Kit.Box(Theme.Ribbon, title).Sized(620, 120), text)
        .Gap(28).At(Alignment.Center, 0, 60);

    /// <summary>The prompt near the foot of a start screen.</summary>
    public static Node TouchPrompt() =>
        Kit.Row(Kit.Icon("tap", 40, Theme.Gold), Kit.Text("MISSION_START_TOUCH", size: 30).Bold().Light().OneLine())
            .Gap(12).At(Alignment.Bottom, 0, 140).Named("TouchPrompt").Having<ScaleUpDown>().Node;

    /// <summary>A clear screen's middle: the picture, the title on its ribbon, the words and the prompt to go on.</summary>
    public static Node ClearCard(Node picture, Node title, Node text) => Kit.Column(
            picture,
            Kit.Box(Theme.Ribbon, title).Sized(620, 120),
            text,
            Kit.Row(Kit.Icon("tap", 40, Theme.Gold), Kit.Text("MISSION_CLEAR_NEXT", size: 30).Bold().Light().OneLine())
                .Gap(12).Named("ClearNext").Having<ScaleUpDown>().Node)
        .Gap(32).At(Alignment.Center);
}
