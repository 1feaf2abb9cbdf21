namespace App.MissionScene;

public sealed partial class ParameterMissionController
{
    Node _charaArea = null!;
    CommonText _serif = null!;
    Node _serifSection = null!;
    CommonText _requiredValue = null!;
    CommonText _myValue = null!;
    Node _trainingButtons = null!;
    Node _challengeButton = null!;
    GaugeView _gaugeView = null!;
    MinigameButtonView _minigameButtonView = null!;

    [Template(TemplatePath)]
    static Node Build() => Kit.View<ParameterMissionController>(screen => Kit.Group(
            Kit.Backdrop(),
            screen._charaArea = Kit.Group().Fill(new Edges(0, Theme.HeaderHeight, 0, 420)).Named("Chara"),
            Kit.Column(
                    screen._serifSection = Kit.Tappable(
                            Kit.Row(screen._serif = Kit.Label().Align(Alignment.Left).Grow()).Pad(new Edges(28, 18)).Backed(Theme.Panel),
                            screen.PlayVoice)
                        .Silent().Named("Serif").Node,
                    screen.BuildGauge(),
                    screen._trainingButtons = Kit.Row(screen.BuildMinigameButton(),
                            Kit.Button("PARAM_MISSION_ITEMS", ButtonLook.Blue, screen.ShowItems).WithIcon("itembox").Sized(300, 120).Named("ItemsButton"))
                        .Gap(16).Named("Training"),
                    screen._challengeButton = Kit.Button("PARAM_MISSION_CHALLENGE", ButtonLook.Important, screen.ChallengeMission)
                        .WithIcon("mission").Wide(480).Named("ChallengeButton").Node.Hidden())
                .Gap(18).Bottom(null, Theme.FooterHeight + 20, 24).Named("Panel"))
        .Fill().Named("ParameterMission"));

    Node BuildGauge()
    {
        var gauge = Kit.Gauge(0, 26, Theme.GaugePink).Grow();
        var status = Kit.Label(size: 26).Bold().Tinted(Theme.Pink).OneLine().Named("Status");
        var ratio = Kit.Label(size: 44).Bold().Tinted(Theme.Pink).OneLine().Wide(140).Named("Ratio");
        var node = Kit.Column(
                Kit.Row(Kit.Icon("heart", 40, Theme.Pink), gauge, ratio).Gap(14),
                Kit.Row(
                    Kit.Text("PARAM_MISSION_CURRENT", size: Theme.CaptionSize).OneLine(),
                    _myValue = Kit.Label(size: 28).Bold().OneLine().Named("Current"),
                    Kit.Spacer(),
                    Kit.Text("PARAM_MISSION_REQUIRED", size: Theme.CaptionSize).OneLine(),
                    _requiredValue = Kit.Label(size: 28).Bold().OneLine().Named("Required")).Gap(10),
                status)
            .Gap(10).Pad(new Edges(28, 20)).Backed(Theme.Panel).Named("Gauge");
        _gaugeView = node.Attach(new GaugeView(gauge, status, node.Attach(new RatioView(ratio))));
        return node;
    }

    Node BuildMinigameButton()
    {
        var stamina = Kit.Label(size: 22).Bold().Light().OneLine().Named("Stamina");
        var staminaGauge = Kit.Gauge(0, 10, Theme.GaugeGold).Grow();
        var button = Kit.Button(
                Kit.Column(
                    Kit.Row(Kit.Icon("minigame", 36, Theme.Gold), Kit.Text("PARAM_MISSION_MINIGAME", size: 28).Bold().Light().OneLine()).Gap(8),
                    Kit.Row(Kit.Icon("stamina", 22, Theme.Gold), stamina, staminaGauge).Gap(6).Wide(240)).Gap(4),
                ButtonLook.Normal, GotoMinigame)
            .Tall(120).Grow().Named("MinigameButton");
        _minigameButtonView = button.Node.Attach(new MinigameButtonView(stamina, staminaGauge));
        return button.Node;
    }
}
