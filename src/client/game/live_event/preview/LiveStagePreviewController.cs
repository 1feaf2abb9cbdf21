using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Main;
using App.Event.LiveEvent.Main.Sequence;
using App.Event.LiveEvent.Main.Stage;
using App.Event.LiveEvent.Scenes.Main.Views;
using static App.Common.GenericResourceLoader;

namespace App.Event.LiveEvent.Preview;

/// <summary>What the stage preview shows: an event's stage, its music, the members of the four places and a sequence.</summary>
public sealed class StagePreviewSettings : Component
{
    public string LiveEventCode { get; set; } = "live_001";
    public string StageCode { get; set; } = "stage_001";
    public string MusicCode { get; set; } = "1";
    public string? Place1CharaCode { get; set; }
    public string? Place2CharaCode { get; set; }
    public string? Place3CharaCode { get; set; }
    public string? Place4CharaCode { get; set; }

    /// <summary>A sequence to play in place of the stage's own; none by default.</summary>
    public byte[]? SequenceData { get; set; }

    public IEnumerable<string?> CharaCodes => [Place1CharaCode, Place2CharaCode, Place3CharaCode, Place4CharaCode];
}

/// <summary>Where the preview takes its commands when none are set: nowhere.</summary>
public sealed class LiveCommandProvider : Component
{
    public IEnumerable<LiveCommand> GetLiveCommands() => [];

    public void SetSource(string seq) { }

    public string GetSource() => "";
}

/// <summary>
/// Plays a stage of an event with members of the authors' choosing, outside any live, to look at a sequence and its
/// stage. Start the game with <c>--open LiveStagePreviewScene</c>.
/// </summary>
public sealed class LiveStagePreviewController : Component
{
    const float PlaceParameter = 1000;

    // The preview stands for a stage a quarter of the way to its requirement, so that the gauge shows what it gains.
    const long GaugeMax = 10_000, GaugeStart = 2_500;

    StagePreviewSettings _settings = null!;
    LivePlayer _player = null!;
    Node _placeholder = null!;
    GenericResourceLoader _resourceLoader = null!;
    Node _gaugePosition = null!;
    LiveCommandProvider _commandProvider = null!;
    CommonText _caption = null!;

    public LiveCommandProvider CommandProvier => _commandProvider;

    protected override IEnumerator OnStartRoutine()
    {
        yield return UIManager.Instance.DeleteHeaderFooter();
        // The venue and the song by their names where the text table has them; one without a name shows its code.
        var venue = LanguageManager.Instance.LocalizeText($"LIVE_STAGE_PREVIEW_VENUE_{_settings.StageCode}") ?? _settings.StageCode;
        var song = LanguageManager.Instance.LocalizeText($"LIVE_STAGE_PREVIEW_MUSIC_{_settings.MusicCode}") ?? _settings.MusicCode;
        _caption.Text = "LIVE_STAGE_PREVIEW_DETAIL".Localize(venue, song, _settings.CharaCodes.Count(code => code != null));
        yield return _resourceLoader.Request();
        var gauge = VoltageGaugeController.Build();
        _gaugePosition.Add(gauge.Node);
        gauge.Max = GaugeMax;
        gauge.Current = gauge.Gain = GaugeStart;
        gauge.FlushAnimation();
        Node? stage = null;
        if (_resourceLoader.FindPackage<PackagePrefabEventLiveeventStage>() is { } stages)
            yield return LoadStageService.Load(_settings.StageCode, stages, _placeholder, this, loaded => stage = loaded);
        var members = _settings.CharaCodes.Select(code => code == null ? new LiveChara()
            : new LiveChara((long)PlaceParameter, new CardMst.Card(new JsonDict { ["chara_cd"] = code }), false)).ToList();
        var voltage = new LiveVoltage(8_000, 0, 8_000, (long)(PlaceParameter * members.Count(member => member.IsValid)), 1, [], 0, 1);
        if (stage != null && _resourceLoader.FindPackage<PackagePrefabEventLiveeventChara>() is { } charas)
            yield return _player.Initialize(charas, _placeholder, members, _settings.MusicCode, gauge, voltage);
        var sequence = _settings.SequenceData;
        if (sequence == null && _resourceLoader.FindPackage<PackageJsonLiveevent>() is { } package)
            yield return package.LoadLiveSequence(bytes => sequence = bytes, _settings.LiveEventCode, _settings.StageCode, this);
        var commands = sequence == null ? _commandProvider.GetLiveCommands().ToList() : LiveCommandGenerator.Generate(sequence);
        UIManager.Reveal();
        gauge.Show(true);
        _player.Run(commands);
    }

    [Scene("LiveStagePreviewScene")]
    static Node Build() => Kit.Screen<LiveStagePreviewController>(scene =>
    {
        scene._settings = new StagePreviewSettings
        {
            StageCode = "hall",
            MusicCode = "401",
            Place1CharaCode = "1",
            Place2CharaCode = "2",
            Place3CharaCode = "3",
            Place4CharaCode = "4"
        };
        scene._commandProvider = new LiveCommandProvider();
        scene._resourceLoader = new GenericResourceLoader(Package.PackagePrefabEventLiveeventStage, Package.PackagePrefabEventLiveeventChara,
            Package.PackageJsonLiveevent);
        var cutIns = Kit.Group().Named("CutIns").Attach(new LiveCutInController());
        scene._player = new LivePlayer { LiveCutInController = cutIns };
        return
        [
            scene._placeholder = Kit.Group().Named("Stage"),
            scene._gaugePosition = Kit.Group().Sized(VoltageGaugeController.Width, VoltageGaugeController.Height).At(Alignment.Top, 0, VoltageGaugeController.StageTop).Named("GaugePosition"),
            VoltageGaugeController.StageCaption(),
            // A plate over the audience names the developer page and what it plays, as the other authoring pages do.
            Kit.Column(
                    Kit.Text("LIVE_STAGE_PREVIEW_LABEL", size: Theme.BodySize).Tinted(Theme.Gold).Bold().OneLine(),
                    scene._caption = Kit.Label(size: Theme.CaptionSize).Tinted(Theme.Lavender).OneLine())
                .Gap(6).Pad(new Edges(36, 16)).Backed(Theme.Halo).At(Alignment.Bottom, 0, 56).Named("PreviewCaption"),
            cutIns.Node.Having(scene._settings).Having(scene._commandProvider).Having(scene._resourceLoader).Having(scene._player),
        ];
    });
}
