/*
 * Runs the celebration from the scene change to the result dialog. ChangeScene passes the card's
 * code along, and the start routine waits for the loader and the request before it looks the card
 * up. Celebrate then fills the stage, registers the clip for the card's grade and starts it
 * through the animator state manager, whose callback shows the touch area. A tap from then on
 * opens the dialog with the card and textures kept in the fields.
 */
using System.Globalization;
using App.Common.GradeUpResultDialog.Controller;
using App.Common.HardCodeVoices;
using App.GradeUpTopScene.Controller;
using static App.Common.ApiRequest;

namespace App.GradeUpEffectScene.Controller;

/// <summary>Celebrates a grade-up that the server has accepted, and at a tap shows its result.</summary>
public sealed partial class GradeUpEffectController : Component
{
    public const string SceneName = "GradeUpEffectScene";

    GenericResourceLoader _resourceLoader = null!;
    ApiRequest _apiRequest = null!;
    AnimatorStateManager _animatorStateManager = null!;
    Animator _animator = null!;
    Node _canvasBG = null!;
    Node _canvasEffect = null!;
    Node _canvasGradeUpAnm = null!;
    Node _touchScreenButton = null!;
    RawImage _bgCard = null!;
    CardPictureView _cardFront = null!;
    Image _cardBack = null!;
    EvolutionLevelManager _evolutionLevelManager = null!;

    /// <summary>
    /// Both are null until the start routine has looked them up, and stay null if the code matches
    /// nothing. The textures are set by Celebrate alone, the autograph only for an SSR card.
    /// </summary>
    CardList.Card? _cardList;
    CardMst.Card? _cardMst;
    Texture? _cardTexture;
    Texture? _autographTexture;

    public static void ChangeScene(string cardCd) => AppSceneManager.FadeTo(SceneName, new SceneParam(cardCd), isAddScene: false);

    public void OnClickTouchScreen()
    {
        // One touch can arrive twice, from OnUpdate at the press and from the button at the click.
        // Hiding the area at once makes the second call do nothing, so only one dialog opens.
        // Presses during the animation are dropped here too.
        if (!_touchScreenButton.ActiveSelf) return;
        _touchScreenButton.SetActive(false);
        // Without the card there is nothing to celebrate, and no header to leave by: a tap leads back to the grade-up
        // screen rather than leaving the player on an empty stage.
        if (_cardList == null || _cardMst == null)
        {
            GradeUpTopController.ChangeScene();
            return;
        }
        var dialog = ForemostCanvasController.Instance
            .InstantiateModal<GradeUpResultDialogController>(GradeUpResultDialogController.TemplatePath);
        dialog.Init(_cardList, _cardMst, _cardTexture, _autographTexture);
        dialog.Show();
        // Ends the particles and the flash, while the card and its background stay on behind the
        // dialog.
        _canvasEffect.SetActive(false);
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        yield return Wait.Until(() => _resourceLoader.IsCompleted && _apiRequest.IsCompleted);
        var cardCd = (AppSceneManager.Instance.GetArgument() as SceneParam)?.CardCd ?? "";
        _cardList = new CardList(_apiRequest.GetObject(User.CardList)).GetByCardCd(cardCd);
        _cardMst = new CardMst(_apiRequest).GetByCardCd(cardCd);
        if (_cardList != null && _cardMst != null)
        {
            yield return Celebrate(_cardMst, (int)_cardList.EvolutionCount);
        }
        else
        {
            Log.Warning(cardCd == "" ? "Card Code Parameter Nothing Error." : $"Have not Card Error. CardCd : {cardCd}");
            _touchScreenButton.SetActive(true);
        }
        yield return UIManager.Instance.DeleteHeaderFooter();
        // Comes last, so that the stage is filled and the header and footer are gone before the
        // player sees the scene.
        UIManager.Reveal();
    }

    // The press is enough: nobody should have to wait for the release.
    protected override void OnUpdate()
    {
        if (Input.PointerWentDown && Input.Enabled) OnClickTouchScreen();
    }

    protected override void OnDestroy()
    {
        // Keeps a long effect from sounding on in the next scene. The check avoids asking for the
        // manager when it no longer exists, as can happen at shutdown.
        if (CoreManager.HasInstance) CoreManager.Instance.Sound.Stop(SoundChannelKind.Se);
    }

    IEnumerator Celebrate(CardMst.Card card, int grade)
    {
        // The textures must be loaded before the views below are filled, because those are given
        // the field values of that moment.
        yield return _resourceLoader.LoadTexture<PackageTextureCard>(
            texture => _cardTexture = texture, $"long/{card.CardCd}.png");
        if (card.Rarity == Const.RaritySSR)
            yield return CardPictureView.LoadAutograph(_resourceLoader, card, texture => _autographTexture = texture);

        _bgCard.Texture = _cardTexture;
        _cardFront.Show(card, grade, _cardTexture, _autographTexture);
        _cardBack.Sprite = BuiltIn.Sprite($"Card/Back/{card.Rarity}");
        _evolutionLevelManager.SetEvolutionLevelImage(card, grade);
        foreach (var canvas in new[] { _canvasBG, _canvasEffect, _canvasGradeUpAnm }) canvas.SetActive(true);

        // Grade 3 gives "Gradeup_level03", whatever the culture of the device.
        var clip = BuildClip(string.Create(CultureInfo.InvariantCulture, $"Gradeup_level{grade:D2}"), grade);
        // The state has to be registered before Init is given its name. It is entered from idle
        // once the animator's parameter equals the grade.
        _animator.State(clip)
            .When(animator => animator.GetInt(AnimatorStateManager.ParameterKey) == grade, clip.Name, from: IdleState);
        _animatorStateManager.Init(grade, clip.Name, () =>
        {
            HardCodeVoice.PlayVoice(HardCodeVoiceKind.Card_Evolution, card.CharaCd);
            _touchScreenButton.SetActive(true);
        });
    }

    public sealed record SceneParam(string CardCd);
}
