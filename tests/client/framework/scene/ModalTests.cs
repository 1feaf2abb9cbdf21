/*
 * Steps dialogs through opening, closing and answering, and checks animation, input lock and
 * callbacks. The constructor builds one dialog with a single button and hooks its callbacks to
 * _events, so a test can compare the order in which things happened. Nothing moves until a test
 * steps the game: Show and Close only start a process that Step and StepSeconds carry on. The
 * later tests cover message boxes, which answer with a kind of button, and ButtonManager, which
 * makes its buttons share one lock.
 */
using Halden.CommonUI;
using Halden.CommonUI.Controller;
using Halden.SceneManager.UIManager;
using Answer = Halden.CommonUI.CommonMessageBox.Type;

namespace Halden.Tests.Client;

public sealed class ModalTests : ScreenTest
{
    readonly List<string> _events = [];
    readonly Modal _modal;

    public ModalTests()
    {
        _modal = Kit.Dialog<Modal>("CAUTION_TITLE", modal => Kit.Button("CLOSE").Tagged("CloseButton").ListedIn(modal));
        Canvas.InstantiateModal(() => _modal);
        _modal.OpenEndCallback = () => _events.Add("opened");
        _modal.OnDismiss += () => _events.Add("dismissed");
    }

    /// <summary>
    /// Read afresh on each use, because entering a scene replaces the instance; a stored reference
    /// would go stale.
    /// </summary>
    static ForemostCanvasController Canvas => ForemostCanvasController.Instance;

    [Fact]
    public void ItSlidesAndFadesInWithInputBlocked()
    {
        _modal.Show();
        Step(2);
        // After two steps the slide is under way while the dialog is still fully transparent, so
        // the fade starts later than the slide.
        Assert.InRange(_modal.BaseObject.AnchoredPosition.Y, 15, 29);
        Assert.Equal((0, false), (_modal.Node.Require<CanvasGroup>().Alpha, Input.Enabled));

        Step(12);
        // Pins the length of the opening: not open after 2 + 12 steps, open after one more. A
        // changed duration or frame rate breaks this.
        Assert.False(_modal.ModalIsOpen);
        Step();
        Assert.Equal((true, true, 0), (_modal.ModalIsOpen, Input.Enabled, _modal.BaseObject.AnchoredPosition.Y));
    }

    [Fact]
    public void ACloseWaitsForTheOpeningAndItsCallbackIsKept()
    {
        _modal.Show();
        // Called before the opening has run a single step. The close must wait, so opened comes
        // first and the callback comes last, after dismissed.
        _modal.Close(() => _events.Add("closed"));
        StepSeconds(1.2f);
        Assert.Equal(["opened", "dismissed", "closed"], _events);
        Assert.Equal((false, true), (_modal.IsShowing(), Input.Enabled));

        _modal.Show();
        // Closes without an argument, yet closed is recorded a second time: the callback from the
        // earlier Close stays in force.
        _modal.Close();
        StepSeconds(1.2f);
        Assert.Equal(2, _events.Count(it => it == "closed"));
    }

    [Fact]
    public void ADialogLaidOutInsideAPageDimsTheHeaderAndTheTabBarAndGoesWithThePage()
    {
        var page = new Node("Page") { Size = new(750, 1000) };
        Live(page);
        var inPage = Kit.Dialog<Modal>("CAUTION_TITLE", modal => Kit.Button("CLOSE").ListedIn(modal));
        inPage.Node.SetParent(page);
        inPage.Show();
        StepSeconds(1);
        // The dialog must fill the screen and not just its 750 by 1000 page, and be drawn at
        // dialog height although it remains the page's child.
        Assert.Equal(Screen.Rect, inPage.Node.WorldRect);
        Assert.InRange(inPage.Node.GetInParent<DrawLayer>()!.Order, DrawOrder.Dialogs, DrawOrder.DialogsOverCurtain);

        // It still belongs to the page: it goes when the page goes.
        page.Destroy();
        Step();
        Assert.False(inPage.IsAlive());
    }

    [Fact]
    public void ClosingADialogThatWasNeverShownDoesNotLockInput()
    {
        // The node is active but Show was never called, so there is no opening to wait for and no
        // lock to give back.
        _modal.Node.SetActive(true);
        _modal.Close();
        Step();
        Assert.Equal((false, true), (_modal.IsShowing(), Input.Enabled));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ShowingItAgainDuringOrAtTheEndOfItsCloseLeavesItOpen(bool fromCallback)
    {
        _modal.Show();
        StepSeconds(1);
        // With fromCallback, Show runs as the closing callback, at the end of the close; otherwise
        // it is called three steps into it. Both must win over the close.
        _modal.Close(fromCallback ? _modal.Show : null);
        Step(3);
        if (!fromCallback) _modal.Show();
        StepSeconds(2);
        Assert.Equal((true, true, true), (_modal.IsShowing(), _modal.ModalIsOpen, Input.Enabled));
    }

    [Fact]
    public void ItOpensOnceEveryFlagIsSet()
    {
        // The dialog has to keep this very array and go on reading it, since flags[1] is set only
        // after Show.
        bool[] flags = [true, false];
        _modal.Node.SetActive(true);
        _modal.Show(flags);
        StepSeconds(1);
        Assert.Empty(_events);

        flags[1] = true;
        StepSeconds(2);
        Assert.Equal(["opened"], _events);
    }

    [Fact]
    public void AnAutoCloseButtonReportsEveryClickButClosesOnce()
    {
        _modal.IsAutoCloseWithDestroyEnable = true;
        _modal.OnClick += (_, index) => _events.Add($"button {index}");
        _modal.Show();
        StepSeconds(1);
        // The first click reports and dismisses at once; the second still reports but must not
        // dismiss again, which gives the order checked below.
        _modal.Buttons[0]!.Click();
        _modal.Buttons[0]!.Click();
        StepSeconds(1);
        Assert.Equal(["opened", "button 0", "dismissed", "button 0"], _events);
        Assert.False(_modal.IsAlive());
    }

    [Fact]
    public void TheCanvasIsDrawnOnlyWhileADialogIsUpAndGoesWithItsScene()
    {
        Step(2);
        Assert.False(Canvas.Camera.Enabled);
        _modal.Show();
        StepSeconds(1);
        Assert.True(Canvas is { Camera.Enabled: true, IsActive: true });
        _modal.Destory();
        StepSeconds(1);
        Assert.True(Canvas is { Camera.Enabled: false, IsActive: false });

        var former = Canvas;
        Enter(Hall);
        Assert.NotSame(former, Canvas);
    }

    /// <summary>
    /// The answer follows the kind of the button, not its label: in OkRetry the button labelled
    /// キャンセル answers Retry.
    /// </summary>
    [Theory]
    [InlineData(Answer.OkCancelClose, "キャンセル", Answer.Cancel)]
    [InlineData(Answer.OkCancelClose, "閉じる", Answer.Close)]
    [InlineData(Answer.OkRetry, "キャンセル", Answer.Retry)]
    [InlineData(Answer.OkRetry, "OK", Answer.Ok)]
    public void AMessageBoxAnswersOnceWithTheKindPressed(Answer buttons, string pressed, Answer expected)
    {
        var answers = new List<Answer>();
        var box = CommonMessageBox.Show("OK", "BACK", buttons, localize: CommonMessageBox.Localize.Message);
        box.OnSelected += answers.Add;
        Assert.Equal("OK", box.Title!.Text);
        Assert.True(Shows("戻る"));
        box.SetTitle("題");

        Tap(pressed);
        // Presses another button after the box has been answered; the list must still hold a
        // single answer.
        box.Buttons[^1]!.Click();
        Assert.Equal([expected], answers);
    }

    [Fact]
    public void ADialogThatOpensBehindTheClosedCurtainCanStillBeAnswered()
    {
        // The curtain is closed before the dialog opens, so the dialog has to be drawn and pressed
        // above it.
        Run(Ui.FadeOutAndWait());
        CommonMessageBox.ShowKeys("CAUTION_TITLE", "BACK").OnSelected += _ => _events.Add("answered");
        Tap("OK");
        Assert.Equal(["answered"], _events);
    }

    [Fact]
    public void ManagedButtonsShareOneLock()
    {
        var manager = Live().Add<ButtonManager>();
        Button[] buttons = [Live().Add<Button>(), Live().Add<Button>()];
        foreach (var (index, button) in buttons.Index()) manager.AddButton(new(button, () => _events.Add($"{index}")));
        Step();

        buttons[0].Click();
        // The click after 0.9 s is still swallowed by the lock from the other button, and the one
        // at 1.1 s gets through, so the shared lock lasts somewhere between the two.
        StepSeconds(0.9f);
        buttons[1].Click();
        StepSeconds(0.2f);
        buttons[1].Click();
        Assert.Equal(["0", "1"], _events);
    }
}
