using App.StoryScene.ConfirmDialogs;
using App.StoryScene.StoryPlay.Models;
using App.StoryScene.TicketComplete.Models;
using Halden.CommonUI.Character;
using Halden.Story.Brindle.Models.Stories;
using CompletionParam = App.StoryScene.TicketComplete.Models.SceneParam;
using ListParam = App.StoryScene.StoryList.Models.SceneParam;

namespace App.StoryScene;

/// <summary>The main story's scene. It holds one mode at a time, and swaps them behind the curtain.</summary>
public sealed class StorySceneController : Component
{
    public const string SceneName = "StoryScene";

    /// <summary>A mode's template is this, followed by the name of its <see cref="StorySceneId"/>.</summary>
    public const string ModePath = "Story/Modes/";

    const CharacterAssetBundleLoader.BasePos BasePos = CharacterAssetBundleLoader.BasePos.MiddleCenter;

    Node? _screenObject;

    /// <summary>Where the partner's face goes on the chapter list, from the middle of the screen.</summary>
    public float ModifyX { get; } = -170;

    /// <inheritdoc cref="ModifyX"/>
    public float ModifyY { get; } = 330;

    /// <summary>What the chapter list is opened with.</summary>
    public ListParam ListParameter => new(EnablePlayStory: true, ModifyX, ModifyY, BasePos);

    public static void ChangeScene() => Enter(null);

    public static void ChangeToPlayScene(MainSceneData data) => Enter(data);

    public static void ChangeToTicketCompleteScene(
        string charaCode, string ticketCode, string route, CompleteTicketResult result) =>
        Enter(new SceneParam(charaCode, ticketCode, route, result));

    /// <summary>Leaves the curtain closed and input blocked: the new mode releases both when it is ready.</summary>
    public void ChangeMode(StorySceneId sceneId, object? parameter)
    {
        if (Templates.Exists(ModePath + sceneId))
            StartRoutine(SwitchTo(ModePath + sceneId, parameter));
        else
            AppSceneManager.Instance.LoadScene(AppSceneManager.TitleSceneName);
    }

    public void ReturnToList() => ChangeMode(StorySceneId.ChapterSelect, ListParameter);

    protected override void OnStart()
    {
        switch (AppSceneManager.Instance.GetArgument())
        {
            case SceneParam done:
                ChangeMode(
                    StorySceneId.CompleteTicket,
                    new CompletionParam(StoryKind.Normal, done.CharaCode, done.TicketCode, done.Route, done.Result, false));
                break;
            case MainSceneData play:
                ChangeMode(StorySceneId.PlayStory, play);
                break;
            default:
                ReturnToList();
                break;
        }
    }

    [Scene(SceneName)]
    static Node Build() => Kit.Stage<StorySceneController>(_ => []).Having<ConfirmDialogController>();

    static void Enter(object? argument) => AppSceneManager.FadeTo(SceneName, argument, isAddScene: false);

    IEnumerator SwitchTo(string template, object? parameter)
    {
        yield return SubScreens.Close(_screenObject);
        _screenObject = SubScreens.Open<IStorySceneController>(Node, template, mode =>
        {
            mode.SetController(this);
            mode.SetSceneParameter(parameter);
        });
    }

    /// <summary>Opens the scene on the result of a ticket.</summary>
    public sealed record SceneParam(string CharaCode, string TicketCode, string Route, CompleteTicketResult Result);
}
