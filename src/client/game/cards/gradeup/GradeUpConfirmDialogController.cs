/*
 * Confirms a grade-up before it is sent. Init fills in the card, its progress and the before and
 * after values, and keeps the card code for the request. OK starts ExecCardEvolve, which moves on
 * to the effect scene if the server accepts, while Cancel closes the dialog. Both buttons obey
 * _isSent, so neither acts once a request is under way.
 */
using App.GradeUpEffectScene.Controller;
using static App.Common.ApiRequest;

namespace App.Common.GradeUpConfirmDialog.Controller;

/// <summary>Shows what a grade-up costs and brings, and on OK has the server carry it out.</summary>
public sealed class GradeUpConfirmDialogController : Modal
{
    public const string TemplatePath = "Card/Prefabs/GradeUpConfirmDialog";

    Label _message = null!;
    CardPictureView _cardImage = null!;
    EvolutionLevelManager _evolutionLevelManager = null!;
    ExperienceGaugeManager _experienceGaugeManager = null!;
    UIChangeDataWithImageController _uiChangeDataWithImage = null!;
    UIChangeDataController _uiChangeDataController = null!;
    string _cardCd = "";
    /// <summary>
    /// True from the moment the request starts; it falls back to false only if the request fails.
    /// </summary>
    bool _isSent;

    public void Init(CardListPlus card, Texture? cardTexture, Texture? itemTexture)
    {
        _cardCd = card.CardCd;
        _message.Text = "GRADE_UP_CONFIRM_MESSAGE".Localize(card.Master.Name);
        _cardImage.Show(card.Master, card.EvolutionCount, cardTexture);
        _evolutionLevelManager.SetEvolutionLevelImage(card.Master, card.EvolutionCount);
        _experienceGaugeManager.SetExperienceGaugeImage(card.Master, card.ExperiencePoint);
        _uiChangeDataWithImage.Icon = itemTexture == null ? null : new Sprite(itemTexture);
        _uiChangeDataWithImage.BeforeCount = (int)card.UserItemCount;
        // Shows what would be left after paying: 10 held and 3 needed gives 7. This is for display
        // only, as the request carries just the card code.
        _uiChangeDataWithImage.AfterCount = (int)(card.UserItemCount - card.MaterialItemCount);
        // Without a next grade the value after the change is shown as 0.
        _uiChangeDataController.Init((int)card.Parameter, (int)(card.NextGrade?.Parameter ?? 0));
    }

    public void OnClickOK()
    {
        if (!_isSent) StartRoutine(ExecCardEvolve());
    }

    public void OnClickCancel()
    {
        if (!_isSent) Destory();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<GradeUpConfirmDialogController>("GRADE_UP_CONFIRM_TITLE", dialog => Kit.Column(
        dialog._message = Kit.Message(),
        Kit.Column(
            (dialog._cardImage = CardPictureView.Build(0.34f)).Boxed(),
            dialog._evolutionLevelManager = EvolutionLevelManager.Build(40),
            Kit.Row(
                Kit.Caption("CARD_EXPERIENCE").OneLine(),
                dialog._experienceGaugeManager = ExperienceGaugeManager.Build(28).Wide(255)).Gap(12)).Gap(10),
        Kit.Column(
            dialog._uiChangeDataWithImage = Kit.IconValueChange(titleKey: "GRADE_UP_MATERIAL_HOLDINGS"),
            dialog._uiChangeDataController = Kit.ValueChange(titleKey: "GRADE_UP_KEY_NAME")).Gap(12),
        Kit.Row(
            Kit.Button("CANCEL", ButtonLook.Negative, dialog.OnClickCancel),
            Kit.Button("OK", ButtonLook.Important, dialog.OnClickOK))));

    IEnumerator ExecCardEvolve()
    {
        // Set before the first yield, so a second tap on OK cannot start another request.
        _isSent = true;
        var evolve = new ApiBatch(User.CardEvolve, new() { ["card_cd"] = _cardCd });
        yield return evolve;
        // A success keeps both buttons dead while the scene changes; a failure frees them for
        // another try or a cancel.
        _isSent = evolve.IsSucceeded;
        if (evolve.IsSucceeded) GradeUpEffectController.ChangeScene(_cardCd);
    }
}
