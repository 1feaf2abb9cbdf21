/*
 * Shows the player's whole collection in the shared grid. The base classes load and lay out the
 * cards, SetUp passes them on unfiltered, and a tap goes straight to the detail dialog.
 */
namespace App.CardListScene.Controller;

/// <summary>Every card that the player owns. A tap shows a card's details.</summary>
public sealed class CardListController() : CardGridScreen("CARD_LIST_TITLE", TutorialModalController.Type.CardList)
{
    public const string SceneName = "CardListScene";

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName);

    public override void OnClickCard(CardListPlus card) => ShowCardDetailDialog(card);

    public void OnClickHelpButton() => OnHelpButton();

    /// <summary>
    /// Read once, when the base class creates the Communicator, so it must not depend on later
    /// state.
    /// </summary>
    protected override bool MarksSkills => false;

    protected override IEnumerator SetUp() => SetUpGrid(Communicator.CardList);

    [Scene(SceneName)]
    static Node Build() => Kit.Screen<CardListController>(scene =>
        [Kit.Group(scene.BuildGrid(20, "CARD_LIST_EMPTY")).Fill(MenuScreen.BetweenBars)]);
}
