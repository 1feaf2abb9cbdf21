using static App.Common.ApiRequest;

namespace App.Collection;

/// <summary>The route replay's grid: every main character, readable again once the player has begun his story.</summary>
public sealed partial class CollectionStrategyCharaSceneController : Component
{
    public const string SceneName = "CollectionStrategyCharaScene";

    const string MainType = "main";

    CharaGridViewController _gridView = null!;
    long _serverTime;
    List<StrategyData> _strategies = [];
    Sprite?[] _charaPictures = [];

    readonly ApiRequest _apiRequest = new()
    {
        MasterActions = [Master.Chara],
        UserActions = [User.CharaListSelected],
        RequestOnStart = true,
    };

    /// <summary>The callback is kept for the callers' sake and never run.</summary>
    [Entry(SceneName)]
    public static void ChangeScene(Action? cb = null) => AppSceneManager.FadeTo(SceneName, new SceneParam(cb));

    /// <summary>Orders the main characters by their sort order, a missing one counting as 0.</summary>
    public static List<CharaMst.Chara> MainCharacters(IEnumerable<JsonDict> rows) =>
        [.. new CharaMst(rows.Where(row => row.GetAsString("type") == MainType)).Charas.OrderBy(chara => chara.SortOrder)];

    public void OnCellButton(StrategyData strategy)
    {
        UIManager.Instance.InputNG();
        CollectionStrategySceneController.ChangeScene(strategy, null);
    }

    protected override void OnCreate() => Node.Attach(_apiRequest);

    protected override IEnumerator OnStartRoutine()
    {
        yield return Wait.Until(() => _apiRequest.IsCompleted);
        var characters = MainCharacters(_apiRequest.GetData(Master.Chara));
        _serverTime = _apiRequest.Timestamp;
        var selected = _apiRequest.GetObject(User.CharaListSelected).GetAsArray<string>("chara_cd_list");
        _strategies = Strategies(characters, selected, _serverTime, _charaPictures);
        _gridView.Init(_strategies);

        yield return UIManager.Instance.CreateHeaderFooter();
        yield return UIManager.Instance.Header!.SetUpHeaderUI(true, true, "TITLE_COLLECTION_STRATEGY".Localize());
        UIManager.Reveal();
        MusicManager.Instance.PlaySound(BgmSoundCd.CollectionTop);
    }

    /// <summary>The i-th character takes the i-th picture; one beyond the pictures shows an empty frame.</summary>
    public static List<StrategyData> Strategies(
        IEnumerable<CharaMst.Chara> characters, IReadOnlyCollection<string> selected, long serverTime, IReadOnlyList<Sprite?> pictures) =>
        [.. characters.Select((chara, i) => new StrategyData(chara, selected, serverTime, i < pictures.Count ? pictures[i] : null))];

    public sealed record SceneParam(Action? cb);
}
