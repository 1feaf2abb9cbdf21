/*
 * Sends the story requests to the test server and checks what each component holds afterwards.
 * Finish steps until a request is over, whether it succeeded or not, so every test must look at
 * IsSucceeded itself.
 */
using Halden.Story.Brindle.Apis;

namespace Halden.Tests.Client;

public sealed class StoryRequestTests : ApiTest
{
    [Fact]
    public void TheListBringsThePartnersChaptersAndEndsAsFailedWhenRefused()
    {
        Server.AtHome();
        var list = Live().Add<StoryList>();

        Finish(list.Request());
        Assert.Equal((true, "灯真"), (list.IsSucceeded, list.CharacterName));
        Assert.Equal(["1"], list.StoryChapters.Select(chapter => chapter.chara_cd).Distinct());
        Assert.Contains(list.StoryChapters, list.UserStoryList.IsCurrentChapter);

        // The same component is used again after a success, so IsSucceeded has to fall back to
        // false. Refusing the letter list alone is enough to fail the whole request.
        Server.Controls.RefuseNext("letter/list", "0101");
        Finish(list.Request());
        Assert.False(list.IsSucceeded);
        ExpectError("0101");
    }

    [Fact]
    public void TheCollectionAsksForTheStoryOfTheCharacterItNames()
    {
        Server.AtHome();
        var list = Live().Add<StrategyStoryListRequest>();
        // Must be set before the request, which asks for this character's story instead of the
        // partner's.
        list.CharaCd = "5";

        Finish(list.Request());
        Assert.True(list.IsSucceeded);
        Assert.Equal(("5", 1), (list.UserStoryList.chara_cd, list.UserStoryList.ticket_no));
        Assert.Equal(["5"], list.StoryChapters.Select(chapter => chapter.chara_cd).Distinct());
        Assert.NotEqual("灯真", list.CharacterName);
    }

    /// <summary>
    /// Both refusals fail the request. Only 0108 is left to the screen, while 0101 also reports an
    /// error.
    /// </summary>
    [Theory]
    [InlineData("0108", true)]
    [InlineData("0101", false)]
    public void OnlyARefusalThatTheScreenExplainsIsRecoverable(string status, bool isRecoverable)
    {
        Server.AtHome().Controls.RefuseNext("story/validmain", status);
        var validate = Live().Add<StoryValidate>();

        Finish(validate.ValidateNormal("main_1_1_1", useGem: false));
        Assert.Equal((false, isRecoverable), (validate.IsSucceeded, validate.IsRecoverable));
        if (!isRecoverable) ExpectError(status);
    }

    void Finish(Wait request) => StepUntil(() => request.IsOver);
}
