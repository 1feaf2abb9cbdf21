
/*
 * Lays out the history screen and the panel of a single tap. Build makes the fixed nodes once and
 * keeps in fields those that change later: the description, the date, the arrows, the row list and
 * the empty note. BuildRow makes one panel from a tap's record, and ShowPage calls it for each tap
 * of the day shown.
 */
namespace App.Minigame;

public sealed partial class MinigameHistorySceneController
{
    /// <summary>
    /// These fields are filled while Build runs, and null! only quiets the compiler until then, so
    /// no code may touch them earlier.
    /// </summary>
    CommonText _description = null!;
    CommonText _date = null!;
    CommonButton _leftArrow = null!;
    CommonButton _rightArrow = null!;
    /// <summary>
    /// Holds only the shown day's panels: ShowPage destroys its children and adds new ones.
    /// </summary>
    Node _rows = null!;
    Node _noRecordMessage = null!;

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<MinigameHistorySceneController>(scene =>
    [
        Kit.Column(
                scene._description = Kit.Label(size: Theme.CaptionSize).Light(),
                Kit.Row(
                    scene._leftArrow = Kit.IconButton("back", ButtonLook.Glass, scene.OnClickLeftArrow).Sized(88, 88).Named("NewerDay"),
                    scene._date = Kit.Label(size: 30).Bold().Light().OneLine().Grow().Named("Date"),
                    scene._rightArrow = Kit.IconButton("next", ButtonLook.Glass, scene.OnClickRightArrow).Sized(88, 88).Named("OlderDay"))
                    .Gap(12),
                Kit.Group(
                        Kit.Scroll(scene._rows = Kit.Column().Gap(12).Pad(new Edges(0, 4)).Named("Rows")).Fill(),
                        scene._noRecordMessage = Kit.EmptyNote("MINIGAME_HISTORY_NO_RECORD").At(Alignment.Top, 0, 40).Hidden())
                    .Grow().Named("Day"))
            .Gap(16).Pad(new Edges(24, 20)).Fill(MenuScreen.BetweenBars),
    ]);

    /// <summary>
    /// Reads the names and the variant from the communicator, which must therefore be filled before
    /// the first page is shown.
    /// </summary>
    static Node BuildRow(History.HistoryInfo info, MinigameHistorySceneCommunicator communicator)
    {
        var (flow, separator) = ("MINIGAME_HISTORY_FLOW".Localize(), "MINIGAME_HISTORY_SEPARATOR".Localize());
        // The hearts look alike, so their lines name the value they count.
        Node Line(string icon, Color color, string text, string? captionKey = null)
        {
            var line = Kit.Row(Kit.Icon(icon, 28, color)).Gap(10);
            if (captionKey != null) line.Add(Kit.Text(captionKey, size: 22).Tinted(Theme.Muted).Bold().OneLine());
            return line.Add(Kit.Label(size: 24).Showing(text).OneLine().Align(Alignment.Left).Grow());
        }
        // Only the scenario event shows event points, with the guest's share in brackets: 260 to
        // 300 with 10 from the guest ends in "(+10)". The live variant shows mini game points, as
        // the everyday one does.
        var isEvent = communicator.MinigameType == MinigameType.Event;
        var points = isEvent
            ? $"{FormatGain(info.BeforeEventParameter, flow, info.AfterEventParameter)} ({MinigameGainFormat.Signed(info.FriendAddParameter)})"
            : FormatGain(info.BeforeMinigameP, flow, info.AfterMinigameP);
        return Kit.Column(
                Kit.Row(
                    Kit.Chip(Kit.Label(size: 22).Showing(FormatDateTime(info.Timestamp)).Bold(), Theme.VioletPill),
                    Line("stamina", Theme.Pink, FormatGain(info.BeforeStaminaP, flow, info.AfterStaminaP)).Grow()).Gap(12),
                Line(isEvent ? "star" : "heart", Theme.Pink, points, isEvent ? "SCENARIO_EVENT_MINIGAME_POINT" : "MINIGAME_HISTORY_POINT"),
                Line("gold", Theme.Amber, FormatGain(info.BeforeGold, flow, info.AfterGold)),
                Line("heart_outline", Theme.Amber,
                    $"{communicator.GetCharaNameByCharaCd(info.CharaCd)}{separator}{FormatGain(info.BeforeTension, flow, info.AfterTension)}",
                    "MINIGAME_GAUGE_TENSION"),
                Line("story", Theme.Blue, FormatExperienceGain(info, communicator)))
            .Gap(6).Pad(new Edges(24, 16)).Backed(Theme.Panel).Named("Tap");
    }
}

/// <summary>What a row shows where nothing changed.</summary>
public static class MinigameHistoryRow
{
    /// <summary>
    /// Stands in place of the experience figures when a tap added none.
    /// </summary>
    public const string NoGain = "-";
}
