using App.Common.BuyCloset;
using Halden.Server;

namespace Halden.Tests.Client;

/// <summary>How many closet slots the purchase dialog offers: what the gems pay for, within the row's limit per purchase.</summary>
public sealed class ClosetPurchaseCountTests() : ApiTest(("shop_item", """
    [{"shop_item_cd": "301", "item_cd": "cex_001_001", "item_target": "room_avatar_max", "item_effect": 1,
      "point_price": 10, "one_time_limit_count": 200, "order_no": 5}]
    """))
{
    [Theory]
    [InlineData(1500, 150)]
    [InlineData(5000, 200)]
    [InlineData(15, 1)]
    [InlineData(5, 0)]
    public void TheDialogOffersWhatTheGemsPayForUpToTheLimit(long gems, int offered)
    {
        Server.AtHome().Edit(player => (player.Get<Wallet>().FreeGems, player.Get<Wallet>().PaidGems) = (gems, 0));
        var dialog = Live(Templates.Build(BuyClosetModalController.TemplatePath)).GetInChildren<BuyClosetModalController>(includeInactive: true)!;

        Run(dialog.Init(null));

        Assert.Equal(offered, dialog.SelectableNumList.Count);
    }
}
