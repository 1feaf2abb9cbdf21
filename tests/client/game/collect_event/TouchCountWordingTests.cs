using Halden.CommonUI.Manager;

namespace Halden.Tests.Client;

/// <summary>
/// The touch game's stage strip counts the touches left and says the stage is cleared once none are left, or fewer than
/// none when the last touches land before the next stage is set; the gem sums write their thousands.
/// </summary>
public sealed class TouchCountWordingTests : EngineTest
{
    [Theory]
    [InlineData(5, "クリアまであと5タッチ")]
    [InlineData(1234, "クリアまであと1234タッチ")]
    [InlineData(0, "クリア済み")]
    [InlineData(-2, "クリア済み")]
    public void TheStripCountsDownToCleared(int left, string shown) =>
        Assert.Equal(shown, "COLLECT_EVENT_TOUCH_GAME_TOUCH_COUNT_FORMAT".Localize(left));

    [Theory]
    [InlineData("GEM_AMOUNT", 0L, "0ジェム")]
    [InlineData("GEM_AMOUNT", 120L, "120ジェム")]
    [InlineData("NUM_MAGICKSTONE_WITH_UNIT", 1234L, "1,234ジェム")]
    public void GemSumsWriteTheirThousands(string key, long gems, string shown) => Assert.Equal(shown, key.Localize(gems));
}
