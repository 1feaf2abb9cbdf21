/*
 * Builds item box entries from a user status, an owned item and its master row, then checks
 * whether the entry is disabled and how tall it is. The height follows the attention lines, so it
 * also shows how many were added.
 */
using App.ItemBox.Models;
using ItemUser = App.ItemBox.Models.User;
using App.Common.Models;

namespace Halden.Tests.Client;

public sealed class ItemBoxRuleTests : EngineTest
{
    /// <summary>
    /// Stamina disables nml_002 at 100 but not at 99. For nml_007 one love value at 100 is enough,
    /// even with the other at 40. Category nml_005 is disabled here at story status 1, while
    /// nml_011 stays usable with everything at 100.
    /// </summary>
    [Theory]
    [InlineData("nml_002", 99, 0, 0, 2, false, 250)]
    [InlineData("nml_002", 100, 0, 0, 2, true, 305)]
    [InlineData("nml_007", 0, 100, 40, 2, true, 305)]
    [InlineData("nml_005", 0, 0, 0, 1, true, 305)]
    [InlineData("nml_008", 0, 0, 0, 2, true, 305)]
    [InlineData("nml_014", 0, 0, 0, 2, true, 305)]
    [InlineData("nml_011", 100, 100, 100, 1, false, 250)]
    public void AnItemIsDisabledByTheFirstRuleThatHolds(
        string category, long stamina, long loveA, long loveB, long storyStatus, bool disabled, float height)
    {
        var status = new UserStatus(new()
        {
            ["stamina_point"] = stamina,
            ["love_p_a"] = loveA,
            ["love_p_b"] = loveB,
            ["story_status"] = storyStatus,
        });
        var user = new ItemUser(status, new UserEventStatus([]), 1000);
        var item = new UserItem(
            new ItemList.Item(new() { ["item_cd"] = "x", ["item_count"] = 3L }),
            new ItemMst.Item(new() { ["item_cd"] = "x", ["category_cd"] = category }),
            user);

        Assert.Equal((disabled, height), (item.IsDisabled, item.Height));
    }

    [Fact]
    public void AUseEndAddsALineThatDoesNotDisable()
    {
        var status = new UserStatus(new() { ["stamina_point"] = 100L });
        var item = new UserItem(
            new ItemList.Item(new() { ["item_cd"] = "x", ["item_count"] = 1L }),
            new ItemMst.Item(new() { ["item_cd"] = "x", ["category_cd"] = "nml_002", ["use_end"] = 2_000_000_000L }),
            new ItemUser(status, null, 1000));

        // Full stamina gives one line and use_end the second. The first line raises the height
        // from 250 to 305, the second by 30 more to 335.
        Assert.Equal((2, 335f), (item.Attentions.Count, item.Height));
    }
}
