/*
 * Formats localized texts with counts and looks for the expected fragment, so the rest of each
 * wording may change without breaking the tests.
 */
using Halden.CommonUI.Manager;

namespace Halden.Tests.Client;

/// <summary>The recovery, purchase and reward texts write every count with its thousands, however large it grows.</summary>
public sealed class CountWordingTests : EngineTest
{
    /// <summary>
    /// Small counts are covered as well as large ones: 0 must still be written as a digit right
    /// after the colon, and 1 must gain no separator.
    /// </summary>
    [Theory]
    [InlineData("MODAL_USE_ITEM_NUMBER_FORMAT", 1234L, "1,234")]
    [InlineData("MODAL_USE_ITEM_NUMBER_FORMAT", 0L, "：0")]
    [InlineData("MODAL_USE_ITEM_USE_QT", 1000L, "1,000")]
    [InlineData("LABEL_USE_NUMBER_WITH_UNIT", 2500L, "2,500個")]
    [InlineData("MODAL_BUY_ITEM_BUY_QT", 1200L, "1,200")]
    [InlineData("LABEL_PURCHASE_NUMBER_WITH_UNIT", 9999L, "9,999個")]
    [InlineData("ROUTE_A_NOT_SELECTABLE", 1500L, "あと1,500ポイント必要")]
    [InlineData("ROUTE_B_NOT_SELECTABLE", 1L, "あと1ポイント必要")]
    public void ACountIsWrittenWithItsThousands(string key, long count, string part) =>
        Assert.Contains(part, key.Localize(count));

    [Fact]
    public void AGainAndAPresentsCountAreWrittenWithTheirThousands()
    {
        // The name is the first argument and the count the second. One count is a long and the
        // other an int, and both must be grouped.
        Assert.Contains("1,500回復", "MODAL_USE_ITEM_RESULT_LEAD_TEXT".Localize("スタミナ", 1500L));
        Assert.EndsWith("×12,000", "PRESENT_INFO_DESCRIPTION_ITEM_FORMAT".Localize("ゴールド", 12000));
    }
}
