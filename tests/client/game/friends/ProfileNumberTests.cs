using Halden.CommonUI.Manager;

namespace Halden.Tests.Client;

/// <summary>Her own profile writes her gold with its thousands, as it writes her gems; a gacha's ticket count stays short.</summary>
public sealed class ProfileNumberTests : EngineTest
{
    [Theory]
    [InlineData(0L, "0枚")]
    [InlineData(10L, "10枚")]
    [InlineData(1234L, "1,234枚")]
    [InlineData(1234567L, "1,234,567枚")]
    public void GoldIsWrittenWithItsThousands(long gold, string shown) =>
        Assert.Equal(shown, "NUM_GOLD_WITH_UNIT".Localize(gold));
}
