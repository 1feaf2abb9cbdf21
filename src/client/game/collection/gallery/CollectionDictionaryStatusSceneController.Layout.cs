namespace App.Collection;

public sealed partial class CollectionDictionaryStatusSceneController
{
    /// <summary>The panel's inner width; the key visual keeps its own shape at it.</summary>
    const float InnerWidth = 678, KeyVisualHeight = 380;

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<CollectionDictionaryStatusSceneController>(scene =>
    [
        Kit.Panel(
                Kit.Group(scene._keyVisual = Kit.RawPicture(0, 0).Fill())
                    .Sized(InnerWidth, KeyVisualHeight).Clipped(20).Named("KeyVisual"),
                Kit.Row(
                        // The key visual carries the title; beside the portal button stands why it is shut, when it is.
                        scene._plazaClosedText = Kit.Caption("DICTIONARY_PLAZA_CLOSED").OneLine().Align(Alignment.Left).Grow().Hidden(),
                        Kit.Spacer(),
                        // A shut portal shows a lock before its label, so the grey button reads as closed rather than broken.
                        scene._plazaPlayButton = Kit.Button("DICTIONARY_PLAZA_PLAY", ButtonLook.Blue, scene.OnClickPlazaPlay)
                            .WithIcon("lock").Set(button => scene._plazaLock = ClosedMark(button.Node.Children[0]))
                            .Wide(260).Named("PlazaPlay"))
                    .Wide(InnerWidth),
                Kit.Heading("DICTIONARY_CHARA_LIST").Wide(InnerWidth),
                Kit.Scroll(scene._listViewController = Kit.Grid(3, ListCell.Width, ListCell.Height).Gap(16).Having(new ListViewController()))
                    .Wide(InnerWidth).Fill(),
                scene._bonusReceiveButton = Kit.Button("BONUS_RECEIVE", ButtonLook.Normal, scene.OnClickBonusReceive)
                    .Wide(560).Named("BonusReceive"))
            .Gap(20).Fill(new Edges(12, Theme.HeaderHeight + 16, 12, Theme.FooterHeight + 8)),
    ]);

    // Shown only on the shut button, so it takes the shut label's grey rather than the open label's white.
    static Node ClosedMark(Node icon)
    {
        icon.Get<Image>()?.Color = Theme.Muted;
        return icon.Named("Lock").Hidden();
    }
}
