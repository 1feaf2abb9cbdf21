namespace App.Common;

/// <summary>How every screen writes a reward and how many of it: "ゴールド ×1,000".</summary>
public static class RewardText
{
    public static string WithCount(string name, long count) => "REWARD_WITH_COUNT".Localize(name, count);
}
