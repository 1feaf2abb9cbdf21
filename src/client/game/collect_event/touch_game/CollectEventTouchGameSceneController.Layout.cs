namespace App.Event.CollectEvent;

public sealed partial class CollectEventTouchGameSceneController
{
    const float MarkerSize = 120;

    [Scene(SceneName)]
    static Node Build() => Kit.Stage<CollectEventTouchGameSceneController>(game =>
    [
        game._backdrop = Kit.Backdrop("Event/Collect/stages/beach_night"),
        game._characterRoot = Kit.Group().Named("Character"),
        game._markers = Kit.Group().Named("Markers"),
        Kit.Row(
                Kit.Column(
                        game._stageName = Kit.Label(size: 28).Light().Bold().OneLine().Align(Alignment.Left).Wide(440).Named("StageName"),
                        game._remain = Kit.Label(size: 24).Tinted(Theme.Gold).Bold().OneLine().Align(Alignment.Left).Wide(440).Named("Remain"))
                    .Gap(4).Align(Alignment.Left),
                Kit.Button("COLLECT_EVENT_TOUCH_GAME_QUIT", ButtonLook.Glass, game.OnClickQuit).Wide(200).Named("Quit"))
            .Gap(24).Pad(new Edges(24, 16)).Wide(750).Backed(Theme.HeaderBar).At(Alignment.Top),
        Kit.Group(game._message = Kit.Label(size: 26).Wide(600).Named("Message"))
            .Sized(640, 100).Backed(Theme.Card).At(Alignment.Top, 0, 150).Named("Speech"),
        Kit.Column(
                game._held = Kit.Label(size: 26).Bold().OneLine().Named("Held"),
                game._bulkButton = Kit.Button("COLLECT_EVENT_TOUCH_GAME_BULK", ButtonLook.Important, game.OnClickBulkTouch)
                    .Wide(420).Named("BulkTouch"))
            .Gap(16).Pad(24).Wide(702).Backed(Theme.Panel).At(Alignment.Bottom, 0, 40),
        ForemostCanvasController.Build(),
    ]);

    /// <summary>One marker for each touch the stage still needs, as far as it has places for them.</summary>
    void CreateMarkers()
    {
        foreach (var old in _markers.Children.ToList())
            old.DestroyNow();
        foreach (var (index, place) in _stage.marker_list.Take(_remaining).Index())
        {
            var marker = Kit.IconButton("heart", ButtonLook.Glass, null).Sized(MarkerSize, MarkerSize).Named($"Marker{index + 1}");
            marker.Node.Rotation = place.rotation;
            marker.At(Alignment.Center, place.x, place.y);
            marker.OnClick += () => OnTouchMarker(marker.Node);
            _markers.Add(marker.Node);
        }
    }
}
