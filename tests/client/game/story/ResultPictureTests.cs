/*
 * Checks the picture number that Header derives from a scene context alone, without opening a
 * screen.
 */
using App.StoryScene.TicketComplete;
using App.StoryScene.TicketComplete.Views;

namespace Halden.Tests.Client;

/// <summary>Which of his pictures a result stands him in, so that the ends of his stories do not all look alike.</summary>
public sealed class ResultPictureTests
{
    /// <summary>
    /// Chapters count 1, 2, 3 and start again, so chapter 4 gives 1. Route a changes nothing, route
    /// b gives 5, and chapter 0 falls back to 1.
    /// </summary>
    [Theory]
    [InlineData("", 1, 1)]
    [InlineData("", 2, 2)]
    [InlineData("", 3, 3)]
    [InlineData("", 4, 1)]
    [InlineData("a", 3, 3)]
    [InlineData("b", 3, 5)]
    [InlineData("", 0, 1)]
    public void ChaptersTurnThroughThreePicturesAndTheSecondRouteHasItsOwn(string route, int chapter, int picture) =>
        Assert.Equal(picture, Header.PictureNumber(new SceneContext { Route = route, ChapterNo = chapter }));

    /// <summary>
    /// Chapter and ticket both move the turn on: chapter 2 with ticket 5 is 1 + 4 = 5 steps from
    /// the first picture, which gives 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 2, 2)]
    [InlineData(1, 3, 3)]
    [InlineData(1, 4, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(2, 5, 3)]
    public void EachTicketOfAChapterMovesOnToTheNextPicture(int chapter, int ticket, int picture) =>
        Assert.Equal(picture, Header.PictureNumber(new SceneContext { ChapterNo = chapter, TicketNo = ticket }));

    /// <summary>
    /// Chapter 2 alone would give picture 2, so each of these flags overrides the chapter.
    /// </summary>
    [Fact]
    public void AStoryFromHisSideHasItsOwnPictureAndPremiumAndPrologueKeepTheTitle()
    {
        Assert.Equal(4, Header.PictureNumber(new SceneContext { IsPov = true, ChapterNo = 2 }));
        Assert.Equal(1, Header.PictureNumber(new SceneContext { IsPremium = true, ChapterNo = 2 }));
        Assert.Equal(1, Header.PictureNumber(new SceneContext { IsPrologue = true, ChapterNo = 2 }));
    }
}
