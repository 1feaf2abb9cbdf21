using App.StoryScene;

namespace App.Collection;

/// <summary>The route replay of one character. It holds one sub-screen at a time, and swaps them behind the curtain.</summary>
public sealed class CollectionStrategySceneController : Component
{
    public const string SceneName = "CollectionStrategyScene";

    /// <summary>A sub-screen's template is this, followed by the name of its <see cref="StorySceneId"/>.</summary>
    public const string ModePath = "Collection/Strategy/";

    public enum StorySceneId { ChapterSelect, PlayStory, CompleteTicket, PovStoryPlay, PovCompleteTicket, PremiumCompleteTicket }

    Node? _screenObject;
    StrategyData? _selectData;

    public StrategyData? SelectData => _selectData;

    public static void ChangeScene(StrategyData data, Action? cb) => AppSceneManager.FadeTo(SceneName, new SceneParam(data, cb));

    /// <summary>Leaves the curtain closed and input blocked: the new sub-screen releases both when it is ready.</summary>
    public void ChangeMode(StorySceneId sceneId, object? parameter)
    {
        // The result of a chapter's own ticket has no page here, since the list starts none: the chapters come back instead.
        var template = ModePath + sceneId;
        if (!Templates.Exists(template))
            (template, parameter) = (ModePath + StorySceneId.ChapterSelect, _selectData?.CharaCode);
        StartRoutine(SwitchTo(template, parameter));
    }

    /// <summary>Brings back the header after a sub-screen took itself away.</summary>
    public void ReturnToMain() => StartRoutine(RestoreHeader());

    protected override void OnStart()
    {
        _selectData = (AppSceneManager.Instance.GetArgument() as SceneParam)?.data;
        if (_selectData == null)
        {
            // Without a character there is nothing to replay; the grid is one step back.
            AppSceneManager.Instance.LoadPreviousScene();
            return;
        }

        ChangeMode(StorySceneId.ChapterSelect, _selectData.CharaCode);
    }

    [Scene(SceneName)]
    static Node Build() => Kit.Stage<CollectionStrategySceneController>(_ => []).Having<StoryScene.ConfirmDialogs.ConfirmDialogController>();

    IEnumerator SwitchTo(string template, object? parameter)
    {
        yield return SubScreens.Close(_screenObject);
        _screenObject = SubScreens.Open<ICollectionStrategySceneController>(Node, template, mode =>
        {
            mode.SetController(this);
            mode.SetSceneParameter(parameter);
        });
    }

    IEnumerator RestoreHeader()
    {
        yield return UIManager.Instance.CreateHeader();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "TITLE_COLLECTION_STRATEGY".Localize());
        UIManager.Reveal();
    }

    public sealed record SceneParam(StrategyData data, Action? cb);
}

/// <summary>The component at the root of a route replay sub-screen. Both calls come before it starts.</summary>
public interface ICollectionStrategySceneController
{
    void SetController(CollectionStrategySceneController controller);

    /// <summary>A parameter of another sub-screen's type counts as none.</summary>
    void SetSceneParameter(object? argument);
}
