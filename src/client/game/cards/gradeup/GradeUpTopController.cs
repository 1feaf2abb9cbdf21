/*
 * Lets the player pick a card and see whether the material for its next grade suffices. SetUp
 * gives the shared grid the cards that have a next grade. A tap on one starts OnSelectCard, which
 * loads the material's picture and then fills the panel. The grade-up button, enabled only when
 * there is enough material, loads the large picture and opens the confirm dialog.
 */
using App.CardListScene;
using App.Common.GradeUpConfirmDialog.Controller;
using static App.Common.ApiRequest;

namespace App.GradeUpTopScene.Controller;

/// <summary>The cards that can still be graded up, under what the picked one's next grade costs.</summary>
public sealed partial class GradeUpTopController()
    : CardGridScreen("GRADE_UP_TOP_TITLE", TutorialModalController.Type.GradeUp, User.ItemList)
{
    public const string SceneName = "GradeUpTopScene";

    Node _messageText = null!;
    Node _rightFrame = null!;
    CardFaceView _cardThumbnail = null!;
    Label _cardName = null!;
    RawImage _itemThumbnail = null!;
    Label _itemHaveCount = null!;
    Label _itemRequiredCount = null!;
    Label _itemRemainCount = null!;
    Node _cautionBalloon = null!;
    CommonText _cautionBalloonText = null!;
    Button _gradeUpButton = null!;
    CardListPlus? _selectedCard;
    /// <summary>
    /// The selection in progress or the last one, kept so that a new pick can stop it.
    /// </summary>
    Routine? _selecting;

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName);

    public override void OnClickCard(CardListPlus card)
    {
        // Without this, a slow load for an earlier card could finish late and replace the card
        // picked after it.
        _selecting?.Stop();
        _selecting = StartRoutine(OnSelectCard(card));
    }

    /// <summary>
    /// Depends on _selectedCard, so the cells must be refreshed whenever that changes.
    /// </summary>
    public override CardCellLook LookOf(CardListPlus card) =>
        base.LookOf(card) with { Tint = card.IsShortOfMaterial ? Theme.Shaded : Color.White, IsSelected = card == _selectedCard };

    public void OnClickGradeUp()
    {
        if (_selectedCard != null) StartRoutine(ShowGradeUpConfirmDialog(_selectedCard));
    }

    /// <summary>Shows the details of the card picked; nothing before one is.</summary>
    public void OnLongPress() => ShowCardDetailDialog(_selectedCard);

    /// <summary>The cards that have a grade still to reach; those at their highest are never offered.</summary>
    public IEnumerable<CardListPlus> ExcludeEvolutionLimitReachedCard() => Communicator.CardList.Where(card => card.NextGrade != null);

    protected override IEnumerator SetUp() => SetUpGrid(ExcludeEvolutionLimitReachedCard());

    public IEnumerator OnSelectCard(CardListPlus card)
    {
        Texture? material = null;
        // Loads before any view is touched, so the panel keeps showing the previous card in full
        // until the new one is ready.
        yield return ResourceLoader.LoadTexture<PackageTextureItem>(
            texture => material = texture, $"thumbnail/{card.MaterialItemCd}.png");

        // Must be set before RefreshCells and LookOf, which mark the selected card by it.
        _selectedCard = card;
        RefreshCells();
        _messageText.SetActive(false);
        _rightFrame.SetActive(true);
        _cardThumbnail.Show(card, LookOf(card));
        _cardName.Text = card.Master.Name;
        _itemThumbnail.Texture = material;

        // Negative when material is short. With 3 held and 5 needed it is -2: the remaining count
        // shows 0 in red, the balloon says 2 are missing and the button is disabled.
        var remainder = card.UserItemCount - card.MaterialItemCount;
        _itemHaveCount.Text = "NUM_WITH_COMMA".Localize(card.UserItemCount);
        _itemRequiredCount.Text = "NUM_WITH_COMMA".Localize(card.MaterialItemCount);
        _itemRemainCount.Text = "NUM_WITH_COMMA".Localize(Math.Max(remainder, 0));
        _itemRemainCount.Color = card.IsShortOfMaterial ? Theme.Red : Color.White;
        // A card with enough leaves the hidden balloon saying what it said before.
        if (card.IsShortOfMaterial) _cautionBalloonText.Text = "ITEM_NOT_ENOUGH".Localize(-remainder);
        _cautionBalloon.SetActive(card.IsShortOfMaterial);
        _gradeUpButton.Interactable = !card.IsShortOfMaterial;
    }

    IEnumerator ShowGradeUpConfirmDialog(CardListPlus card)
    {
        // Blocks input while the picture loads, so that a second tap can't open another dialog or
        // pick another card meanwhile.
        UIManager.Instance.InputNG();
        var material = _itemThumbnail.Texture;
        Texture? picture = null;
        yield return ResourceLoader.LoadTexture<PackageTextureCard>(texture => picture = texture, $"long/{card.CardCd}.png");
        var dialog = ForemostCanvasController.Instance
            .InstantiateModal<GradeUpConfirmDialogController>(GradeUpConfirmDialogController.TemplatePath);
        dialog.Init(card, picture, material);
        dialog.Show();
    }
}
