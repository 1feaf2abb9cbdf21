/*
 * Lays out the event's front page from the background pictures to the menu, and hands each
 * changing part to the controller's fields as it is made. The pictures and the period label start
 * blank; OnStartRoutine fills them once the picture package has answered. The entry and help
 * buttons are tied here to their click handlers.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventTopController
{
    /// <summary>
    /// Made for the scene name that ChangeScene fades to. The card stands at Theme.FooterHeight +
    /// 48 from the bottom, so it stays clear of the footer that OnStartRoutine creates.
    /// </summary>
    [Scene(SceneName)]
    static Node Build() => Kit.Stage<ScenarioEventTopController>(top =>
    [
        Kit.Group().Named("Pictures").Having(top._package = new GenericResourceLoader(GenericResourceLoader.Package.PackageTextureScenarioevent)),
        top.backgroundPatternImage = Kit.Picture(0, 0).Covering().Fill().Named("Pattern"),
        top.backgroundImage = Kit.Picture(0, 0).Covering().Fill().Named("Backdrop"),
        Kit.Column(
                (top.bandBackgroundImage = Kit.Box(Theme.EventBand, top.eventPeriodText = Kit.Label(size: 28).Bold().OneLine().At(Alignment.Center).Named("Period")))
                    .Sized(520, 48).Named("Band"),
                Kit.Text("SCENARIO_EVENT_TOP_LEAD", size: 26).Light().Wide(640),
                Kit.Tappable(
                        Kit.Group(
                            top.entryButtonImage = Kit.Picture(460, 112).Fill().Named("EntryButtonImage"),
                            // Sized to sit between the two lanterns drawn on the button's ends.
                            Kit.Text("SCENARIO_EVENT_TOP_ENTRY", size: 30).Light().Bold().Outlined().OneLine().At(Alignment.Center)),
                        top.OnClickEntryButton)
                    .Sized(460, 112).Named("EntryButton").Node)
            .Gap(28).Pad(new Edges(32, 28)).Backed(Theme.Shade).At(Alignment.Bottom, 0, Theme.FooterHeight + 48),
        Kit.IconButton("help", ButtonLook.Glass, top.OnClickHelpButton).At(Alignment.TopRight, 124, 36).Named("Help"),
        (top._menu = ScenarioEventMenuController.Build()).Node,
    ]);
}
