using App.Common.CardStatusParts;
using App.Common.TensionGauge;
using Halden.CommonUI.CardThumbnail;

namespace App.Minigame;

public sealed partial class MinigameResultSceneController
{
    Node _charaArea = null!;
    Node _panel = null!;
    CanvasGroup _panelGroup = null!;
    Node _cardRows = null!;
    CommonText _pointLabel = null!;
    Image _pointIcon = null!;
    Image _eventIcon = null!;
    CommonText _pointDetail = null!;
    CommonText _pointValue = null!;
    CommonText _pointGain = null!;
    CommonText _goldValue = null!;
    CommonText _goldGain = null!;
    Gauge _staminaGauge = null!;
    CommonText _staminaValue = null!;
    Node _touchScreenImage = null!;

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<MinigameResultSceneController>(scene =>
    [
        scene._charaArea = Kit.Group().Fill(new Edges(0, 0, 0, 560)).Named("Leader"),
        Kit.Box(Theme.Ribbon, Kit.Text("MINIGAME_RESULT_TITLE", size: 40).Bold().Light().OneLine()).Sized(520, 96)
            .At(Alignment.Top, 0, 60).Named("Title"),
        scene._panel = Kit.Column(
                scene.BuildStatus(),
                Kit.Column(scene._cardRows = Kit.Column().Gap(10).Named("Cards")).Named("CardList"))
            .Gap(16).Bottom(null, 150, 24).Named("Panel").Set(panel => scene._panelGroup = panel.GetOrAdd<CanvasGroup>()),
        Kit.Tappable(Kit.TouchArea(), scene.GoToNextScene).Silent().Fill().Named("TouchScreen"),
        scene._touchScreenImage = Kit.Row(Kit.Icon("tap", 40, Theme.Gold), Kit.Text("MINIGAME_RESULT_TOUCH", size: 30).Bold().Light().OneLine())
            .Gap(12).At(Alignment.Bottom, 0, 60).Named("TouchPrompt").Hidden(),
    ]);

    Node BuildStatus()
    {
        Node Value(string icon, Color color, string key, CommonText value, CommonText gain) => Kit.Row(
                Kit.Icon(icon, 40, color),
                Kit.Text(key, size: Theme.CaptionSize).OneLine(),
                value.Bold().OneLine().Align(Alignment.Right).Grow(),
                gain.Bold().Tinted(Theme.Pink).OneLine().Wide(150))
            .Gap(10).Tall(52);
        return Kit.Column(
                Kit.Row(
                        Kit.Group(_pointIcon = Kit.Icon("heart", 40, Theme.Pink), _eventIcon = Kit.Icon("star", 40, Theme.Gold).Hidden()).Sized(40, 40),
                        _pointLabel = Kit.Label(size: Theme.CaptionSize).OneLine(),
                        (_pointValue = Kit.Label(size: 32).Named("Points")).Bold().OneLine().Align(Alignment.Right).Grow(),
                        (_pointGain = Kit.Label(size: 26).Named("PointGain")).Bold().Tinted(Theme.Pink).OneLine().Wide(150))
                    .Gap(10).Tall(52),
                _pointDetail = Kit.Label(size: 22).OneLine().Align(Alignment.Right).Named("PointDetail").Hidden(),
                Value("gold", Theme.Amber, "MINIGAME_RESULT_GOLD", _goldValue = Kit.Label(size: 32).Named("Gold"), _goldGain = Kit.Label(size: 26).Named("GoldGain")),
                Kit.Row(
                    Kit.Icon("stamina", 40, Theme.Pink),
                    Kit.Text("STAMINA_POINT", size: Theme.CaptionSize).OneLine(),
                    _staminaGauge = Kit.Gauge(0, 16, Theme.GaugePink).Grow(),
                    _staminaValue = Kit.Label(size: 26).Bold().OneLine().Wide(150).Named("Stamina"))
                    .Gap(10).Tall(52))
            .Gap(6).Pad(new Edges(28, 18)).Backed(Theme.Panel);
    }

    static CardRow BuildRow(bool isLeader)
    {
        var thumbnail = Kit.CardThumbnail(110);
        var face = Kit.Picture(56, 56);
        var experience = ExperienceGaugeManager.Build(22);
        var tension = TensionGaugeManager.Build(TensionGaugeManager.GaugeType.Normal, 24);
        var gains = Kit.Label(size: Theme.CaptionSize).OneLine().Align(Alignment.Left);
        var unlock = Kit.Chip("MINIGAME_RESULT_STORY_UNLOCKED", Theme.PinkPill).Hidden();
        var storyOn = Kit.Icon("story", 28, Theme.Blue).Node;
        var node = Kit.Row(
                Kit.Group(thumbnail, Kit.Chip("MINIGAME_RESULT_LEADER", Theme.GoldPill).At(Alignment.TopLeft, -6, -6).Floating()
                        .Set(chip => chip.SetActive(isLeader)))
                    .Sized(110, 110),
                Kit.Column(
                        Kit.Row(Kit.Group(face).Sized(56, 56).Clipped(28), tension.Grow(), storyOn).Gap(10),
                        experience,
                        Kit.Row(gains.Grow(), unlock).Gap(8))
                    .Gap(6).Grow())
            .Gap(16).Pad(new Edges(18, 12)).Backed(Theme.Panel).Named("CardRow");
        return new CardRow(node, thumbnail, face, experience, tension, gains, unlock, storyOn);
    }

    sealed record CardRow(
        Node Node, CardThumbnailView Thumbnail, Image Face, ExperienceGaugeManager Experience, TensionGaugeManager Tension,
        CommonText Gains, Node Unlock, Node StoryOn);
}
