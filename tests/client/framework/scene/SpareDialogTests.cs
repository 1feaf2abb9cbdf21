/*
 * Opens dialogs and overlays directly, by prefab path, template or hand-built node, since no
 * screen leads to them. A test shows one, presses a button by its text or changes a property, then
 * steps the game long enough for the animation to end before it looks at the state. Tap itself
 * waits until input is enabled and the button can be reached.
 */
using App.DownLoading;
using Halden.CommonUI;
using Halden.CommonUI.Controller;
using Halden.LoadingDisplay;
using Halden.SceneManager.UIManager;
using Halden.User;
using R3;

namespace Halden.Tests.Client;

/// <summary>The dialogs and overlays that no screen opens, and so no journey meets.</summary>
public sealed class SpareDialogTests : ScreenTest
{
    public SpareDialogTests() => Enter(Hall);

    static ForemostCanvasController Canvas => ForemostCanvasController.Instance;

    [Theory]
    [InlineData("終了する", true)]
    [InlineData("つづける", false)]
    public void TheQuitDialogClosesEitherWayAndCallsBackOnlyForYes(string pressed, bool expected)
    {
        // The flag turns true just for the yes button; with either button the dialog must close
        // and leave input enabled.
        var quits = false;
        var modal = Canvas.InstantiateModal<FinishApplicationModalController>(FinishApplicationModalController.PrefabPath);
        modal.SetData("終了", "ゲームを終了しますか？", "終了する", "つづける", true, () => quits = true);
        modal.Show();
        Tap(pressed);
        StepSeconds(1);
        Assert.Equal((expected, false, true), (quits, modal.IsShowing(), Input.Enabled));
    }

    [Fact]
    public void TheConsentDialogReportsAgreement()
    {
        using var agreed = new ReactiveProperty<bool>();
        var modal = Canvas.InstantiateModal<DownloadConfirmModal>(DownloadConfirmModal.TemplatePath);
        modal.Initialize(agreed);
        modal.Show();
        Tap("OK");
        StepSeconds(1);
        Assert.Equal((true, false), (agreed.Value, modal.IsShowing()));
    }

    [Fact]
    public void AFedDialogOpensOnlyOnceItsPictureIsNamed()
    {
        var message = Kit.Message();
        var feeder = Kit.Dialog<Modal>("CAUTION_TITLE", _ => message).Having(new UIModalTypeDialog(message));
        feeder.ContentText = "お知らせ";
        // Activating the feeder passes the text on but leaves the popup closed; setting
        // ImageFileName is what opens it.
        Canvas.InstantiateModal(() => feeder)!.SetActive(true);
        StepSeconds(1);
        Assert.Equal(("お知らせ", false), (message.Text, feeder.PopupModal.ModalIsOpen));

        feeder.ImageFileName = "notice.png";
        StepSeconds(1);
        Assert.True(feeder.PopupModal.ModalIsOpen);
    }

    [Fact]
    public void AnOverlayThatFadedOutCanBeShownAgainAtOnce()
    {
        var closes = 0;
        var overlay = Live(Kit.Group().Hidden()).Attach(new LoadingBaseClass { Callback = _ => closes++ });
        overlay.Show(LoadingBaseClass.DisplayMode.FadeMode);
        Step(2);
        // Without isKill the node is switched off rather than destroyed, so the same overlay can
        // be shown again.
        overlay.Close(isKill: false);
        StepSeconds(0.5f);
        Assert.Equal((1, false), (closes, overlay.Node.ActiveSelf));

        // Normal mode brings the node back at full alpha within the call, with no step in between
        // and no second close callback.
        overlay.Show(LoadingBaseClass.DisplayMode.NormalMode);
        Assert.Equal((true, 1), (overlay.Node.ActiveSelf, overlay.Node.Require<CanvasGroup>().Alpha));
    }

    [Fact]
    public void TheAttentiveMoviePlayerAsksToSkipWhenTheFocusGoes()
    {
        var ends = 0;
        Templates.Create<App.Movie.MovieControl>(App.Movie.MovieControl.TemplatePath).EndCallback = () => ends++;
        StepSeconds(2);
        // Losing the focus brings up the question; answering yes ends the movie once and records
        // that the opening was played.
        GameLoop.SetFocus(false);
        Tap("はい");
        Assert.Equal((1, true), (ends, UserConfig.GetOpeningMoviePlayedFlg()));
    }
}
