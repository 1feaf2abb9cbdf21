/*
 * Runs the ranking scene from loading to input. OnStartRoutine loads the card textures, asks for
 * both rankings and the player's own places in turn, and waits for the card master; Bind and
 * BindOwnRanks put the replies into the controls made by Build. Four flags gate the opening, so
 * header, tabs and fade-in come after the data is bound. Afterwards the list cells call back
 * through their controller, to open a profile or to show a partner card looked up in the loaded
 * master.
 */
using App.Avatar.Thumbnail;
using App.Common.ResourceDataRequest.Package.Texture;
using R3;
using static App.Common.ApiRequest;

namespace App.Ranking;

/// <summary>
/// The charm and friendship rankings, each of today and of all time, on four tabs, with the player's own place in each.
/// A row opens that player's profile, which returns to the tab it was opened from.
/// </summary>
public sealed partial class RankingSceneController : Component
{
    const string SceneName = "RankingScene";
    internal const float RowHeight = 176;

    readonly PackageTextureCard _packTexCard = new();
    readonly ThumbnailLoader _thumbnailLoader = new();
    readonly ApiRequest _apiRequest = new() { MasterActions = [Master.Card], RequestOnStart = true };
    /// <summary>
    /// Bind hands these same list instances to the list controllers, so a change made through
    /// either is seen by both.
    /// </summary>
    readonly Dictionary<(PointCategory, PeriodCategory), List<RankingItemData>> _listRanks = [];

    TabContainerController _tabs = null!;
    Node[] _pages = [];
    RankingListViewController[] _listViews = [];
    CommonText[] _ownRankTexts = [];
    CommonText _dateTimeText = null!;
    Node _aggregating = null!;
    RankingCardModal? _cardModal;
    Dictionary<string, Card> cards = [];
    bool setupDoneStatus, setupDoneAvatarRanking, setupDoneMinigameRanking, setupDoneMasterData;

    public enum PointCategory { Avatar, Minigame }

    public enum PeriodCategory { Daily, History }

    [Entry(SceneName)]
    public static void ChangeScene(int tabIndex) => AppSceneManager.FadeTo(SceneName, new SceneParam(tabIndex));

    /// <summary>The player's own row opens her own profile.</summary>
    public void ToFriendProfileScene(string friendSearchCode)
    {
        // The tab is read now, so the way back carries a plain number and does not depend on this
        // scene's controls still existing.
        var tab = _tabs.Index.Value;
        RankingProfiles.Open(friendSearchCode, () => ChangeScene(tab));
    }

    /// <summary>
    /// An empty code, or one the card master lacks, does nothing. The modal is made on the first
    /// valid press and reused afterwards.
    /// </summary>
    public void PartnerDitails(string cardCode)
    {
        if (cardCode == "" || !cards.TryGetValue(cardCode, out var card)) return;
        _cardModal ??= RankingCardModal.Place();
        UIManager.Instance.InputNG();
        StartRoutine(OpeningCard(card));
    }

    protected override void OnCreate()
    {
        Node.Attach(_apiRequest);
        Node.Attach(_thumbnailLoader);
    }

    protected override IEnumerator OnStartRoutine()
    {
        UIManager.Instance.FadeOut();
        foreach (var category in Enum.GetValues<PointCategory>())
        {
            // Bind indexes this dictionary directly, so all four lists must exist before the first
            // reply.
            foreach (var period in Enum.GetValues<PeriodCategory>()) _listRanks[(category, period)] = [];
        }
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([_packTexCard]);
        // Each category is asked for apart, and bound as the one asked for: a server that answered both alike
        // would otherwise leave the screen waiting.
        yield return new ApiBatch(User.RankingList, new JsonDict { ["ranking_category"] = 0 }).Then(batch => Bind(batch, PointCategory.Avatar));
        yield return new ApiBatch(User.RankingList, new JsonDict { ["ranking_category"] = 1 }).Then(batch => Bind(batch, PointCategory.Minigame));
        yield return new ApiBatch(User.FriendStatus, new JsonDict
        {
            ["friend_search_code"] = UserConfig.GetFrinendSearchCode(""),
            ["user_status_type"] = 0,
        }).Then(BindOwnRanks);
        yield return Wait.Until(() => _apiRequest.IsCompleted);
        // The first row of a repeated card code is kept; without DistinctBy, ToDictionary would
        // throw on the duplicate.
        cards = _apiRequest.GetData(Master.Card).Select(row => new Card(row)).DistinctBy(card => card.Code).ToDictionary(card => card.Code);
        setupDoneMasterData = true;
        yield return Wait.Until(() => setupDoneStatus && setupDoneAvatarRanking && setupDoneMinigameRanking && setupDoneMasterData);

        yield return UIManager.Instance.CreateHeaderFooter();
        _tabs.Init(4, 0, 0, TabPositionType.Full, ["RANKING_TAB_CHARM_DAILY".Localize(), "RANKING_TAB_CHARM_TOTAL".Localize(),
            "RANKING_TAB_FRIENDSHIP_DAILY".Localize(), "RANKING_TAB_FRIENDSHIP_TOTAL".Localize()]);
        // Subscribed before SelectTab, so that the tab chosen there also goes through ShowPage.
        // Without a SceneParam the selection made by Init stands.
        _tabs.Index.Subscribe(index => ShowPage(index)).AddTo(this);
        if (AppSceneManager.Instance.GetArgument() is SceneParam param) _tabs.SelectTab(param.tabIndex);
        yield return UIManager.Instance.Header!.SetUpHeaderUI(false, true, "RANKING_TITLE".Localize());
        UIManager.Instance.FadeIn(UIManager.Instance.InputOK);
        MusicManager.Instance.PlaySound("1023", restart: true);
    }

    void Bind(ApiBatch batch, PointCategory category)
    {
        if (!batch.IsSucceeded) return;
        var data = batch.GetObject(User.RankingList);
        var (daily, history) = (_listRanks[(category, PeriodCategory.Daily)], _listRanks[(category, PeriodCategory.History)]);
        daily.AddRange(data.GetRows("daily", row => new RankingItemData(row, RowHeight)));
        history.AddRange(data.GetRows("history", row => new RankingItemData(row, RowHeight)));
        // Pages go in pairs, daily then history: friendship history lands on 2 + 1 = 3, the last
        // tab.
        var index = category == PointCategory.Avatar ? 0 : 2;
        _listViews[index].LoadData(daily, this);
        _listViews[index + 1].LoadData(history, this);
        if (category == PointCategory.Minigame)
        {
            setupDoneMinigameRanking = true;
            return;
        }

        // The date line above the pages is shared by all tabs and comes from the charm reply
        // alone. A negative timestamp swaps it for the aggregating notice; zero still counts as a
        // time.
        var last = data.GetAsLong("last_timestamp");
        _aggregating.SetActive(last < 0);
        _dateTimeText.Node.SetActive(last >= 0);
        if (last >= 0)
        {
            var time = UnixTime.FromUnixTime(last);
            var culture = LanguageManager.Culture;
            _dateTimeText.Text = "RANKING_DATE_TIME".Localize(time.Month, time.Day, time.ToString("ddd", culture), time.ToString("HH:mm", LanguageManager.Culture));
        }
        setupDoneAvatarRanking = true;
    }

    void BindOwnRanks(ApiBatch batch)
    {
        // Set first, so a ranking with no row in the reply, or a failed request, still reads as
        // outside the range.
        foreach (var text in _ownRankTexts) text.Text = "RANKING_OUTSIDE_RANGE".Localize();
        if (batch.IsSucceeded)
        {
            foreach (var row in batch.GetObject(User.FriendStatus).GetRows("ranking_data", row => row))
            {
                // This reply says "total" where the ranking reply says "history": "minigame/total"
                // gives 3, the friendship history page. An unknown pair gives -1 and is skipped.
                var index = $"{row.GetAsString("category_type")}/{row.GetAsString("period_type")}" switch
                {
                    "avatar/daily" => 0,
                    "avatar/total" => 1,
                    "minigame/daily" => 2,
                    "minigame/total" => 3,
                    _ => -1,
                };
                if (index >= 0) _ownRankTexts[index].Text = "RANKING_NUMBER_FORMAT".Localize(row.GetAsLong("rank"));
            }
        }
        // Set on failure too, since the fallback texts are enough for the scene to open.
        setupDoneStatus = true;
    }

    void ShowPage(int index)
    {
        foreach (var (i, page) in _pages.Index()) page.SetActive(i == index);
        foreach (var (i, tab) in _tabs.GetTabs().Index()) tab.IsSelected = i == index;
    }

    IEnumerator OpeningCard(Card card)
    {
        // Init is waited for before Show, so the modal does not appear with the previous card's
        // name and number.
        yield return _cardModal!.Init(card, _packTexCard, this);
        _cardModal.Show();
    }

    public sealed record SceneParam(int tabIndex);
}
