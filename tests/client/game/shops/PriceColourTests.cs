/*
 * Fills one shop cell with a buyable row and then with a disabled one, and compares the colour of
 * the price label each time. The rows come from a real shop request, read and built by
 * ItemShopCommunicator, so they must exist before the cell is updated.
 */
using App.Shop.ItemShop;
using App.Common;
using Halden.CommonUI;
using static App.Common.ApiRequest;

namespace Halden.Tests.Client;

/// <summary>A shop row's price reads in the colour of numbers while it can be bought, and in the disabled colour when not.</summary>
public sealed class PriceColourTests : ScreenTest
{
    public PriceColourTests() => Server.AtHome();

    [Fact]
    public void APriceTakesTheNumberColourOnlyWhileItsRowCanBeBought()
    {
        Enter(Hall);
        var shop = new ItemShopCommunicator();
        var request = Live().Attach(new ApiRequest
        {
            MasterActions = [Master.ShopItem, Master.Item, Master.LiveEventMst],
            UserActions =
            [
                ApiRequest.User.UserStatus, ApiRequest.User.UserEventStatus, ApiRequest.User.ItemList, ApiRequest.User.ShopGetLimitItem,
            ],
        });
        Run(request.Request());
        shop.Read(request, withMasters: true);
        // This fills _purchesShopItems, which the loop below searches; the filter lets every
        // category through and the callback does nothing.
        shop.BuildRows(shop.RowsOnShow(_ => true), _ => { });
        var cell = ItemShopListViewCell.Build();
        Live(cell.Node);

        foreach (var (disabled, colour) in new[]
                 {
                     (false, ConstFont.TextColors[TextTypeStatus.Number].TextColor),
                     (true, ConstFont.DisableFontColor),
                 })
        {
            // The cell is reused, so the second pass also proves that the number colour is
            // replaced. First throws if the shop has no row in the wanted state.
            cell.UpdateContent(shop._purchesShopItems.First(row => row.isDisabled == disabled));
            var plate = cell.Node.GetAllInChildren<Shape>().Single(shape => shape.Node.Name == "Price");
            var price = plate.Node.GetAllInChildren<Label>().Single();
            Assert.Equal(colour, price.Color);
        }
    }
}
