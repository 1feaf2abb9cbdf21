/*
 * Accepts one application and then all the rest, comparing the list behind the dialog with its
 * size before.
 */
using App.Friend.FriendApplovalPending;

namespace Halden.Tests.Client;

/// <summary>Accepted applications leave the list as their completion shows, not when it is closed.</summary>
public sealed class ApplicationAnswerTests : ScreenTest
{
    public ApplicationAnswerTests() => Server.AtHome();

    [Fact]
    public void TheAcceptedRowsAreGoneBehindTheCompletion()
    {
        Navigation.LoadScene("FriendApplovalPendingScene", true, null);
        AwaitScreen("FriendApplovalPendingScene");
        var list = Scenes.Find<FriendApplovalViewController>()!;
        StepUntil(() => list._listData.Count > 0);
        // Counted only after the list has loaded, as the later check needs a real starting size.
        var single = list._listData.Count;

        Tap("承認する");
        StepUntil(() => Shows("フレンドになりました。"));
        // Judged while the completion is still open; the tap that closes it comes afterwards.
        Assert.Equal(single - 1, list._listData.Count);
        Tap("閉じる");

        Tap("すべて選ぶ");
        Tap("選んだ申請を承認");
        StepUntil(() => Shows("選んだ"));
        Tap("承認する");
        StepUntil(() => Shows("人とフレンドになりました。"));

        Assert.Empty(list._listData);
    }
}
