namespace Halden.Server;

/// <summary>
/// Points that come back by themselves, one every <paramref name="interval"/> seconds, up to a maximum. Items may lift
/// them past the maximum; time then adds nothing until they have been spent below it again.
/// </summary>
public abstract class Gauge(long max, long interval, Enum shortage) : ITimed
{
    public long Points { get; set; } = max;

    /// <summary>When the point that is now coming back began to.</summary>
    public long CountedAt { get; set; }

    public bool IsFull => Points >= Max;

    long Max { get; } = max;

    /// <summary>Brings points back the way time does: never past the maximum, and never taking away what lies over it.</summary>
    public void Restore(long points) => Points = Math.Max(Points, Math.Min(Max, Points + points));

    /// <summary>Adds what an item gives, even past the maximum.</summary>
    public void Add(long points) => Points += points;

    public void Spend(long points) => Points = Wallet.Pay(Points, points, shortage);

    public long SecondsToFull(long now) => IsFull ? 0 : CountedAt + ((Max - Points) * interval) - now;

    bool ITimed.CatchUp(long now)
    {
        var before = (Points, CountedAt);
        var regained = Math.Max(0, now - CountedAt) / interval;
        Restore(regained);
        CountedAt = IsFull ? now : Math.Min(now, CountedAt + (regained * interval));
        return (Points, CountedAt) != before;
    }
}

enum StaminaError
{
    NotEnoughStaminaError = 1101,
    NotEnoughSpError = 3205,
}

/// <summary>What the mini game is played with.</summary>
public sealed class Stamina() : Gauge(100, 3 * GameTime.Minute, StaminaError.NotEnoughStaminaError);

/// <summary>What the stages of a live event are played with.</summary>
public sealed class LiveStamina() : Gauge(5, 30 * GameTime.Minute, StaminaError.NotEnoughSpError);
