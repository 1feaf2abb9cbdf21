/*
 * Pulls the badge counts against the test server, moving the clock by hand, and checks which
 * requests each pull batches and how the total and the completed flag follow the replies.
 */
using System.Text.Json.Nodes;
using R3;

namespace Halden.Tests.Client;

public sealed class UserBadgeTests : ApiTest
{
    public UserBadgeTests() => Server.AtHome();

    static UserBadge Badge => CoreManager.Instance.UserBadge;

    [Fact]
    public void CompensationIsAskedForAtMostOnceInFiveMinutes()
    {
        // The waits add up: 290 seconds is still inside the five minutes, and 15 more make 305, so
        // compensation is asked for again.
        foreach (var seconds in new[] { 0, 290, 15 })
        {
            TestHost.Time.Advance(TimeSpan.FromSeconds(seconds));
            Run(Badge.Pull());
        }
        Assert.Equal(["user/compensate user/badge", "user/badge", "user/compensate user/badge"], Batches);
    }

    [Fact]
    public void TheTotalFollowsTheAnswersAndKeepsItsValueWhenOneIsMissing()
    {
        var counts = JsonNode.Parse("""
            {"friend":2,"friend_count":1,"not_read_message_count":3,"panelmission_present":4,"collection":5,"present":9}
            """);
        // The handler reads the variable at each request, so setting it to null later changes the
        // next reply.
        Http.Handler = new ReplyEditor("user/badge", () => counts?.DeepClone());
        var totals = new List<int>();
        using var watching = Badge.Total.Subscribe(totals.Add);

        Run(Badge.Pull());
        Assert.Equal((6, true), (Badge.TotalFriend.CurrentValue, Badge.IsCompleted));

        counts = null;
        Run(Badge.Pull());
        StepUntil(() => Shows("-1"));
        // Subscribing delivers the current 0 first; the pull without an answer adds no entry.
        Assert.Equal([0, 15], totals);
        Assert.False(Badge.IsCompleted);
    }
}
