/*
 * Builds the node trees of the mini game's result rows and hands each view the parts that it fills
 * later. Each Build makes labels, gauges and pictures, stores them in the view's fields and
 * returns the root node that holds them. The amounts, texts and sprites come afterwards from the
 * Setup methods of the same partial classes, so Build has to run first. UserStatusView nests its
 * value and stamina views by calling their own Build methods.
 */
using App.CommonUI;
using App.Common.CardStatusParts;
using App.Common.TensionGauge;

namespace App.Minigame.ResultViews;

public sealed partial class CardInfoView
{
    /// <summary>A row is as tall as its card: low enough that four rows leave the leader's face and chest in sight.</summary>
    const float RowHeight = 90;

    // The tension gauge keeps twice its height after the bar for its number or MAX.
    const float TensionNumberWidth = 24 * 2;

    /// <summary>
    /// The parts are made first and arranged last, since the tree at the end takes them from the
    /// fields. The unlock, leader, event and skill marks start hidden, so a row that is still
    /// loading shows none of them before Setup decides.
    /// </summary>
    public static CardInfoView Build() => Kit.View<CardInfoView>(row =>
    {
        row._cardThumbnail = Kit.CardThumbnail(RowHeight);
        row._charaIcon = Kit.Picture(56, 56);
        row._experienceGaugeManager = ExperienceGaugeManager.Build(22);
        row._tensionGauge = TensionGaugeManager.Build(TensionGaugeManager.GaugeType.Normal, 24);
        row._experienceGain = GainLabel("ExperienceGain");
        row._tensionGain = GainLabel("TensionGain");
        row._unlockImage = Kit.Chip("MINIGAME_RESULT_STORY_UNLOCKED", Theme.PinkPill).Named("Unlock").Hidden();
        row._storyOnIcon = Kit.Icon("story", 28, Theme.Blue).Node.Named("StoryOn");
        // The label is stored while the row around it is built: Setup writes the number to the
        // label but shows or hides the whole row, so the star goes with it.
        row._eventParameterObj = Kit.Row(Kit.Icon("star", 24, Theme.Gold), row._eventParameter = Kit.Label(size: 22).Bold().OneLine())
            .Gap(4).Named("EventParameter").Hidden();
        row._leaderMark = Kit.Chip("MINIGAME_RESULT_LEADER", Theme.GoldPill).At(Alignment.TopLeft, -6, -6).Floating().Named("Leader").Hidden();
        row._skillIndicator = Kit.Box(Theme.GoldPill, Kit.Icon("sparkle").Fill(7)).Sized(36, 36).At(Alignment.TopRight, -4, -4)
            .Named("Skill").Hidden();
        return Kit.Row(
                Kit.Group(row._cardThumbnail, row._leaderMark, row._skillIndicator).Sized(RowHeight, RowHeight),
                Kit.Column(
                        Kit.Row(Kit.Group(row._charaIcon).Sized(56, 56).Clipped(28),
                            Kit.Column(
                                    GainRow(MinigameLook.NamedGauge("MINIGAME_GAUGE_TENSION", row._tensionGauge.Node, 18, 92), row._tensionGain,
                                        row._storyOnIcon),
                                    // The tension's number sits after its bar; the experience bar stops where that bar does.
                                    GainRow(MinigameLook.NamedGauge("CARD_EXPERIENCE",
                                        Kit.Row(row._experienceGaugeManager.Node.Grow(), Kit.Space(TensionNumberWidth)).Gap(4), 18, 92),
                                        row._experienceGain, null))
                                .Gap(6).Grow()).Gap(10),
                        Kit.Row(row._eventParameterObj, row._unlockImage).Gap(8))
                    .Gap(6).Align(Alignment.Left).Grow())
            .Gap(16).Pad(new Edges(18, 8)).Backed(Theme.Panel).Named("CardRow");
    });

    /// <summary>A gauge, then what it gained and the story mark, in columns that line up from row to row.</summary>
    static Node GainRow(Node gauge, CommonText gain, Node? mark) =>
        Kit.Row(gauge.Grow(), gain, Kit.Group(mark ?? Kit.Space(28)).Sized(28, 28)).Gap(10);

    /// <summary>
    /// The fixed width of 64 and the right alignment keep both gains in one column, however many
    /// digits they have.
    /// </summary>
    static CommonText GainLabel(string name) =>
        Kit.Label(size: Theme.CaptionSize).Bold().Tinted(Theme.Pink).OneLine().Align(Alignment.Right).Wide(64).Named(name);
}

public sealed partial class UserStatusView
{
    public static UserStatusView Build() => Kit.View<UserStatusView>(view =>
    {
        Node pointIcon = Kit.Icon("heart", 40, Theme.Pink).Node, eventIcon = Kit.Icon("star", 40, Theme.Gold).Node;
        var icons = Kit.Group(pointIcon, eventIcon).Sized(40, 40);
        // The order matters: UserStatusView sets the toggle's index from IconType, where Normal is
        // 0 and Event is 1, so the heart comes first and the star second.
        view._iconToggle = icons.Having(new ActiveToggle(pointIcon, eventIcon));
        view._pointLabel = Kit.Label(size: Theme.CaptionSize).OneLine();
        // The name also serves the gain label: "Points" gives a second node named "PointsGain".
        view._minigamePointView = UserStatusValueView.Build("Points");
        view._coinView = UserStatusValueView.Build("Gold");
        view._staminaView = MinigameResultStaminaView.Build();
        // What of the points the card skills and the guest brought: a breakdown set in a well under the points, each
        // share with its own label, below the point label and aligned to the gains column.
        static Node Share(string key, CommonText value) => Kit.Row(
                Kit.Text(key, size: 20).Tinted(Theme.Muted).OneLine().Grow(),
                value.Bold().Tinted(Theme.Pink).OneLine().Align(Alignment.Right))
            .Gap(10).Grow();
        // The space of 40 and the gap of 10 repeat the icon and gap of the points row, so the well
        // starts 40 + 10 = 50 in, level with the point label. SetupEvent shows it and Setup hides
        // it.
        view._minigamePointDetailObj = Kit.Row(
                Kit.Space(40),
                Kit.Row(
                        Share("MINIGAME_RESULT_DETAIL_SKILL", view._minigamePointDetailSkillCard = Kit.Label(size: 22)),
                        Kit.Box(Theme.GaugeTrack).Sized(2, 26),
                        Share("MINIGAME_RESULT_DETAIL_SUPPORT", view._minigamePointDetailSupport = Kit.Label(size: 22)))
                    .Gap(18).Pad(new Edges(18, 8)).Backed(Theme.Inset).Grow())
            .Gap(10).Named("PointDetail").Hidden();
        return Kit.Column(
                Kit.Row(icons, view._pointLabel, view._minigamePointView.Node).Gap(10).Tall(52),
                view._minigamePointDetailObj,
                Kit.Row(Kit.Icon("gold", 40, Theme.Amber), Kit.Text("MINIGAME_RESULT_GOLD", size: Theme.CaptionSize).OneLine(), view._coinView.Node)
                    .Gap(10).Tall(52),
                view._staminaView.Node)
            .Gap(6).Pad(new Edges(28, 18)).Backed(Theme.Panel).Named("Status");
    });
}

public sealed partial class UserStatusValueView
{
    /// <summary>
    /// The total takes the width that is left, while the gain keeps 150. The stamina row gives its
    /// number the same 150, so the last column lines up down the panel.
    /// </summary>
    public static UserStatusValueView Build(string name) => Kit.View<UserStatusValueView>(view => Kit.Row(
            (view._value = Kit.Label(size: 32).Named(name)).Bold().OneLine().Align(Alignment.Right).Grow(),
            (view._gainQt = Kit.Label(size: 26).Named($"{name}Gain")).Bold().Tinted(Theme.Pink).OneLine().Wide(150))
        .Gap(10).Grow());
}

public sealed partial class MinigameResultStaminaView
{
    public static MinigameResultStaminaView Build() => Kit.View<MinigameResultStaminaView>(view => Kit.Row(
            Kit.Icon("stamina", 40, Theme.Pink),
            Kit.Text("STAMINA_POINT", size: Theme.CaptionSize).OneLine(),
            view._gauge = Kit.Gauge(0, 16, Theme.GaugePink).Grow(),
            view._value = Kit.Label(size: 26).Bold().OneLine().Wide(150).Named("Stamina"))
        .Gap(10).Tall(52));
}
