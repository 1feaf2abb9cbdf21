/*
 * Lays out the stage card as one row: the thumbnail on the left, and on the right a column with
 * difficulty and level, name, time limit and clear line. Build only creates the nodes and keeps
 * them in the view's private fields; Init in the other half of the class fills in texts, badge and
 * picture.
 */
using App.Event.LiveEvent.Common.Components;

namespace App.Event.LiveEvent.Common.Views;

public sealed partial class LiveStageView
{
    /// <summary>
    /// The width less 20 of padding on each side, the 300 picture and the gap of 20 leaves 300 for
    /// the text column.
    /// </summary>
    public const float Width = 660, Height = 250;

    /// <summary>
    /// The fields are declared non-null without a value, so a label dropped from this expression
    /// still compiles but makes Init fail.
    /// </summary>
    public static LiveStageView Build() => Kit.View<LiveStageView>(view => Kit.Row(
            Kit.Group(view._stageThumbnail = Kit.RawPicture(300, 169).Named("Thumbnail"))
                .Sized(300, 169).Clipped(16),
            Kit.Column(
                Kit.Row(
                    view._difficultyIndocator = Kit.Box(LiveLook.Difficulty,
                        view._difficultyName = Kit.Label(size: 20).Light().Bold().OneLine()).Sized(110, 36).Named("Difficulty"),
                    Kit.Spacer(),
                    // The level reads as a count of the stage's levels, so it is named as one.
                    Kit.Text("LIVE_EVENT_STAGE_LEVEL", size: 20).Light().OneLine(),
                    view._level = Kit.Label(size: 24).Light().Bold().OneLine().Align(Alignment.Right).Named("Level")).Gap(6),
                view._stageName = Kit.Label(size: 28).Light().Bold().OneLine().Align(Alignment.Left).Named("StageName"),
                Kit.Row(
                    Kit.Icon("clock", 26, Theme.Gold),
                    view._limitTime = Kit.Label(size: 22).Light().OneLine().Align(Alignment.Left).Grow().Named("LimitTime")).Gap(6),
                Kit.Row(
                    Kit.Text("LIVE_EVENT_STAGE_CLEAR_LINE", size: 20).Light().OneLine(),
                    view._maxLine = Kit.Label(size: 26).Bold().OneLine().Tinted(LiveLook.Voltage).Align(Alignment.Right).Grow()
                        .Named("ClearLine")).Gap(6)).Gap(8).Grow())
        .Gap(20).Pad(new Edges(20)).Sized(Width, Height).Backed(LiveLook.Card).Named("LiveStageView"));
}
