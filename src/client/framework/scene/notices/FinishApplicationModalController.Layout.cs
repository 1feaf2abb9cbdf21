/*
 * Builds the quit dialog with blank texts for SetData to fill; the negative button merely closes
 * it, while the other runs the callback through OnClickButton.
 */
namespace Halden.SceneManager.UIManager;

public sealed partial class FinishApplicationModalController
{
    public const string PrefabPath = "Global/Prefabs/FinishApplicationModal";

    [Template(PrefabPath)]
    static Node Build() => Kit.Dialog<FinishApplicationModalController>("", modal => Kit.Column(
        modal._message = Kit.Message(),
        Kit.Row(
            modal._btn2 = Kit.Button("", ButtonLook.Negative, modal.Close),
            modal._btn = Kit.Button("", ButtonLook.Normal, modal.OnClickButton))).Gap(32));
}
