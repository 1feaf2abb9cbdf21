using static App.Common.ApiRequest;
using static App.Common.GenericResourceLoader;
using Guide = App.Tutorial.TutorialModalController.Type;

namespace App.Collection;

/// <summary>The gallery: the plate of every series whose visitors come to the player room.</summary>
public sealed partial class CollectionDictionaryTopSceneController : Component
{
    public const string SceneName = "CollectionDictionaryTopScene";

    ListGridViewController _listGridView = null!;

    readonly ApiRequest _apiRequest = new() { MasterActions = [Master.Dictionary], RequestOnStart = true };
    readonly GenericResourceLoader _resourceLoader = new(Package.PackageTextureDictionary);

    /// <summary>The callback is kept for the callers' sake and never run.</summary>
    [Entry(SceneName)]
    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    public void OnHelpButton() => TutorialModalController.OpenAsHelp(Guide.Dictionary);

    protected override void OnCreate()
    {
        Node.Attach(_apiRequest);
        Node.Attach(_resourceLoader);
    }

    protected override IEnumerator OnStartRoutine()
    {
        yield return _resourceLoader.Request();
        yield return Wait.Until(() => _resourceLoader.IsCompleted && _apiRequest.IsCompleted);
        var titles = DictionaryListPlus.From(_apiRequest.GetData(Master.Dictionary));
        foreach (var title in titles)
        {
            yield return _resourceLoader.LoadTexture<PackageTextureDictionary>(
                texture => title.TitleLogo = texture, $"{title.TitleCd}/title/logo.png");
        }
        _listGridView.Initialize(titles);

        // However the gallery was entered, its back arrow leads to the collection.
        var scenes = AppSceneManager.Instance;
        scenes.ClearSceneHistory();
        scenes.SetSceneHistory(CollectionTopSceneController.SceneName);
        scenes.SetSceneHistory(SceneName);

        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(
            true, true, "TITLE_COLLECTION_DICTIONARY".Localize(), helpCb: OnHelpButton);
        UIManager.Reveal();
        StartTutorial();
        MusicManager.Instance.PlaySound(BgmSoundCd.CollectionTop);
    }

    /// <summary>Seeing the gallery also stands for the home screen's word about it.</summary>
    void StartTutorial() => TutorialModalController.Open(
        Guide.Dictionary, closed: _ => StartRoutine(TutorialModalController.DesignSaveKeyName(Guide.DictionaryMypage)));

    public sealed record SceneParam(Action? cb);
}
