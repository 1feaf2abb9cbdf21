
/*
 * Takes the front page from a blocked, unfilled screen to one the player can use. OnStartRoutine
 * waits for the event, dresses the page from its package, then asks the server whether the player
 * has entered: if so it moves on to the event's own page, if not it fades this one in. The entry
 * button then runs Enter, which sends the entry and goes on to the choice of partner. Both
 * requests are built from the same event, which OnStartRoutine keeps in _mst.
 */
namespace App.Event.ScenarioEvent;

/// <summary>The event's front page before the player has entered: its picture, its end and the way in.</summary>
public sealed partial class ScenarioEventTopController : Component
{
    ScenarioEventScene _eventComponent = null!;

    public const string SceneName = "EventScenarioEventTopScene";

    CommonText eventPeriodText = null!;
    Shape bandBackgroundImage = null!;
    Image backgroundPatternImage = null!;
    Image backgroundImage = null!;
    Image entryButtonImage = null!;
    GenericResourceLoader _package = null!;
    ScenarioEventMenuController _menu = null!;
    EventMst.ScenarioEvent _mst = null!;

    public static void ChangeScene() => AppSceneManager.FadeTo(SceneName, new SceneParam());

    /// <summary>The event's scene frame: the active event, the entry, and the music of this scene.</summary>
    protected override void OnCreate() => _eventComponent = Node.Attach(new ScenarioEventScene());

    /// <summary>
    /// Input stays blocked from the first step until the page has faded in and the menu is set up,
    /// so no tap can reach a half-dressed page.
    /// </summary>
    protected override IEnumerator OnStartRoutine()
    {
        var ui = UIManager.Instance;
        ui.InputNG();
        // The active event is asked for only after the frame reports that it is ready.
        yield return Wait.Until(() => _eventComponent.IsReady);
        if (!ScenarioEventScene.TryActiveEvent(out var mst)) yield break;
        // Enter needs this later, so it must be set before input opens.
        _mst = mst;
        yield return _package.Request();
        // Stays null when the package is not found; Style is then built from null, and the
        // pictures are not loaded.
        string? styleText = null;
        if (_package.FindPackage<PackageTextureScenarioevent>() is { } package)
        {
            AssetsLoader.LoadSprite(package, mst, backgroundPatternImage, "common/bg_pattern.png", this);
            AssetsLoader.LoadSprite(package, mst, backgroundImage, "scenes/top/bg.png", this);
            AssetsLoader.LoadSprite(package, mst, entryButtonImage, "scenes/top/entry_btn.png", this);
            // Waited for, because the callback must have set styleText before Style reads it.
            yield return AssetsLoader.LoadStyle(package, mst, text => styleText = text, this);
        }
        var style = new Style(styleText);
        bandBackgroundImage.Color = style.band_base.background_color;
        eventPeriodText.Color = style.band_base.font_color;
        eventPeriodText.Text = "EVENT_PERIOD_UNTIL_AT".Localize(Formatter.FormatSimpleDatetime(mst.ended_at));

        var status = ErrorHandler.Send(new ApiBatch(ApiRequest.User.EventUserStatus, ScenarioEventScene.Params(mst)));
        yield return status;
        if (!status.IsSucceeded)
            yield break;
        // Checked before the fade-in, so a player who has entered is sent on without this page
        // being revealed.
        if (ScenarioEventScene.StatusOf(status).entry_flg)
        {
            ScenarioEventMypageController.ChangeScene();
            yield break;
        }

        yield return ui.DeleteHeader();
        yield return ui.CreateFooter();
        yield return ui.FadeInAndWait();
        _menu.Init();
        ui.InputOK();
        yield return ScenarioEventGuideManager.On(this, ScenarioEventGuideManager.ModalType.Top).SetUP(ForemostCanvasController.Instance).ShowModal(null, null, false);
    }

    void OnClickEntryButton()
    {
        // Blocked before the request starts, so that a second tap cannot send a second entry.
        UIManager.Instance.InputNG();
        StartRoutine(Enter());
    }

    /// <summary>
    /// On success input stays blocked while the scene changes. After a failure this method opens it
    /// again only when RecoverableError is null.
    /// </summary>
    IEnumerator Enter()
    {
        var entry = ErrorHandler.Send(new ApiBatch(ApiRequest.User.EventUserEntry, ScenarioEventScene.Params(_mst)));
        yield return entry;
        if (entry.IsSucceeded)
            ScenarioEventChangePartnerController.ChangeScene();
        // A request that failed for the network leaves the player here after its notice: blocked input would leave the
        // button dead for good.
        else if (entry.RecoverableError is null)
            UIManager.Instance.InputOK();
    }

    /// <summary>The top's guide as help, whether or not it was read before.</summary>
    void OnClickHelpButton() => StartRoutine(ScenarioEventGuideManager.On(this, ScenarioEventGuideManager.ModalType.Top).SetUP(ForemostCanvasController.Instance).ShowModalAsHelp());

    /// <summary>
    /// Carries nothing: the page takes its event from TryActiveEvent, not from the scene's
    /// argument.
    /// </summary>
    public sealed record SceneParam;
}
