/*
 * Checks the arithmetic and the choices behind the recovery dialogs: how many items are needed or
 * usable, which owned item is offered first, and which shop row is recommended. The counting tests
 * call static methods with numbers, while the choice tests put masters and owned items in a
 * RecoveryInfo and pass it to a service with a selector.
 */
using Halden.Utilities.Extensions;
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;
using App.Common.Scripts.StaminaRecoverDialog.Controllers;
using App.Common.StaminaRecoverDialog.Modals;
using App.Common.StaminaRecoverDialog.Models;
using App.Common.StaminaRecoverDialog.Services.Selectors;

namespace Halden.Tests.Client;

public sealed class RecoveryChoiceTests
{
    static readonly CurrentValue Stamina40 = new(40, 100, 50, 70);

    /// <summary>
    /// The shortfall is divided by the effect and rounded up: from 40 to 100 with an effect of 30
    /// takes 2. A minimum of -1, or an effect of 0, gives 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 40, 100, 1, 1)]
    [InlineData(100, 40, 30, 1, 2)]
    [InlineData(100, 40, 0, 1, 1)]
    [InlineData(5, 1, 1, 1, 4)]
    public void TheItemsNeededLiftTheValueToTheMinimum(int minimum, long value, long effect, long units, int expected) =>
        Assert.Equal(expected, UseItemDialogController.GetRequireQt(Stamina40 with { Value = value }, minimum, effect, units));

    // Stamina 40 of 100 with an item of 100 owned thrice; live stamina 2 of 5 with ten of 1; the second kind of the two-kind
    // dialog at 0 of 5, after two of the first kind (effect 1) are counted as used; an item of no effect; nothing owned.
    [Theory]
    [InlineData(3, 100, 60, 1)]
    [InlineData(10, 1, 3, 3)]
    [InlineData(4, 1, 5 - 2, 3)]
    [InlineData(4, 0, 60, 1)]
    [InlineData(0, 10, 60, 0)]
    public void AUseFillsTheValueAndTheLastItemMayOvershoot(long owned, long effect, long room, long most) =>
        Assert.Equal(most, UseItemModalBase.MaxUsable(owned, effect, room));

    [Fact]
    public void TheOwnedItemWhoseUseEndsSoonestIsOfferedFirst()
    {
        // At time 1000 'gone' has already ended at 500, and 'weak' is left out for its effect of
        // 50. A use_end of 0 means no end, so 'forever' must sort after 'soon', not before it as
        // the bare number would.
        var info = new RecoveryInfo(
            [Item("forever", useEnd: 0), Item("soon", useEnd: 2000), Item("weak", effect: 50), Item("gone", useEnd: 500)],
            [],
            [Owned("forever"), Owned("soon"), Owned("weak"), Owned("gone")],
            [],
            1000);

        var offered = new SelectItemService().SelectAll(info, new StaminaItemSelector());

        Assert.Equal(["soon", "forever"], offered.Select(item => item.Master.ItemCd));
    }

    [Theory]
    [InlineData(200, "cheap")]
    [InlineData(120, "dear")]
    [InlineData(50, "cheap")]
    public void TheShopRowWithTheFewestGemsForEachPointThatIsAffordableIsRecommended(long gems, string expected)
    {
        // 'cheap' costs 30 gems a point and 'dear' 100. With 120 gems only 'dear' can be paid for;
        // with 50 neither can, and the best rate is recommended anyway. 'broken' has no effect, so
        // it is never chosen although its price of 10 is affordable.
        var info = new RecoveryInfo(
            [],
            [Row("dear", 100, 1), Row("cheap", 150, 5), Row("broken", 10, 0)],
            [],
            [],
            0);
        var value = new CurrentValue(0, 5, gems, 0);

        Assert.Equal(expected, new RecommendItemService().Select(info, new LiveStaminaItemSelector(), value)?.GetAsString("shop_item_cd"));
    }

    /// <summary>
    /// The item_target must suit the selector in use: stamina_p here, live_stamina_point in Row.
    /// </summary>
    static JsonDict Item(string code, long effect = 100, long useEnd = 0) => new()
    {
        ["item_cd"] = code,
        ["item_target"] = "stamina_p",
        ["item_effect"] = effect,
        ["start"] = 0L,
        ["end"] = 0L,
        ["use_start"] = 0L,
        ["use_end"] = useEnd,
    };

    static JsonDict Owned(string code) => new() { ["item_cd"] = code, ["item_count"] = 1L };

    static JsonDict Row(string code, long price, long effect) => new()
    {
        ["shop_item_cd"] = code,
        ["item_target"] = "live_stamina_point",
        ["point_price"] = price,
        ["item_effect"] = effect,
    };
}
