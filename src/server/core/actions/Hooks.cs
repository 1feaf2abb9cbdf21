namespace Halden.Server;

/// <summary>Points in an account's life at which a feature may have something of its own to set up.</summary>
enum Moment
{
    /// <summary>The account is new. Its opening gifts have been granted.</summary>
    AccountOpened,

    /// <summary>A test has jumped over the tutorial, and needs the state that playing it would have left.</summary>
    TutorialSkipped,
}

/// <summary>Marks a <c>static void (Player)</c> method to run at a moment.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class OnAttribute(Moment moment) : Attribute
{
    public Moment Moment => moment;
}

static class Hooks
{
    static readonly ILookup<Moment, Action<Player>> All = Marked.With<OnAttribute>()
        .ToLookup(hook => hook.Mark.Moment, hook => hook.Method.CreateDelegate<Action<Player>>());

    public static void Run(Moment moment, Player player)
    {
        foreach (var hook in All[moment])
            hook(player);
    }
}
