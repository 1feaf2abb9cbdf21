/*
 * Checks the notices that send the player back to the title and the retry notice that follows
 * failed requests. The constructor enters Hall and clears the recorded requests; the tests then
 * raise a notice through Ui or make the server drop requests, and press the button with Answer. An
 * empty History is the sign that the return to the title has begun. The pauses before an answer
 * matter, as a failed request needs time to raise its notice.
 */
using App.Common;
using App.Common.ResourceDataRequest.Package.Bgm;

namespace Halden.Tests.Client;

public sealed class ForcedNoticeTests : ScreenTest
{
    public ForcedNoticeTests()
    {
        Server.AtHome();
        Enter(Hall);
        Server.Controls.ClearRequests();
    }

    /// <summary>
    /// The flag fades tells whether the curtain must cover the screen on the way to the title; the
    /// error and limit notices go there without it.
    /// </summary>
    [Theory]
    [InlineData("resources", "データの更新", true)]
    [InlineData("maintenance", "お待ちください。\n15時まで", true)]
    [InlineData("unreadable", "読み込みエラー", true)]
    [InlineData("period", "イベント期間外", true)]
    [InlineData("version", "アップデート", true)]
    [InlineData("error", "エラーコード：-3", false)]
    [InlineData("limit", "続いています", false)]
    public void ANoticeLeadsToTheTitleWithAnEmptyHistory(string notice, string text, bool fades)
    {
        // Input is blocked beforehand, so the notice has to be answerable in spite of a lock that
        // someone else left.
        Ui.InputNG();
        new Dictionary<string, Action>
        {
            ["resources"] = Ui.ShowResourceUpdateNotice,
            ["maintenance"] = () => Ui.ShowMaintenanceNotice("", "15時まで"),
            ["unreadable"] = Ui.ShowCanNotReadResourceNotice,
            ["period"] = Ui.ShowEventPeriodErrorModal,
            ["version"] = () => Ui.ShowVersionUpdateNotice("https://example.com/halden"),
            ["error"] = () => Ui.showUncachedNetworkErrorNotice("-3"),
            ["limit"] = Ui.showNetworkRetryLimitNotice,
        }[notice]();
        Assert.True(Shows(text));

        Answer();
        var covered = false;
        // Ends at the first sight of the curtain or at an empty history, whichever comes first,
        // and samples the curtain at each check. Without a fade it ends on the history with
        // covered still false.
        StepUntil(() => (covered |= Ui.IsCovered) | History.Length == 0, withinSeconds: 5);
        StepUntil(() => History.Length == 0, withinSeconds: 5);
        Assert.Equal(fades, covered);
        Assert.Equal(notice == "version" ? 1 : 0, TestHost.OpenedUrls.Count);
        // The history empties before the title becomes the active scene, hence the extra wait.
        StepUntil(() => Scenes.Active.Name == "TitleScene", withinSeconds: 1);
    }

    [Fact]
    public void OnlyAWebAddressGoesToTheBrowser()
    {
        // The address is dropped but the press still leads to the title, so refusing to open it
        // must not stop the return.
        Ui.ShowVersionUpdateNotice("file:///bin/sh");
        Answer();
        StepUntil(() => History.Length == 0);
        Assert.Empty(TestHost.OpenedUrls);
    }

    [Fact]
    public void OnePressRetriesEveryFailedRequestAndFreesInput()
    {
        // Both batches must fail while the server is down. It comes back before the press, so that
        // one answer can succeed for both.
        Server.Controls.Down = true;
        var batches = new[]
            { new ApiBatch(ApiRequest.User.UserStatusMin).Send(), new ApiBatch(ApiRequest.User.UserBadge).Send() };
        StepSeconds(1);
        Server.Controls.Down = false;

        Answer();
        StepUntil(() => batches.All(batch => batch.IsSucceeded) && Input.Enabled, withinSeconds: 5);
    }

    [Fact]
    public void RequestsThatFailedBeforeAReturnToTheTitleAreNotSentAgain()
    {
        // The failed batch is still waiting for a retry when the player is sent to the title.
        // After the second failure the press must resend only the fresh batch, so stale stays
        // unsucceeded.
        Server.Controls.DropNext();
        var stale = new ApiBatch(ApiRequest.User.UserBadge).Send();
        StepSeconds(1);
        Ui.ShowResourceUpdateNotice();
        Answer();
        StepUntil(() => History.Length == 0);
        Enter(Hall);

        Server.Controls.DropNext();
        var fresh = new ApiBatch(ApiRequest.User.UserStatusMin).Send();
        StepSeconds(1);
        Answer();
        StepSeconds(2);
        Assert.Equal((false, true), (stale.IsSucceeded, fresh.IsSucceeded));
    }

    [Fact]
    public void ANoticeRaisedWhileAnotherClosesIsShownAfterIt()
    {
        Server.Controls.DropNext();
        var batch = new ApiBatch(ApiRequest.User.UserBadge).Send();
        StepSeconds(1);
        Answer();
        // Raised straight after the press, with no step between, while the retry notice is still
        // closing. It must be neither lost nor closed along with it.
        Ui.ShowEventPeriodErrorModal();
        StepSeconds(3);
        Assert.True(batch.IsSucceeded && Shows("イベント期間外") && Input.Enabled);
    }

    [Fact]
    public void AFailedRequestDoesNotTakeThePlaceOfANoticeThatLeadsToTheTitle()
    {
        Ui.ShowMaintenanceNotice("", "15時まで");
        StepSeconds(1);
        // The failure would raise a retry notice of its own; the maintenance notice must stay up
        // and its button must still lead to the title.
        Server.Controls.DropNext();
        new ApiBatch(ApiRequest.User.UserBadge).Send();
        StepSeconds(1);
        Assert.True(Shows("15時まで"));

        Answer();
        StepUntil(() => History.Length == 0 && Scenes.Active.Name == "TitleScene", withinSeconds: 5);
    }

    [Fact]
    public void ASceneChangeUnderAnOpenNoticeDoesNotLockItsButton()
    {
        Ui.ShowResourceUpdateNotice();
        StepSeconds(1);
        // Stands in for the lock a scene change takes while the notice is already open.
        Ui.InputNG();
        Answer();
        StepUntil(() => History.Length == 0, withinSeconds: 5);
    }

    [Fact]
    public void TheBuiltInMusicSurvivesAReturnToTheTitleInTheMiddleOfADownload()
    {
        Run(CoreManager.Instance.ResourceDataManager.LoadPackage([new PackageBGMBuildin()]));
        // Clears the manifest directly after the package has loaded, as the state the next scene
        // then starts from; the built-in track must still be playable there.
        Run(CoreManager.Instance.ResourceDataManager.ClearManifestData());
        Enter(Cafe);
        Assert.True(CoreManager.Instance.Sound.IsSoundAvailable("BUILDIN_BGM/1002"));
    }

    void Answer() => Tap("Button");
}
