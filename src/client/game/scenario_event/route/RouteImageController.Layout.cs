/*
 * Builds one page's nodes and wires up the loader, figure and view controller that ShowRouteImages
 * works with.
 */
using Halden.CommonUI.Character;

namespace App.Event.ScenarioEvent;

public sealed partial class RouteImageController
{
    /// <summary>Fills the page: the place behind, the partner before it.</summary>
    public static RouteImageController Build() => Kit.View<RouteImageController>(page =>
    {
        var figure = Kit.Group().Fill().Named("Figure");
        // The loader sits on the same node that is passed on as _imageRect, so it draws into its
        // own node.
        page._loader = figure.Having<CharacterAssetBundleLoader>();
        // SetActiveCharacterView switches this wrapper, which hides the partner but leaves the
        // place visible.
        page._character = Kit.Group(figure).Fill().Named("Partner");
        page._routeCharacterViewController = page._character.Having(new RouteCharacterViewController { _imageRect = figure });
        return Kit.Group(
                page._background = Kit.RawPicture(0, 0).Set(picture => picture.Fit = PictureFit.Cover).Fill().Named("Place"),
                page._character)
            .Fill().Clipped().Named("RoutePage");
    });
}
