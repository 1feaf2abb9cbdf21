/*
 * Opens the card tab and leads on to the deck, grade-up and card list scenes, each through
 * LoadScene's fade. The entries' entrance is paused at creation and runs only after the menu
 * screen's reveal.
 */
using App.CardListScene.Controller;
using App.DeckOrganize;
using App.GradeUpTopScene.Controller;

namespace App.CardTopScene;

/// <summary>The footer's card tab: the way to the decks, the grade-up and the card list.</summary>
public sealed partial class CardTopSceneController : Component
{
    public const string SceneName = "CardTopScene";

    /// <summary>
    /// Assigned in Build; the lifecycle methods below use it without a null check.
    /// </summary>
    AnimatorRunner _animatorRunner = null!;

    [Entry("CardTopScene")]
    public static void ChangeScene() => LoadScene(SceneName);

    public static void LoadScene(string sceneName) => AppSceneManager.FadeTo(sceneName);

    public void OnClickTeamEditButton() => LoadScene(DeckOrganizeTopSceneController.SceneName);

    public void OnClickGradeUpButton() => LoadScene(GradeUpTopController.SceneName);

    public void OnClickCardListButton() => LoadScene(CardListController.SceneName);

    protected override void OnCreate() => _animatorRunner.Pause();

    protected override IEnumerator OnStartRoutine()
    {
        // Yielding here keeps the entrance from playing before the reveal is over.
        yield return MenuScreen.Reveal("TITLE_CARD_TOP");
        _animatorRunner.Run();
    }
}
