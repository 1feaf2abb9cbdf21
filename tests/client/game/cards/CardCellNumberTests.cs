using App.CardListScene.Models;
using App.Common.CardStatusParts;
using App.Common.Models;
using App.Common.TensionGauge;
using App.DeckOrganize;
using Halden.CommonUI;

namespace Halden.Tests.Client;

/// <summary>The numbers a deck's cells and a card's gauges write, at zero, at the cap and past a thousand.</summary>
public sealed class CardCellNumberTests : EngineTest
{
    [Theory]
    [InlineData(0, "")]
    [InlineData(7, "7")]
    [InlineData(1234, "1,234")]
    public void ADecksPageLeavesACharmOfNothingBlankAndGroupsTheRest(long charm, string shown)
    {
        var cell = DeckCardCell.BuildTile();
        Live(cell.Node);

        cell.Show(Card(charm), "", new CardCellLook(false, true, Color.White));

        Assert.Equal(shown, Charm(cell.Node));
    }

    [Fact]
    public void TheHeadOfTheEditScreenWritesACharmOfNothingAsZero()
    {
        var cell = DeckCardCell.BuildBanner(Kit.Caption());
        Live(cell.Node);

        cell.Show(Card(0), "", new CardCellLook(false, true, Color.White));

        Assert.Equal("0", Charm(cell.Node));
    }

    [Fact]
    public void AFullTensionBehindItsMaxLabelLeavesTheNumberAsItWas()
    {
        var gauge = TensionGaugeManager.Build(TensionGaugeManager.GaugeType.Live, 30);
        Live(gauge.Node);
        var number = gauge.Node.Subtree().Select(node => node.Get<Label>()).First(label => label != null && label.Text == "");

        gauge.Init(12);
        gauge.Init(30);

        Assert.Equal("12", number!.Text);
        Assert.False(number.Node.ActiveSelf);
    }

    static CardListPlus Card(long charm) => new(
        Fixture.Data("{'card_cd': 'c1', 'evolution_count': 0}"),
        new CardMst.Card(Fixture.Data($"{{'card_cd': 'c1', 'chara_cd': '1', 'evolution_info': [{{'evolution_count': 0, 'parameter': {charm}}}]}}")));

    static string Charm(Node cell) => cell.Subtree().First(node => node.Name == "Charm").Require<Label>().Text;
}
