using App.Common;

namespace Halden.Tests.Client;

public sealed class StandingPoseTests
{
    [Theory]
    // 灯真 stands in his second pose beside his chapters, so the ends of his chapters go round his other three.
    [InlineData("1", new[] { 1, 3, 4, 1, 3 })]
    // 千景 has six poses, so five to go round.
    [InlineData("8", new[] { 1, 3, 4, 5, 6, 1 })]
    // An animal, and someone without a picture of his own, only ever stand one way.
    [InlineData("91", new[] { 1, 1, 1 })]
    [InlineData("1000", new[] { 1, 1 })]
    public void EachTurnTakesTheNextPosePassingOverTheNeighboursOne(string charaCode, int[] expected) =>
        Assert.Equal(expected, expected.Select((_, index) => CharaImageName.PoseInTurn(charaCode, index + 1, besides: 2)));

    [Theory]
    [InlineData("8", 6, "8_1_1_1_1_6")]
    [InlineData("1", 4, "1_1_1_1_1_4")]
    [InlineData("1", 5, "1_1_1_1_1")]
    [InlineData("91", 2, "91_1_1_1_4")]
    public void APoseBeyondHisOwnIsHisUsualPicture(string charaCode, int pose, string picture) =>
        Assert.Equal(picture, CharaImageName.GetInfo(charaCode, pose).ImageName);
}
