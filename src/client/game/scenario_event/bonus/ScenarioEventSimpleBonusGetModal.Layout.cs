/*
 * Builds the reward dialog's nodes and stores the picture and texts in the modal's properties,
 * which Open fills afterwards.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class ScenarioEventSimpleBonusGetModal
{
    /// <summary>
    /// Open instantiates the modal by this same constant, so the builder and Open must keep sharing
    /// it.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ScenarioEventSimpleBonusGetModal>("SCENARIO_EVENT_ENTRYBONUS_GET_MODAL_TITLE", modal => Kit.Column(
        Kit.Box(Theme.Inset, (modal.ThumbnailImage = Kit.Picture(150, 150)).Named("Thumbnail")).Sized(170, 170),
        (modal.BonusNameText = Kit.Label(size: 30).Serif().Bold().Tinted(Theme.Violet).Wide(Theme.DialogWidth - 80)).Named("BonusName"),
        (modal.ContentsText = Kit.Label(size: 28).Bold().Wide(Theme.DialogWidth - 80)).Named("Contents"),
        Kit.Button("CLOSE", ButtonLook.Negative).Wide(300).Named("CloseBonus").ListedIn(modal)).Gap(20));
}
