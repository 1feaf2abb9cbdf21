/*
 * Builds deck cells and a tension gauge, feeds them values and reads the text their labels end up
 * with. Card pairs a player's card with a master record whose only grade is 0, with the charm as
 * its parameter, and Charm reads the label under the node of that name. Two tests show a value
 * twice, because what matters there is that the second call leaves the first text alone.
 */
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
    // A deck's page and the head of the edit screen write the charm alike: nothing for 0, grouped by three past that.
    [InlineData(false, 0, "")]
    [InlineData(false, 7, "7")]
    [InlineData(false, 1234, "1,234")]
    [InlineData(true, 0, "")]
    [InlineData(true, 1234, "1,234")]
    public void ADecksCellsLeaveACharmOfNothingBlankAndGroupTheRest(bool head, long charm, string shown)
    {
        var cell = head ? DeckCardCell.BuildBanner(Kit.Caption()) : DeckCardCell.BuildTile();
        Live(cell.Node);

        cell.Show(Card(charm), "", new CardCellLook(false, true, Color.White));

        Assert.Equal(shown, Charm(cell.Node));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACardWhoseGradeTheMasterLacksLeavesTheCharmAsItWas(bool head)
    {
        var cell = head ? DeckCardCell.BuildBanner(Kit.Caption()) : DeckCardCell.BuildTile();
        Live(cell.Node);
        cell.Show(Card(1234), "", new CardCellLook(false, true, Color.White));

        // This card is at grade 3 while its master record lists only grade 0, so no charm can be
        // looked up, and the cell keeps 1,234 instead of going blank.
        cell.Show(Card(55, evolutionCount: 3), "", new CardCellLook(false, true, Color.White));

        Assert.Equal("1,234", Charm(cell.Node));
    }

    [Fact]
    public void AFullTensionBehindItsMaxLabelLeavesTheNumberAsItWas()
    {
        var gauge = TensionGaugeManager.Build(TensionGaugeManager.GaugeType.Live, 30);
        Live(gauge.Node);
        // The number's label is recognised by its empty text, so it must be picked out before the
        // first Init writes to it.
        var number = gauge.Node.Subtree().Select(node => node.Get<Label>()).First(label => label != null && label.Text == "");

        gauge.Init(12);
        // A tension of 30 counts as full, so the number's node is switched off and its text still
        // reads 12.
        gauge.Init(30);

        Assert.Equal("12", number!.Text);
        Assert.False(number.Node.ActiveSelf);
    }

    static CardListPlus Card(long charm, int evolutionCount = 0) => new(
        Fixture.Data($"{{'card_cd': 'c1', 'evolution_count': {evolutionCount}}}"),
        new CardMst.Card(Fixture.Data($"{{'card_cd': 'c1', 'chara_cd': '1', 'evolution_info': [{{'evolution_count': 0, 'parameter': {charm}}}]}}")));

    static string Charm(Node cell) => cell.Subtree().First(node => node.Name == "Charm").Require<Label>().Text;
}
