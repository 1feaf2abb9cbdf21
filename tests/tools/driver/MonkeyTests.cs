using Halden.Driver;

namespace Halden.Tests;

public sealed class MonkeyTests
{
    static readonly Spot[] Controls = [new("Dialog/Close", [], 375, 900)];

    [Fact]
    public void AScreenWhereOnlyAClockRunsIsALockUpThatNoRestartHides()
    {
        var (monkey, actions) = (new Monkey(seed: 1), new List<string?>());
        var failure = Assert.Throws<StepException>(() =>
        {
            for (var second = 0; second < 1000; second++) actions.Add(monkey.Act(Showing($"あと{second}秒")));
        });

        Assert.Contains("no way on", failure.Message);
        Assert.DoesNotContain(actions.Skip(30), action => action is Monkey.Restart or Monkey.Kill);
    }

    [Fact]
    public void ALongStoryIsNoLockUpAndASeedAlwaysPlaysItAlike()
    {
        Assert.Equal(Read(seed: 1), Read(seed: 1));
        Assert.NotEqual(Read(seed: 1), Read(seed: 2));

        static List<string?> Read(int seed)
        {
            var monkey = new Monkey(seed);
            return [.. Enumerable.Range(0, 1000).Select(tap => monkey.Act(Showing($"{(char)('あ' + tap / 20)}")))];
        }
    }

    static Glance Showing(string text) => new("StoryScene", [text], Controls, IsTyping: false, HasQuit: false);
}
