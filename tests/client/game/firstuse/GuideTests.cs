/*
 * Checks when a guide or screen tutorial opens, when it is recorded and when its closing callback
 * runs. The helpers at the end open a guide and turn its pages by stepping frames until the screen
 * has changed, since nothing shows at once. Records are looked for in two places, the device's
 * saved flags and the list the server keeps, and several tests turn on the difference between
 * them.
 */
using App.Tutorial;
using App.Tutorial.Controllers;
using Halden.CommonUI;
using Halden.Server;
using Type = App.Tutorial.TutorialModalController.Type;

namespace Halden.Tests.Client;

public sealed class GuideTests : ScreenTest
{
    /// <summary>
    /// Gathers the argument of each closing callback: null after the last page, true after the
    /// extra button. Its length shows how often callbacks ran.
    /// </summary>
    readonly List<object?> _closings = [];

    public GuideTests() => Server.User("user/gamestart");

    [Fact]
    public void AGuideIsRecordedAtItsLastPageAndThenStaysShutWithoutAsking()
    {
        var guide = Open(Type.CardList);
        // The label is that of the page arrived at. The list is still empty on the page with "次へ"
        // and filled once "OK" shows, before the guide is closed.
        Turn(guide, "次へ");
        Assert.Empty(ServerKeys());
        Turn(guide, "OK");
        Assert.Equal(["cardListFlg"], ServerKeys());
        Assert.True(TutorialModalController.ExistsSavedFlag(Type.CardList));

        // The second press comes after the guide has already been told to close and must not call
        // back again.
        guide.OnNextButton();
        guide.OnNextButton();
        Assert.Equal([null], _closings);

        // Forgetting the earlier requests lets the last check speak of the second opening alone,
        // which the flag on the device must settle.
        Server.Controls.ClearRequests();
        Assert.False(Open(Type.CardList).IsAlive());
        Assert.Equal(2, _closings.Count);
        Assert.DoesNotContain("tutorial/getfirstuse", Batches);
    }

    [Theory]
    [InlineData(Type.CardList, "cardListFlg", true)]
    [InlineData(Type.MypageTakeover, "mypageTakeoverFlg", false)]
    public void AGuideThatTheServerListsStaysShut(Type type, string key, bool isCopiedToDevice)
    {
        // The key is put on the server before the guide opens, so the device has no flag of its
        // own yet. One type copies the key over; the other stays known to the server only.
        Server.Edit(player => player.Get<SeenGuides>().Keys.Add(key));

        Assert.False(Open(type).IsAlive());
        Assert.Single(_closings);
        Assert.Equal(isCopiedToDevice, TutorialModalController.ExistsSavedFlag(type));
    }

    [Fact]
    public void LeavingByTheExtraButtonRecordsNothing()
    {
        Open(Type.CardList).OnOkButton();

        Assert.Equal([true], _closings);
        Assert.Empty(ServerKeys());
    }

    [Fact]
    public void AGuideThatDoesNotExistStillCallsBack()
    {
        // The value 99 stands for no guide, yet the caller must get its callback, or anything
        // waiting for the closing would wait on.
        Assert.False(Open((Type)99).IsAlive());
        Assert.Single(_closings);
    }

    [Fact]
    public void AScreenTutorialStaysOnItsLastPageWhenNextIsPressedAgain()
    {
        const TutorialControllerBase.Type type = TutorialControllerBase.Type.StoryList;
        var tutorial = TutorialControllerBase.Create(type);
        tutorial.OpenModal(type, _closings.Add);
        StepUntil(() => tutorial.IsVisible);

        // Three presses go past the last page. Unlike the modal guide, this tutorial neither
        // closes nor calls back on the extra ones.
        foreach (var _ in Enumerable.Range(0, 3)) tutorial.OnNextButton();
        StepUntil(() => ServerKeys().Length > 0);

        Assert.Equal(["storyListFlg"], ServerKeys());
        Assert.True(tutorial.IsAlive());
        Assert.Empty(_closings);
        Assert.Contains(tutorial.Node.GetAllInChildren<CommonText>(), label => label.Text == "閉じる" && label.Node.ActiveInHierarchy);
    }

    [Fact]
    public void ThePartnersLastPageWaitsForTheSaveAndTheRecordWithEveryPageHidden()
    {
        const TutorialControllerBase.Type type = TutorialControllerBase.Type.AvatarPrince;
        var tutorial = (App.Tutorial.Controllers.TutorialAvatarPrinceController)TutorialControllerBase.Create(type);
        var saved = new List<string>();
        // The save is replaced by a coroutine that notes the code and takes one frame, so there is
        // a gap in which a page could show too early.
        tutorial.SaveAvatar = (code, _) => Saving(code);
        tutorial.OpenModal(type, _closings.Add);
        StepUntil(() => tutorial.IsVisible);
        tutorial.OnNextButton();
        // The later choice replaces the earlier one: only 5 may reach the save.
        tutorial.OnCharaButton(3);
        tutorial.OnCharaButton(5);

        tutorial.OnNextButton();
        bool Shown(string name) => tutorial.Node.Subtree().Any(node => node.Name == name && node.ActiveInHierarchy);
        Assert.False(Shown("Determine"));
        var seenBeforeShown = new List<bool>();
        // The check runs at each step and stops at the first one where the last page is active, so
        // the list gets one entry: whether the record was already on the server at that moment.
        StepUntil(() =>
        {
            if (!Shown("Prince")) return false;
            seenBeforeShown.Add(ServerKeys().Contains("avatarPrinceFlg"));
            return true;
        });

        Assert.Equal(["5"], saved);
        Assert.Equal([true], seenBeforeShown);

        IEnumerator Saving(string code)
        {
            saved.Add(code);
            yield return null;
        }
    }

    [Fact]
    public void AnEventsGuideIsShownOnceForEachEvent()
    {
        ReadToTheLastPage(Open(Type.Live, "summer"));
        Assert.False(Open(Type.Live, "summer").IsAlive());
        ReadToTheLastPage(Open(Type.Live, "autumn"));
        // Once autumn's guide has been read, no saved flag is found for summer, and neither event
        // reaches the server's list.
        Assert.False(TutorialModalController.ExistsSavedFlag(Type.Live, "summer"));
        Assert.Empty(ServerKeys());
    }

    [Fact]
    public void EachGreetingStandsBeforeAPictureOfWhatItsGuideExplains()
    {
        Texture? GroundOf(Type type)
        {
            var greeter = Open(type).Node.Subtree().First(node => node.Name == "Guide").Parent!;
            return greeter.GetAllInChildren<RawImage>().Single().Texture;
        }

        var cards = GroundOf(Type.CardList);
        var gacha = GroundOf(Type.GachaList);

        Assert.NotNull(cards);
        Assert.NotNull(gacha);
        // Pixels are compared because two texture objects may differ while holding the same
        // picture.
        Assert.NotEqual(Pixels(cards!), Pixels(gacha!));
    }

    [Fact]
    public void BothKindsOfExplanationShareOneTidyList()
    {
        // The stray commas stand for empty entries, which must vanish when the list is next
        // written. Both kinds use mypageCardFlg, so it is entered once, and mypageTakeoverFlg goes
        // to the server but not into this list.
        Preferences.SetString(TutorialCompleteFlagStorage.SaveKey, ",a,,b,");

        Run(TutorialModalController.DesignSaveKeyName(Type.MyPageCard));
        Run(TutorialControllerBase.DesignSaveKeyName(TutorialControllerBase.Type.MyPageCard));
        Run(TutorialControllerBase.DesignSaveKeyName(TutorialControllerBase.Type.MypageTakeover));

        Assert.Equal("a,b,mypageCardFlg", Preferences.GetString(TutorialCompleteFlagStorage.SaveKey));
        Assert.Equal(["mypageCardFlg", "mypageTakeoverFlg"], ServerKeys());
    }

    /// <summary>
    /// Returns when the guide is either open or already gone, so a caller that expects a shut guide
    /// must test IsAlive.
    /// </summary>
    TutorialModalController Open(Type type, string? variant = null)
    {
        var guide = TutorialModalController.Create();
        guide.OpenModal(type, _closings.Add, variant);
        StepUntil(() => !guide.IsAlive() || guide.ModalIsOpen);
        return guide;
    }

    void Turn(TutorialModalController guide, string labelOfNextPage)
    {
        guide.OnNextButton();
        StepUntil(() => guide.Node.GetAllInChildren<CommonText>().Any(label => label.Text == labelOfNextPage));
    }

    /// <summary>
    /// Waits for the texts to change after each press, so that one page is not counted twice; the
    /// limit of ten ends a guide that never shows "OK".
    /// </summary>
    void ReadToTheLastPage(TutorialModalController guide)
    {
        Assert.True(guide.IsAlive());
        string[] Texts() => [.. guide.Node.GetAllInChildren<CommonText>().Select(label => label.Text)];
        for (var page = 0; !Texts().Contains("OK"); page++)
        {
            Assert.True(page < 10, "The guide never reached its last page.");
            var shown = Texts();
            guide.OnNextButton();
            StepUntil(() => !Texts().SequenceEqual(shown));
        }
    }

    static byte[] Pixels(Texture texture) => texture.Image!.PeekPixels().GetPixelSpan().ToArray();

    /// <summary>
    /// Asks the server anew at each call, so the result is its present state and not what the
    /// client believes.
    /// </summary>
    string[] ServerKeys() => [.. Server.User("tutorial/getfirstuse")["key_name_list"]!.AsArray().Select(key => (string)key!)];
}
