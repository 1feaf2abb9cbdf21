/*
 * Builds the panel that describes one route and offers its two actions. Build first stores the
 * page controller, the present database and the voice controller in the cell, then creates the
 * nodes, which Initialize later fills from a view model. Both button handlers read that view
 * model, so Initialize has to run before a click can work.
 */
namespace App.Event.ScenarioEvent;

public sealed partial class RouteSelectUICell
{
    /// <summary>
    /// The panel's outer width; 24 of padding on either side leaves 702 - 48 = 654 for the text
    /// lines.
    /// </summary>
    const float Width = 702;

    /// <summary>A panel across the foot of the page.</summary>
    public static RouteSelectUICell Build(
        ScenarioEventChangePartnerController root, PresentDatabase presentDatabase, RouteSelectUIController routeSelectUI) =>
        Kit.View<RouteSelectUICell>(cell =>
        {
            (cell._root, cell._presentDatabase, cell._routeSelectUI) = (root, presentDatabase, routeSelectUI);
            // The endings row starts empty and Initialize only appends chips to it, so it expects
            // a fresh cell. The bonus captions start with the plain label, which stays when no
            // present is found. Only the second bonus is kept as a node, because events other than
            // Versus hide it.
            return Kit.Column(
                    cell._routeTitle = Kit.Label(size: 36).Serif().Bold().Tinted(Theme.Violet).OneLine().Wide(Width - 48).Named("RouteTitle"),
                    cell._routeSubtitle = Kit.Label(size: 26).Bold().OneLine().Wide(Width - 48),
                    cell._routeDescription = Kit.Label(size: 24).Wide(Width - 48),
                    cell._line = Kit.Label(size: 24).Tinted(Theme.Pink).Wide(Width - 48),
                    cell._endings = Kit.Row().Gap(12).Named("Endings"),
                    Kit.Row(
                            Bonus(cell._bonusImage1 = Kit.Picture(96, 96), cell._bonusCaption1 = Kit.Caption("SCENARIO_EVENT_ROUTE_BONUS_LABEL"),
                                cell._bonusTitle1 = Kit.Label(size: Theme.CaptionSize)),
                            cell._bonus2 = Bonus(cell._bonusImage2 = Kit.Picture(96, 96), cell._bonusCaption2 = Kit.Caption("SCENARIO_EVENT_ROUTE_BONUS_LABEL"),
                                cell._bonusTitle2 = Kit.Label(size: Theme.CaptionSize)))
                        .Gap(16).Named("Bonuses"),
                    Kit.Row(
                        Kit.Button("SCENARIO_EVENT_PROGRESS_BUTTON", ButtonLook.Blue, cell.OnClickStoryStatusButton).Wide(260).Named("Progress"),
                        cell._chooseButton = Kit.Button("SCENARIO_EVENT_CHANGE_PARTNER_CHOOSE", ButtonLook.Normal, cell.OnClickSelectRouteButton)
                            .Wide(320)).Gap(24))
                .Gap(12).Pad(new Edges(24, 20)).Wide(Width).Backed(Theme.Panel).Named("RouteCell");
        });

    /// <summary>The ending's reward: its picture, what it is, and the ending it is given for.</summary>
    static Node Bonus(Image image, CommonText caption, CommonText title) => Kit.Row(
            Kit.Box(Theme.Inset, image).Sized(104, 104),
            Kit.Column(caption.OneLine().Align(Alignment.Left).Wide(380), title.Align(Alignment.Left).Wide(380)).Gap(4).Align(Alignment.Left))
        .Gap(12);
}
