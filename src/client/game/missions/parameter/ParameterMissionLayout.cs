using App.Event.CollectEvent;

namespace App.MissionScene;

/// <summary>
/// The face the point missions share: her picture above, her line, the gauge of points against what is asked, and below
/// it either the ways to earn more or the challenge. Each screen brings its own backdrop, wording and handlers.
/// </summary>
static class ParameterMissionLayout
{
    /// <summary>What a screen does when each part is tapped.</summary>
    public readonly record struct Handlers(Action PlayVoice, Action GotoMinigame, Action ShowItems, Action Challenge);

    /// <summary>The layers under her picture come first (the backdrop, anything unseen); <paramref name="currentKey"/>
    /// names her points.</summary>
    public static Node Build(ReadOnlySpan<Node> under, string currentKey, Handlers on,
        out Node charaArea, out Node serifSection, out CommonText serif, out CommonText myValue, out CommonText requiredValue,
        out GaugeView gaugeView, out Node trainingButtons, out MinigameButtonView minigameButtonView, out Node challengeButton)
    {
        charaArea = Kit.Group().Fill(new Edges(0, Theme.HeaderHeight, 0, 420)).Named("Chara");
        var appealPlace = Kit.Group().Sized(372, 96).At(Alignment.TopRight, -24, -(Theme.HeaderHeight + 24)).Named("CollectItemAppeal");
        var panel = Kit.Column(
                serifSection = Kit.Tappable(
                        Kit.Row(serif = Kit.Label().Align(Alignment.Left).Grow()).Pad(new Edges(28, 18)).Backed(Theme.Panel),
                        on.PlayVoice)
                    .Silent().Named("Serif").Node,
                BuildGauge(currentKey, out myValue, out requiredValue, out gaugeView),
                trainingButtons = Kit.Row(BuildMinigameButton(on.GotoMinigame, out minigameButtonView, out var minigameFever),
                        Kit.Button("PARAM_MISSION_ITEMS", ButtonLook.Blue, on.ShowItems).WithIcon("itembox").Sized(300, 120).Named("ItemsButton"))
                    .Gap(16).Named("Training"),
                challengeButton = Kit.Button("PARAM_MISSION_CHALLENGE", ButtonLook.Important, on.Challenge)
                    .WithIcon("mission").Wide(480).Named("ChallengeButton").Node.Hidden())
            .Gap(18).Bottom(null, Theme.FooterHeight + 20, 24).Named("Panel");
        // A running collect event says here how its items are had, and marks the mini game while its fever runs.
        return Kit.Group([.. under, charaArea, panel, appealPlace]).Fill()
            .Having(new CollectEventMainPartSceneComponent { MinigameFeverAppeilObjects = [minigameFever], PopupPlace = appealPlace });
    }

    static Node BuildGauge(string currentKey, out CommonText myValue, out CommonText requiredValue, out GaugeView gaugeView)
    {
        var gauge = Kit.Gauge(0, 26, Theme.GaugePink).Grow();
        var status = Kit.Label(size: 26).Bold().Tinted(Theme.Pink).OneLine().Named("Status");
        // The digits are drawn large; the row of them is shown at the size of the figures below it.
        var ratio = Kit.Group().Sized(140, 44).Named("Ratio");
        var digits = Kit.Group().Named("RatioDigits");
        digits.LocalScale = new Vector2(0.5f);
        ratio.Add(digits);
        var node = Kit.Column(
                Kit.Row(Kit.Icon("heart", 40, Theme.Pink), gauge, ratio).Gap(14),
                Kit.Row(
                    Kit.Text(currentKey, size: Theme.CaptionSize).OneLine(),
                    myValue = Kit.Label(size: 28).Bold().OneLine().Named("Current"),
                    Kit.Spacer(),
                    Kit.Text("PARAM_MISSION_REQUIRED", size: Theme.CaptionSize).OneLine(),
                    requiredValue = Kit.Label(size: 28).Bold().OneLine().Named("Required")).Gap(10),
                status)
            .Gap(10).Pad(new Edges(28, 20)).Backed(Theme.Panel).Named("Gauge");
        gaugeView = node.Attach(new GaugeView(gauge, status, node.Attach(RatioView.Standard(digits))));
        return node;
    }

    static Node BuildMinigameButton(Action gotoMinigame, out MinigameButtonView minigameButtonView, out Node fever)
    {
        fever = Kit.Chip("MYPAGE_FEVER_MARK", Theme.GoldPill).Pad(new Edges(12, 2)).At(Alignment.TopLeft, -4, -16).Named("FeverMark");
        var stamina = Kit.Label(size: 22).Bold().Light().OneLine().Named("Stamina");
        var staminaGauge = Kit.Gauge(0, 10, Theme.GaugeGold).Grow();
        var button = Kit.Button(
                Kit.Column(
                    Kit.Row(Kit.Icon("minigame", 36, Theme.Gold), Kit.Text("PARAM_MISSION_MINIGAME", size: 28).Bold().Light().OneLine()).Gap(8),
                    Kit.Row(Kit.Icon("stamina", 22, Theme.Gold), stamina, staminaGauge).Gap(6).Wide(240)).Gap(4),
                ButtonLook.Normal, gotoMinigame)
            .Tall(120).Grow().Named("MinigameButton");
        minigameButtonView = button.Node.Attach(new MinigameButtonView(stamina, staminaGauge));
        return button.Node.With(fever);
    }
}
