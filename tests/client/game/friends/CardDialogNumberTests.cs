/*
 * Places the ranking's card dialog over a made-up card and reads the parameter from its labels,
 * with 0 as the edge case that must still be written.
 */
using App.Common.ResourceDataRequest.Package.Texture;
using App.Ranking;
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;

namespace Halden.Tests.Client;

/// <summary>The card dialogs write a card's parameter as the bare figure, as their screens give it.</summary>
public sealed class CardDialogNumberTests : ScreenTest
{
    public CardDialogNumberTests() => Server.AtHome();

    [Theory]
    [InlineData(12345L, "12345")]
    [InlineData(0L, "0")]
    public void TheRankingsCardDialogWritesTheParameterBare(long parameter, string shown)
    {
        Enter(Hall);
        var modal = RankingCardModal.Place();
        var card = new Card(new JsonDict { ["card_cd"] = "no_such_card", ["name"] = "港の灯", ["parameter"] = parameter });

        var context = Live().Attach(new CanvasGroup());
        var cards = new PackageTextureCard();
        // The package is loaded before Init because the dialog is handed it there; Run finishes
        // each coroutine before the next begins.
        Run(CoreManager.Instance.ResourceDataManager.LoadPackage([cards]));

        Run(modal.Init(card, cards, context));

        Assert.Contains(modal.Node.GetAllInChildren<Label>(), label => label.PlainText == shown);
    }
}
