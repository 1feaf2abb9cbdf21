/*
 * Builds both faces of the ending choice in one dialog: the select face with a button for each
 * ending, and the peeping face with a look at the one tapped. Only the frame is made here;
 * ShowSelect and OnClickRootSelectButton write the texts, load the picture and switch between the
 * faces. Both route buttons share one handler and differ in the route type they pass to it.
 */
using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

public sealed partial class RouteMissionConfirmModal
{
    /// <summary>
    /// The width for running text, 80 less than the dialog so that lines keep off its edges.
    /// </summary>
    const float Inner = Theme.DialogWidth - 80;

    // An ending's name is long: its pill is wide enough to keep a clear margin at either end.
    const float RouteWidth = 380, RequiredWidth = 170, RouteTextSize = 28;

    /// <summary>
    /// Given to Set on both route buttons, so that their text keeps one size.
    /// </summary>
    static void RouteLabel(CommonButton button) => button.ButtonText.FontSized(RouteTextSize);

    /// <summary>
    /// Makes a new label at each call, as each ending's line needs its own. The fixed width keeps
    /// the two lines aligned however many digits the points have.
    /// </summary>
    static CommonText Required() =>
        Kit.Label(size: Theme.BodySize).Tinted(Theme.Muted).Bold().OneLine().Align(Alignment.Left).Wide(RequiredWidth);

    /// <summary>
    /// This face and peepingContents take turns: whoever shows one must hide the other, or both
    /// would stand in the dialog together.
    /// </summary>
    Node selectContents = null!;
    Node peepingContents = null!;
    CommonText confirmContentsText = null!;
    CommonText _requiredAText = null!;
    CommonText _requiredBText = null!;
    /// <summary>
    /// Starts with the locked look, which ShowSelect replaces once the points suffice. The click is
    /// wired either way, because an ending out of reach can still be looked at.
    /// </summary>
    CommonButton confirmButtonA = null!;
    CommonButton confirmButtonB = null!;
    /// <summary>
    /// Its fit is Cover, so a preview of another shape fills the 280 by 380 frame and is cropped
    /// rather than leaving bars.
    /// </summary>
    RawImage peepingImage = null!;
    CommonText _peepingName = null!;
    CommonText _peepingNote = null!;
    /// <summary>
    /// Shares its place with moveToEventParameterButton; each tap on an ending shows one of the
    /// two, by whether the points suffice.
    /// </summary>
    CommonButton peepingRouteButton = null!;
    CommonButton moveToEventParameterButton = null!;

    /// <summary>
    /// The peeping face starts hidden, and the outer gap is 0 because the faces are never meant to
    /// be seen one above the other.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<RouteMissionConfirmModal>("SCENARIO_EVENT_ROUTE_MISSION_CONFIRM_MODAL_TITLE", modal => Kit.Column(
        modal.selectContents = Kit.Column(
                modal.confirmContentsText = Kit.Label(size: 26).Wide(Inner).Named("ConfirmContents"),
                // One ending a line: the pill, and the points it takes beside it.
                Kit.Column(
                        Kit.Row(
                                modal.confirmButtonA = Kit.Button("SCENARIO_EVENT_ROUTE_MISSION_CHOOSE_A", ButtonLook.Locked,
                                    () => modal.OnClickRootSelectButton(EventUserStatus.RouteTypeA)).Wide(RouteWidth).Named("RouteA")
                                    .Set(RouteLabel),
                                modal._requiredAText = Required())
                            .Gap(Theme.Gap),
                        Kit.Row(
                                modal.confirmButtonB = Kit.Button("SCENARIO_EVENT_ROUTE_MISSION_CHOOSE_B", ButtonLook.Locked,
                                    () => modal.OnClickRootSelectButton(EventUserStatus.RouteTypeB)).Wide(RouteWidth).Named("RouteB")
                                    .Set(RouteLabel),
                                modal._requiredBText = Required())
                            .Gap(Theme.Gap))
                    .Gap(16),
                Kit.Button("CLOSE", ButtonLook.Negative, () => modal.Close()).Wide(300).Named("CloseRoute"))
            .Gap(20).Named("Select"),
        modal.peepingContents = Kit.Column(
                Kit.Box(Theme.Card, (modal.peepingImage = Kit.RawPicture(0, 0).Set(picture => picture.Fit = PictureFit.Cover)).Fill())
                    .Sized(280, 380).Clipped(18).Named("Peeping"),
                modal._peepingName = Kit.Label(size: 32).Serif().Bold().Tinted(Theme.Violet).OneLine(),
                modal._peepingNote = Kit.Label(size: 24).Wide(Inner).Named("PeepingNote"),
                Kit.Row(
                        Kit.Button("SCENARIO_EVENT_ROUTE_MISSION_PEEPING_BACK", ButtonLook.Negative, modal.OnClickPeepingBackButton).Wide(240).Named("PeepingBack"),
                        (modal.peepingRouteButton = Kit.Button("SCENARIO_EVENT_ROUTE_MISSION_PEEPING_GO", ButtonLook.Important, modal.OnClickPeepingRouteButton)
                            .Wide(280).Named("PeepingRoute")).Node,
                        (modal.moveToEventParameterButton = Kit.Button("SCENARIO_EVENT_LOVE_MISSION_ITEMS", ButtonLook.Blue, modal.OnClickMoveToEventParameterButton)
                            .Wide(280).Named("MoveToItems")).Node)
                    .Gap(Theme.Gap))
            .Gap(16).Named("PeepingFace").Hidden()).Gap(0));
}
