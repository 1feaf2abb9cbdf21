/*
 * Shows one character's chapters in the collection and turns the choices made there into mode
 * changes of the scene controller. The scene parameter is the character's code, which goes into
 * the list request; UserStoryList then supplies the codes for the players. Side and premium
 * stories go to the same player and differ in the completion page they name, while GotoPlayScene
 * leads to the PlayStory mode. The back button leaves through ReturnToMain.
 */
using App.StoryScene.ConfirmDialogs;
using App.StoryScene.StoryList.Controllers;
using App.StoryScene.StoryPlay.Models;
using Halden.CommonUI.Character;
using Halden.Story.Brindle.Apis;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Services;
using StorySceneId = App.Collection.CollectionStrategySceneController.StorySceneId;

namespace App.Collection;

/// <summary>
/// A character's chapters as the collection replays them: his side stories are bought and read again, his premium stories
/// read again; the chapters' own tickets are not started from here.
/// </summary>
public sealed class StrategyStoryListSceneController : StoryListControllerBase, ICollectionStrategySceneController
{
    const CharacterAssetBundleLoader.BasePos BasePos = CharacterAssetBundleLoader.BasePos.MiddleCenter;

    CollectionStrategySceneController _controller = null!;
    string? _charaCode;

    /// <summary>Where his face goes, from the middle of the screen.</summary>
    public float ModifyX { get; } = -170;

    /// <inheritdoc cref="ModifyX"/>
    public float ModifyY { get; } = 330;

    protected override string HeaderTitle => "TITLE_COLLECTION_STRATEGY".Localize();

    protected override bool IsEnableBackButton => true;

    public void SetController(CollectionStrategySceneController controller) => _controller = controller;

    public void SetSceneParameter(object? argument) => _charaCode = argument as string;

    public override bool IsSelectingRoute() => false;

    public override void ReadLetter(ChapterViewCell cell)
    {
        // A cell without a known letter ends here, so nothing is reported as read and no modal
        // opens.
        if (!Api.Letters.TryGetValue(cell.ChapterStatus.Master.letter.letter_cd, out var letter))
            return;
        SendReadLetter(letter);
        ShowLetterModal(letter);
    }

    /// <summary>Takes the list away and brings back the shell's header.</summary>
    public void OnBackButton()
    {
        UIManager.Instance.InputNG();
        UIManager.Instance.FadeOut(() =>
        {
            _controller.ReturnToMain();
            Node.Destroy();
        });
    }

    protected override AbstractStoryListRequest AddApiComponents()
    {
        // The request is a component of this node, so it goes away with the node in OnBackButton.
        // A missing character code is sent as an empty string.
        var request = Node.Add<StrategyStoryListRequest>();
        request.CharaCd = _charaCode ?? "";
        return request;
    }

    protected override IEnumerator PrepareMission()
    {
        // Ends at once: the base class gets a routine that it can wait for, and no mission is
        // prepared.
        yield break;
    }

    protected override Option<TicketProgression> LoadSuspendedData() => default;

    protected override ConfirmDialogController GetDialogController() => Node.GetInParent<ConfirmDialogController>()!;

    protected override void OnClickHelpButton() { }

    protected override IEnumerator OnListShown()
    {
        var character = CharacterViewController.Build();
        CharacterRoot.Add(character);
        character.Init(CharacterViewController.ButtonType.PlayVoice, OnPlayVoiceButton, CharacterViewController.DrawType.Normal);
        character.Show(Api.CharacterFullName, UserStoryList.chara_cd, ModifyX, ModifyY, BasePos);
        // Holds the routine until the character view reports that it is ready, so whatever waits
        // for OnListShown goes on only after that.
        yield return Wait.Until(() => character.IsReady);
    }

    protected override bool IsPlayable(UserChapterStatus chapterStatus) => false;

    /// <summary>
    /// A negative selection_id counts as no selection and becomes an empty option: -1 gives none,
    /// while 0 and 5 are passed on as Some(0) and Some(5). MainSceneData.At supplies the rest from
    /// UserStoryList.
    /// </summary>
    protected override void GotoPlayScene(string ticketCode, Option<string> sceneCode, string route) => _controller.ChangeMode(
        StorySceneId.PlayStory,
        MainSceneData.At(UserStoryList) with
        {
            TicketCode = ticketCode,
            SceneCode = sceneCode,
            Route = route,
            SelectionId = UserStoryList.selection_id < 0 ? default : Option.Some(UserStoryList.selection_id),
        });

    /// <summary>Side and premium stories always play from their top.</summary>
    protected override void GotoPovPlayScene(string ticketCode, Option<string> sceneCode, bool isJustPurchased) =>
        _controller.ChangeMode(
            StorySceneId.PovStoryPlay,
            new CollectionPovPlaySceneParam(
                UserStoryList.chara_cd, UserStoryList.chapter_cd, ticketCode, isJustPurchased, StorySceneId.PovCompleteTicket));

    /// <summary>
    /// No purchase flag reaches this method, so the story is passed on as not just bought. The
    /// completion page sets it apart from GotoPovPlayScene.
    /// </summary>
    protected override void GotoPremiumPlayScene(string ticketCode, Option<string> sceneCode) => _controller.ChangeMode(
        StorySceneId.PovStoryPlay,
        new CollectionPovPlaySceneParam(
            UserStoryList.chara_cd, UserStoryList.chapter_cd, ticketCode, false, StorySceneId.PremiumCompleteTicket));

    [Template(CollectionStrategySceneController.ModePath + nameof(StorySceneId.ChapterSelect))]
    static Node Build() => Layout<StrategyStoryListSceneController>();
}
