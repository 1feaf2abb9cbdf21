using Halden.Content;

namespace Halden.Tests.Tools.Content;

public sealed class CardArtTests : IDisposable
{
    readonly ContentSandbox _content = new ContentSandbox()
        .With("art/figures/outfits/1.svg", "<svg/>")
        .With("art/figures/outfits/2.svg", "<svg/>");

    public void Dispose() => _content.Dispose();

    void BuildWith(string first, string second) =>
        _content.With("master/cards/card_art.yaml", $"key: card_cd\nrows:\n  - {first}\n  - {second}\n").Build();

    [Theory]
    [InlineData("outfit: yukata, arm: chest, held: sparkler", "outfit: yukata, arm: chest, prop: pen")]
    [InlineData("outfit: shirt, vest: 1, shirt_base: \"#111111\"", "outfit: shirt, vest: 1, shirt_base: \"#222222\"")]
    [InlineData("arm: lift, x: 300, zoom: 1.2", "arm: lift, x: 400, zoom: 1.4, outfit: \"1\"")]
    public void TwoCardsInTheSameClothesAndStanceAreRefused(string first, string second)
    {
        var failure = Assert.Throws<ContentException>(() => BuildWith(
            $"{{ card_cd: \"2011\", chara_cd: \"1\", {first} }}", $"{{ card_cd: \"3011\", chara_cd: \"1\", {second} }}"));

        Assert.StartsWith("content/master/cards/card_art.yaml:4: ", failure.Message);
        Assert.Contains("card 3011 shows the body, clothes and stance of card 2011", failure.Message);
    }

    [Fact]
    public void TheOneWithHimCountsAsACardOfHisOwn()
    {
        var failure = Assert.Throws<ContentException>(() => BuildWith("{ card_cd: \"2011\", chara_cd: \"1\", arm: lift }",
            "{ card_cd: \"4021\", chara_cd: \"2\", company: figure, with_cd: \"1\", with_outfit: \"1\", with_arm: lift, with_x: 590 }"));

        Assert.Contains("the one with him on card 4021 shows the body, clothes and stance of card 2011", failure.Message);
    }

    [Theory]
    [InlineData("1", "arm: lift", "2", "arm: lift")]
    [InlineData("1", "outfit: shirt, arm: side", "2", "outfit: shirt, arm: side, vest: 1")]
    [InlineData("1", "outfit: yukata, arm: chest", "2", "outfit: yukata, arm: chest, turn: -1")]
    [InlineData("1", "arm: lift", "1", "arm: lift, raise: 40")]
    [InlineData("91", "expression: sm", "91", "expression: no")]
    public void AnotherBodyGarmentOrStanceIsACardOfItsOwn(string character, string first, string other, string second)
    {
        BuildWith($"{{ card_cd: \"2011\", chara_cd: \"{character}\", {first} }}",
            $"{{ card_cd: \"3011\", chara_cd: \"{other}\", {second} }}");
    }
}
