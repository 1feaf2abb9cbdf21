namespace Halden.Server;

/// <summary>Marks a <c>static long (Player)</c> method whose count goes into one of the badges.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class BadgeAttribute(string key) : Attribute
{
    public string Key => key;
}

/// <summary>The counts of things that wait for the player, gathered from the features that know them.</summary>
static class Badges
{
    static readonly ILookup<string, Func<Player, long>> Counters = Marked.With<BadgeAttribute>()
        .ToLookup(badge => badge.Mark.Key, badge => badge.Method.CreateDelegate<Func<Player, long>>());

    [UserAction("user/badge")]
    static object Count(Player player) => Counters.ToDictionary(badge => badge.Key, badge => badge.Sum(count => count(player)));
}
