/*
 * Builds the node trees of the live top's small views and hands each view the labels and nodes its
 * Setup later writes to. Every Build fills those fields while it composes the tree, so a view must
 * come from Build before Setup or an update touches it.
 */
using App.Event.LiveEvent.Common.Components;

namespace App.Event.LiveEvent.Main;

public sealed partial class LiveStageInfoView
{
    /// <summary>
    /// The timer's node comes in ready-made and closes the row; the name label grows, which keeps
    /// the level and the timer at the right end.
    /// </summary>
    public static LiveStageInfoView Build(Node timeLimit) => Kit.View<LiveStageInfoView>(view => Kit.Row(
            view._stageName = Kit.Label(size: 30).Light().Bold().OneLine().Align(Alignment.Left).Grow().Named("StageName"),
            view._level = Kit.Label(size: 26).Bold().OneLine().Tinted(Theme.Gold).Named("StageLevel"),
            timeLimit)
        .Gap(14).Pad(new Edges(18, 6)).Tall(64).Backed(LiveLook.Plate).Named("StageInfo"));
}

public sealed partial class LiveTimeLimitView
{
    /// <summary>
    /// Starts hidden. Setup writes the text but does not reveal it, so Show(true) must be called as
    /// well.
    /// </summary>
    public static LiveTimeLimitView Build() => Kit.View<LiveTimeLimitView>(view => Kit.Row(
            Kit.Icon("clock", 28, Theme.Gold),
            view._restText = Kit.Label(size: 24).Light().Bold().OneLine().Named("TimeLimit"))
        .Gap(6).Named("TimeLimitArea").Hidden());
}

public sealed partial class LiveVoltageInfoView
{
    /// <summary>The figure and the comment are placed apart, above and below the gauge.</summary>
    public static (LiveVoltageInfoView View, CommonText Comment) Build()
    {
        var comment = Kit.Label(size: 20).Light().OneLine().Named("VoltageComment");
        var view = Kit.View<LiveVoltageInfoView>(view => (view._voltage = Kit.Label(size: 34).Bold().OneLine().Tinted(LiveLook.Voltage)
            .Named("VoltageToGain")).Node);
        // The comment label lies outside the view's own tree, yet UpdateView writes to it, so it
        // has to be linked before Setup runs.
        view._comment = comment;
        return (view, comment);
    }
}

public sealed partial class VoltageGaugeIndicatorView
{
    /// <summary>
    /// The stock chip stays hidden until Setup is given a current voltage above 0.
    /// </summary>
    public static VoltageGaugeIndicatorView Build() => Kit.View<VoltageGaugeIndicatorView>(view => Kit.Row(
            view._stockIndicator = Kit.Chip("LIVE_EVENT_TOP_STOCK", Theme.GoldPill).Named("Stock").Hidden(),
            Kit.Text("LIVE_EVENT_TOP_REQUIREMENT", size: 20).Light().OneLine(),
            view._requirement = Kit.Label(size: 24).Light().Bold().OneLine().Named("Requirement"))
        .Gap(8).Named("GaugeIndicator"));
}

public sealed partial class AppealPointView
{
    public static AppealPointView Build() => Kit.View<AppealPointView>(view => Kit.Column(
            Kit.Text("LIVE_EVENT_TOP_APPEAL", size: 20).Light().OneLine(),
            view._value = Kit.Label(size: 34).Bold().OneLine().Tinted(LiveLook.Voltage).Named("AppealPoint"))
        .Gap(4).Wide(200));
}
