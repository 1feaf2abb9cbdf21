/*
 * Shows the card with its new grade and the rise of its parameter, then leads on to another scene.
 * Build creates the views and Init fills them, so Init must be called on the finished dialog
 * before Show. Either button closes the dialog before it changes the scene.
 */
using App.CardTopScene;
using App.DeckOrganize;
using App.GradeUpTopScene.Controller;

namespace App.Common.GradeUpResultDialog.Controller;

/// <summary>A card after its grade-up, and the ways on: to another grade-up, or to the decks.</summary>
public sealed class GradeUpResultDialogController : Modal
{
    public const string TemplatePath = "Card/Prefabs/GradeUpResultDialog";

    Label _message = null!;
    CardPictureView _cardImage = null!;
    EvolutionLevelManager _evolutionLevelManager = null!;
    UIChangeDataController _uiChangeDataController = null!;

    public void Init(CardList.Card card, CardMst.Card cardMst, Texture? cardTexture, Texture? autographTexture)
    {
        // The card already has its new grade, so the old value is found one grade down: a count of
        // 2 reads grade 1. If the master lacks that grade, the change is shown as starting from 0.
        var before = cardMst.GetEvolutionInfo(card.EvolutionCount - 1)?.Parameter ?? 0;
        _message.Text = "GRADE_UP_RESULT_MESSAGE".Localize(cardMst.Name);
        _cardImage.Show(cardMst, card.EvolutionCount, cardTexture, autographTexture);
        _evolutionLevelManager.SetEvolutionLevelImage(cardMst, card.EvolutionCount);
        _uiChangeDataController.Init((int)before, (int)card.GetCurrentParameter(cardMst), useUpDownArrow: true);
    }

    public void OnClickOK()
    {
        Destory();
        GradeUpTopController.ChangeScene();
    }

    public void OnClickToTeamEdit()
    {
        Destory();
        // Puts the card top scene in place of the last history entry before the deck scene is
        // added, so the way back from the decks leads there.
        AppSceneManager.Instance.ReplaceLastScene(CardTopSceneController.SceneName, null);
        DeckOrganizeTopSceneController.ChangeScene(0, saveHistory: true);
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<GradeUpResultDialogController>("GRADE_UP_RESULT_TITLE", dialog => Kit.Column(
        dialog._message = Kit.Message(),
        Kit.Column(
            (dialog._cardImage = CardPictureView.Build(0.42f)).Boxed(),
            dialog._evolutionLevelManager = EvolutionLevelManager.Build(48)).Gap(12),
        dialog._uiChangeDataController = Kit.ValueChange(titleKey: "GRADE_UP_KEY_NAME"),
        Kit.Row(
            Kit.Button("GRADE_UP_TO_DECK", ButtonLook.Violet, dialog.OnClickToTeamEdit),
            Kit.Button("OK", onClick: dialog.OnClickOK))));
}
