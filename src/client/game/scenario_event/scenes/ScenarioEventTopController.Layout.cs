namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventTopController
{
    [Scene(SceneName)]
    static Node Build() => Kit.Stage<ScenarioEventTopController>(top =>
    [
        Kit.Backdrop("Event/Scenario/top"),
        Kit.Column(
                top._period = Kit.Label(size: 28).Light().Bold().OneLine().Named("Period"),
                Kit.Text("SCENARIO_EVENT_TOP_LEAD", size: 26).Light().Wide(640),
                top._entryButton = Kit.Button("SCENARIO_EVENT_TOP_ENTRY", ButtonLook.Normal, top.OnClickEntryButton)
                    .Wide(460).Named("EntryButton").Node)
            .Gap(28).Pad(new Edges(32, 28)).Backed(Theme.Shade).At(Alignment.Bottom, 0, Theme.FooterHeight + 48),
        (top._menu = ScenarioEventMenuController.Build()).Node,
    ]);
}
