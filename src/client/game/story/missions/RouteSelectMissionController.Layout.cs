/*
 * Builds the route panel: a dialog holding the choice page and one preview page for each route,
 * with the nodes stored in the controller's fields and in its two Route objects. Sprites, the
 * message and the select buttons' captions are left blank here, and OnStartRoutine fills them in.
 * Taps all go through OnClickButton under the panel's button numbers.
 */
using Halden.Missions.Models;
using static App.Common.ApiRequest;

namespace App.StoryScene.Missions;

public sealed partial class RouteSelectMissionController
{
    /// <summary>
    /// Two cards of 292 leave 22 between them, and their height of 300 fits under the message's
    /// 128. On a preview, the buttons of 200 and 382 leave 24.
    /// </summary>
    const float PageWidth = 606, PageHeight = 436;

    /// <summary>
    /// The template's name is put together just as MissionControllerFactory does it from the
    /// mission's type, so the two have to change together.
    /// </summary>
    [Template(MissionControllerFactory.PanelPath + nameof(MissionType.RouteSelect))]
    static Node Build() => Kit.View<RouteSelectMissionController>(panel =>
    {
        var dialog = Kit.Overlay<Modal>(_ => panel.Body());
        panel._dialog = dialog.Node.Require<CanvasGroup>().Set(group => group.BlocksRaycasts = true);

        // Over the header and the footer, but under the dialog that its answer opens.
        var root = Kit.Group(dialog).Named("RouteSelect").Attach(new DrawLayer { Order = DrawOrder.Dialogs - 1 }).Node;
        // The item table and the player's items are requested as soon as the panel starts;
        // OnStartRoutine waits for them, and HaveLovePointUpItem reads them.
        panel._apiRequest = root.Attach(
            new ApiRequest { MasterActions = [Master.Item], UserActions = [User.ItemList], RequestOnStart = true });
        return root;
    });

    Node Body() => Kit.DialogFrame(
            Kit.Text("ROUTE_SELECT_TITLE"),
            Kit.Group(
                _select = Kit.Group(
                    _message = Kit.Label(size: 24).Set(text => text.MinFontSize = 16).Top(128, -8).Named("Message"),
                    Card(_beloved).At(Alignment.BottomLeft),
                    Card(_loving).At(Alignment.BottomRight)).Named("Routes"),
                Preview(_beloved),
                Preview(_loving)).Sized(PageWidth, PageHeight))
        // The way out sits in the title band's corner, inside the dialog, so it never lies over the list behind it.
        .With(Kit.IconButton("close", ButtonLook.Negative, () => OnClickButton(CloseButton))
            .At(Alignment.TopRight, 10, 2).Floating());

    CommonButton Card(Route route) => Kit.Tappable(
            Kit.Group(
                route.Card = Kit.Picture(292, 300),
                Kit.Text($"ROUTE_{route.Letter}", size: 32).Light().Serif().Bold().OneLine().Bottom(48, 50, 12),
                Kit.Text("ROUTE_SELECT_PEEP", size: 20).Tinted(Theme.Gold).OneLine().Bottom(30, 18, 12)).Sized(292, 300),
            () => OnClickButton(ButtonOf(route, PeepBelovedRouteButton, PeepLovingRouteButton)))
        .Throttled(ButtonTimeSpan.None).Named($"Peep{route.Letter}");

    /// <summary>
    /// The select button has no caption yet, because Judge picks it by whether the route is open.
    /// </summary>
    Node Preview(Route route) => route.Page = Kit.Group(
        route.Picture = Kit.Picture(PageWidth, 324).At(Alignment.Top),
        Kit.Button("BACK", ButtonLook.Negative, () => OnClickButton(ButtonOf(route, ReturnTopButtonA, ReturnTopButtonB)))
            .Throttled(ButtonTimeSpan.None).Wide(200).At(Alignment.BottomLeft),
        route.SelectButton = Kit.Button(
                "", ButtonLook.Normal, () => OnClickButton(ButtonOf(route, SelectBelovedRouteButton, SelectLovingRouteButton)))
            .Silent().Wide(382)
            .Throttled(ButtonTimeSpan.None).At(Alignment.BottomRight).Named($"Select{route.Letter}"))
        .Named($"Preview{route.Letter}");

    /// <summary>
    /// Compares references, so whatever is not the first route counts as the second: for _loving,
    /// the select numbers 3 and 4 give 4.
    /// </summary>
    int ButtonOf(Route route, int ofBeloved, int ofLoving) => route == _beloved ? ofBeloved : ofLoving;
}
