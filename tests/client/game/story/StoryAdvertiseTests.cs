/*
 * Covers the advertisement page from its parsed data to its layout. The data tests feed small JSON
 * documents to the model and ask what is shown or played at a given time. The others check the
 * stored read marks, where a content's link leads, and how slots are split into rows. Refused
 * input is expected to report an error or be skipped, not to throw.
 */
using App.StoryAdvertiseScene;
using Halden.User;

namespace Halden.Tests.Client;

public sealed class StoryAdvertiseTests : ScreenTest
{
    /// <summary>
    /// Contents 1 to 3 share one slot (category 1, order 2), so they compete, while 5 lies in
    /// category 2 and must not be counted.
    /// </summary>
    const string Meta = """
        {'chara_name': ['北見'],
         'bgms': [{'sound_cd': 'a', 'start_at': 0}, {'sound_cd': 'b', 'start_at': 150}, {'sound_cd': 'c', 'start_at': 300}],
         'contents': [
            {'id': 1, 'kind': 'image', 'category_id': 1, 'order_no': 2, 'open_at': 100},
            {'id': 2, 'kind': 'story', 'category_id': 1, 'order_no': 2, 'open_at': 200},
            {'id': 3, 'kind': 'image', 'category_id': 1, 'order_no': 2, 'open_at': 200},
            {'id': 4, 'kind': 'banner', 'category_id': 1, 'order_no': 1, 'open_at': 900.5},
            {'id': 5, 'kind': 'image', 'category_id': 2, 'order_no': 3}]}
        """;

    /// <summary>
    /// At 250 contents 2 and 3 have both opened at 200, and the one listed first wins. Content 4
    /// has a fractional open_at and is expected at 50 but not at -1, as if it opened at 0. Music c
    /// starts at 300, so b still plays.
    /// </summary>
    [Theory]
    [InlineData(-1, "", null)]
    [InlineData(50, "4", "a")]
    [InlineData(150, "4 1", "b")]
    [InlineData(250, "4 2", "b")]
    public void TheNewestOpenContentOfEachSlotAndTheLatestMusicArePicked(long now, string ids, string? music)
    {
        var advertise = new StoryAdvertise(Fixture.Data(Meta));
        Assert.Equal(ids, string.Join(' ', advertise.FindContents(1, now).Select(content => content.Id)));
        Assert.Equal((2, music, ""), (advertise.CountContentGroups(1), advertise.FindBgm(now), advertise.CharaFirstName));
    }

    /// <summary>
    /// List order decides, not the latest start: with [1000, 0] at 1500 both have begun and the
    /// answer is 0.
    /// </summary>
    [Theory]
    [InlineData("[0, 1000, 2000]", 1500, "1000")]
    [InlineData("[0, 1000, 2000]", -1, null)]
    [InlineData("[1000, 0]", 1500, "0")]
    [InlineData("[2000, 0, 1000]", 1500, "1000")]
    public void ThePageStartsTheLastListedMusicThatHasBegun(string starts, long now, string? played)
    {
        var bgms = System.Text.Json.JsonSerializer.Deserialize<long[]>(starts)!
            .Select(start => new StoryAdvertiseBgm(Fixture.Data($"{{'sound_cd': '{start}', 'start_at': {start}}}"))).ToList();
        Assert.Equal(played, StoryAdvertiseSceneController.BgmAt(bgms, now)?.SoundCode);
    }

    [Fact]
    public void AContentOfAnUnknownKindTakesNoSlot()
    {
        // Kinds are matched by case: 'Image' is unknown although 'image' is valid.
        var advertise = new StoryAdvertise(Fixture.Data("{'contents': [{'kind': 'Image', 'category_id': 1, 'order_no': 1}]}"));
        Assert.Equal(0, advertise.CountContentGroups(1));
        ExpectError("コンテンツの種類が不明です Image");
    }

    [Fact]
    public void TheReadRecordIsKeptForOneAdvertisementAtATime()
    {
        new UserContentReadFlag("a").SetRead(1, 2);
        new UserContentReadFlag("a").SetRead(2, 1);
        Assert.Equal(",1_2,2_1", UserConfig.GetStoryAdvertiseAlreadyReadContent());
        // The order matters here. Once advertisement b has been asked about, the marks of a are
        // gone, so the stored string has to be checked first.
        Assert.False(new UserContentReadFlag("b").IsRead(1, 2));
        Assert.False(new UserContentReadFlag("a").IsRead(1, 2));
    }

    /// <summary>
    /// A number written as text is accepted. A word or a missing tab_index gives -1.
    /// </summary>
    [Theory]
    [InlineData("{'tab_index': 2}", 2)]
    [InlineData("{'tab_index': '2'}", 2)]
    [InlineData("{'tab_index': 'two'}", -1)]
    [InlineData("{}", -1)]
    public void AMissionLinkOpensItsTabOrElseTheUsualOne(string parameters, int tab)
    {
        Enter(Hall);
        var link = Fixture.Data($"{{'kind': 'scene', 'name': 'panelmission', 'params': {parameters}}}");
        new StoryAdvertiseContentLink(link).Follow();
        Assert.Equivalent(new { tabIndex = tab }, AwaitHandOver("PanelmissionScene"));
    }

    [Fact]
    public void OnlyAWebAddressGoesToTheBrowser()
    {
        new StoryAdvertiseContentLink(Fixture.Data("{'kind': 'url', 'url': 'file:///etc/passwd'}")).Follow();
        new StoryAdvertiseContentLink(Fixture.Data("{'kind': 'url', 'url': 'https://example.com/line'}")).Follow();
        Assert.Equal([new Uri("https://example.com/line")], TestHost.OpenedUrls);
    }

    /// <summary>
    /// Each row has one alignment. Four slots make two rows of 2, left then right, and 12 slots
    /// give the same rows as 9.
    /// </summary>
    [Theory]
    [InlineData(3, "1 2", "Center Center")]
    [InlineData(4, "2 2", "Left Right")]
    [InlineData(9, "3 3 3", "Right Left Right")]
    [InlineData(0, "", "")]
    [InlineData(12, "3 3 3", "Right Left Right")]
    public void SlotsAreDealtIntoRowsAndAPageHoldsAtMostNine(int slots, string rows, string alignments)
    {
        Assert.Equal(rows, string.Join(' ', ContentLayout.GetButtonLayout(slots)));
        Assert.Equal(alignments, string.Join(' ', ContentLayout.GetAnchorList(slots)));
    }
}
