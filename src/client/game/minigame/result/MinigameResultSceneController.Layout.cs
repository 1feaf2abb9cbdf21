/*
 * Builds the result screen's node tree and, while doing so, fills the view fields that
 * OnStartRoutine later sets up with data. StartAnimation then fades the panel in and reveals the
 * touch prompt.
 */
using App.Minigame.ResultViews;

namespace App.Minigame;

public sealed partial class MinigameResultSceneController
{
    Node _charaArea = null!;
    Node _panel = null!;
    /// <summary>
    /// Taken from the panel's own node in Build; StartAnimation drives its alpha from 0 to 1 over
    /// 0.35 seconds.
    /// </summary>
    CanvasGroup _panelGroup = null!;
    /// <summary>
    /// Starts hidden and is shown just before _canLeave turns true, so the prompt doesn't invite
    /// taps that GoToNextScene would ignore.
    /// </summary>
    Node _touchScreenImage = null!;

    /// <summary>
    /// Keep Cards nested in CardList: OnStartRoutine toggles the list node's parent, which hides
    /// the wrapper when no rows were added.
    /// </summary>
    [Scene(SceneName)]
    static Node Build() => Kit.Stage<MinigameResultSceneController>(scene =>
    [
        Kit.Backdrop("Minigame/result"),
        scene._charaArea = Kit.Group().Fill(new Edges(0, 0, 0, 560)).Named("Leader")
            .Set(area => scene._charaImageView = area.Attach(new MinigameResultCharaImageView(scene._apiRequest))),
        Kit.Box(Theme.Ribbon, Kit.Text("MINIGAME_RESULT_TITLE", size: 40).Bold().Light().OneLine()).Sized(520, 96)
            .At(Alignment.Top, 0, 60).Named("Title"),
        scene._panel = Kit.Column(
                (scene._userStatusView = UserStatusView.Build()).Node,
                Kit.Column(Kit.Column().Gap(8).Named("Cards")
                        .Set(rows => scene._cardInfoList = rows.Attach(new CardInfoListView(scene._apiRequest, CardInfoView.Build))))
                    .Named("CardList"))
            .Gap(12).Bottom(null, 150, 24).Named("Panel").Set(panel => scene._panelGroup = panel.GetOrAdd<CanvasGroup>()),
        Kit.Tappable(Kit.TouchArea(), scene.GoToNextScene).Silent().Fill().Named("TouchScreen"),
        scene._touchScreenImage = Kit.Row(Kit.Icon("tap", 40, Theme.Gold), Kit.Text("MINIGAME_RESULT_TOUCH", size: 30).Bold().Light().OneLine())
            .Gap(12).At(Alignment.Bottom, 0, 60).Named("TouchPrompt").Hidden(),
    ]);
}
