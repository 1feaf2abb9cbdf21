using App.StoryScene;
using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Brindle.Models.Stories.Chapters;

namespace Halden.Story.Brindle.Dialogs;

public enum ConfirmDialogResult
{
    Play, PlayByPoint, PlayByKey, Purchase, Cancel, ResumeFromTop, Resume, GotoTitle, ConfirmMission,
}

/// <summary>
/// Asks before a story is played, showing its price and what the reader holds. Whoever opens it also closes it.
/// </summary>
public abstract partial class ConfirmDialogBase : Component
{
    public const float FadeSeconds = 0.1f;

    readonly DurationFunction _duration = new(FadeSeconds);
    CanvasGroup _group = null!;
    CommonText _ticketQt = null!;
    CommonText _pointQt = null!;
    CommonText _keyQt = null!;
    CommonText? _routeWarningText;
    LetterInfo? _letterInfo;
    LovePointGauge? _lovePointGauge;
    Status _status;

    public event Action<ConfirmDialogResult>? OnClick;

    protected enum Currency { Ticket, Point, Key }

    enum Status { Opening, Select, Closing }

    protected CommonText Message { get; private set; } = null!;

    protected CommonText CostUsage { get; private set; } = null!;

    /// <param name="sceneNo">The episode of the chapter that the reader is at.</param>
    /// <param name="currentAmount">Her free tickets.</param>
    /// <param name="decidingRoute">The route that playing would commit her to.</param>
    public void Open(
        int chapterNo, int sceneNo, string routeType, Cost cost, int ticket, int key, int point, int currentAmount,
        Option<DialogLetterInfo> letterInfo, Option<string> decidingRoute)
    {
        (_ticketQt.Text, _pointQt.Text, _keyQt.Text) = (Amount(ticket), Amount(point), Amount(key));
        (_group.Alpha, _group.Interactable) = (0, false);
        SetLetterInfo(letterInfo.OrNull());
        SetDecidingRouteInfo(decidingRoute);
        OnOpen(new Offer(chapterNo, sceneNo, routeType, cost, currentAmount));
        Node.SetActive(true);
    }

    public void Close()
    {
        if (_status == Status.Closing) return;
        (_status, _group.Alpha, _group.Interactable) = (Status.Closing, 1, false);
        _duration.Reset();
    }

    public void OnOkButtonClicked() => OnClick?.Invoke(GetResultForOk());

    public void OnCancelButtonClicked() => OnClick?.Invoke(GetResultForCancel());

    protected abstract ConfirmDialogResult GetResultForOk();

    protected virtual ConfirmDialogResult GetResultForCancel() => ConfirmDialogResult.Cancel;

    protected virtual void OnOpen(Offer offer) { }

    /// <summary>Colours the holding that is about to be spent, or that falls short.</summary>
    protected void Highlight(Currency currency)
    {
        var label = currency switch { Currency.Ticket => _ticketQt, Currency.Point => _pointQt, _ => _keyQt };
        label.Text = $"<color=#FFEE91FF>{label.Text}</color>";
    }

    protected override void OnUpdate()
    {
        if (_status == Status.Select) return;
        _duration.Update(Time.Delta);
        _group.Alpha = _status == Status.Opening ? _duration.Value : 1 - _duration.Value;
        if (!_duration.IsFinished) return;
        if (_status == Status.Closing) Node.Destroy();
        else (_status, _group.Interactable) = (Status.Select, true);
    }

    static string Amount(int count) => "NUM_WITH_COMMA".Localize(count);

    void SetLetterInfo(DialogLetterInfo? letter)
    {
        _letterInfo?.Node.SetActive(letter != null);
        _lovePointGauge?.Node.SetActive(letter is { IsGaugeVisible: true });
        if (letter == null) return;
        _letterInfo?.ShowLetterPopup(letter.RequiredLovePoint, letter.Voice, letter.Thumbnail);
        _lovePointGauge?.ShowLovePoint(letter.LovePointA, letter.LovePointB);
    }

    void SetDecidingRouteInfo(Option<string> decidingRoute)
    {
        // Any route but "a" reads as the other one; only the absence of a route hides the line.
        var warning = decidingRoute.Fold("", route =>
            (RouteType.IsRouteA(route) ? "ROUTE_SELECT_A_WARNING" : "ROUTE_SELECT_B_WARNING").Localize());
        _routeWarningText?.Text = warning;
        _routeWarningText?.Node.SetActive(decidingRoute.NonEmpty);
    }

    /// <summary>What the dialog is about.</summary>
    protected sealed record Offer(int ChapterNo, int SceneNo, string Route, Cost Cost, int FreeTickets)
    {
        public string StoryName => RouteType.IsCommon(Route)
            ? "TICKET_CONFIRM_FREE".Localize(ChapterNo, SceneNo)
            : (RouteType.IsRouteA(Route) ? "ROUTE_A_NAME" : "ROUTE_B_NAME").Localize(SceneNo);
    }
}
