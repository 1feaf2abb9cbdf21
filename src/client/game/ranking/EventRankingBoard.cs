using App.Avatar.Thumbnail;
using RankingConfig = App.Event.ScenarioEvent.RankingConfig;

namespace App.Ranking;

/// <summary>
/// One player's line in an event's ranking: the value is already in the event's own unit. Her avatar's thumbnail is shown
/// by her friend search code, and tapping it does <c>OnAvatar</c>.
/// </summary>
/// <c>AvatarPoint</c>, where the event shows it, is her charm beside the score.
public sealed record EventRankingEntry(
    int Rank, string Nickname, long Value, string FriendSearchCode, Action? OnAvatar = null, long? AvatarPoint = null);

/// <summary>The player's standing, the players a hundred a page and the reward borders, as one event's server reports them.</summary>
public sealed record EventStanding(
    string MyRank, string MyValue, string Notice, IReadOnlyList<EventRankingEntry> Rows, IReadOnlyList<EventRankingEntry> Borders);

/// <summary>The text keys that make one event's ranking screen its own.</summary>
public sealed record EventRankingTexts(
    string Title, string EndTitle, string RankCaption, string ValueCaption, string Empty,
    string Border, string BorderTitle, string BorderRow, string RowValue);

/// <summary>
/// An event's ranking screen: the player's own rank and score above, the players a hundred a page, and the scores
/// at the reward borders in a message box. Each event says how its standing is fetched and what its texts are.
/// </summary>
public abstract partial class EventRankingBoard : Component
{
    CommonText _myRank = null!;

    /// <summary>The event's ground, for a screen whose event has one.</summary>
    protected Image _backgroundPattern = null!;
    CommonText _myValue = null!;
    CommonText _notice = null!;
    Node _rows = null!;
    Node _empty = null!;
    CommonText _page = null!;
    CommonButton _previous = null!;
    CommonButton _next = null!;
    CommonButton _border = null!;
    ScrollView _scroll = null!;
    List<List<EventRankingEntry>> _pages = [[]];
    IReadOnlyList<EventRankingEntry> _borders = [];
    int _currentPage = 1;

    /// <summary>Loads the players' avatar thumbnails into the rows, here and in the border dialog.</summary>
    public ThumbnailLoader Thumbnails { get; } = new();

    protected abstract EventRankingTexts Texts { get; }

    /// <summary>Whether the screen was opened from the banner after the event's end, which changes its title.</summary>
    protected abstract bool OpenedAfterEnd(object? argument);

    /// <summary>Where back leads when the screen was entered from the event.</summary>
    protected abstract void OpenHub();

    /// <summary>Fetches the standing and hands it on; hands nothing on where the event is gone or the request failed.</summary>
    protected abstract IEnumerator Load(Action<EventStanding> bind);

    /// <summary>Whether the border button's label fades when there are no borders, besides the button's own disabled look.</summary>
    protected virtual bool DimsEmptyBorderLabel => false;

    /// <summary>The common header and the footer. Entered from the event, back leads to its hub; from a banner, it follows the history.</summary>
    protected virtual IEnumerator SetUpHeaderAndFooter(bool ended)
    {
        var ui = UIManager.Instance;
        yield return ui.CreateHeaderFooter();
        yield return ui.Header!.SetUpHeaderUI(true, true, (ended ? Texts.EndTitle : Texts.Title).Localize());
        if (!ended)
            ui.Header.onClickBack = OpenHub;
    }

    /// <summary>Called once the header is up, before the screen fades in.</summary>
    protected virtual void OnShown() { }

    protected override void OnCreate() => Node.Attach(Thumbnails);

    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        var ended = OpenedAfterEnd(AppSceneManager.Instance.GetArgument());
        EventStanding? standing = null;
        yield return Load(loaded => standing = loaded);
        if (standing is null)
            yield break;
        Bind(standing);
        // Opened from a banner once the event is over, the screen says nothing of the period or of how it is ranked.
        _notice.Node.SetActive(!ended && standing.Notice != "");

        yield return SetUpHeaderAndFooter(ended);
        OnShown();
        yield return ui.FadeInAndWait();
        ui.InputOK();
    }

    void Bind(EventStanding standing)
    {
        _myValue.Text = standing.MyValue;
        _myRank.Text = standing.MyRank;
        _notice.Text = standing.Notice;
        _empty.SetActive(standing.Rows.Count == 0);
        _pages = [.. standing.Rows.Chunk(RankingConfig.MaxNumPerPage).Select(page => page.ToList())];
        if (_pages.Count == 0)
            _pages.Add([]);
        _borders = standing.Borders;
        _border.Interactable = _borders.Count > 0;
        if (_borders.Count == 0 && DimsEmptyBorderLabel)
        {
            _border.ButtonText.TextColor = TextTypeStatus.None;
            _border.ButtonText.Color = RankingConfig.InactiveButtonColor;
        }
        ShowPage(1);
    }

    void OnClickPagingButton(int movement) => ShowPage(Math.Clamp(_currentPage + movement, 1, _pages.Count));

    void ShowPage(int page)
    {
        _currentPage = page;
        _page.Text = $"{page} / {_pages.Count}";
        foreach (var old in _rows.Children.ToList())
            old.DestroyNow();
        foreach (var row in _pages[page - 1])
            _rows.Add(Row(row, Texts.RowValue, Thumbnails));
        _previous.Interactable = page > 1;
        _next.Interactable = page < _pages.Count;
        _scroll.NormalizedPosition = new(0, 1);
    }

    /// <summary>The players at the reward borders, as the server sent them.</summary>
    protected IReadOnlyList<EventRankingEntry> Borders => _borders;

    /// <summary>A player's row as the list shows it, for the border dialog of an event.</summary>
    internal Node EntryRow(EventRankingEntry entry, float width) => Row(entry, Texts.RowValue, Thumbnails, width);

    /// <summary>The scores at the reward borders, in a message box unless the event shows them its own way.</summary>
    protected virtual void OnClickBorderButton() => CommonMessageBox.Show(
        Texts.BorderTitle.Localize(),
        string.Join("\n", _borders.Select(row => Texts.BorderRow.Localize(Count(row.Rank), Count(row.Value)))),
        CommonMessageBox.Type.Close,
        Alignment.Center);

    protected static string Count(long value) => value.ToString("#,0", LanguageManager.Culture);

    /// <summary>The score and the charm of a row, as "N0" writes them.</summary>
    protected static string Grouped(long value) => value.ToString("N0", LanguageManager.Culture);

    /// <summary>The number beside a row's mark: none for the top three, whose mark says it, nor for a rank of 0.</summary>
    public static string RankNumber(int rank) => rank > 3 ? rank.ToString(LanguageManager.Culture) : "";
}
