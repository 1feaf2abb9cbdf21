namespace App.Event.LiveEvent.Common.Utilities;

/// <summary>Seconds left until a moment that the server named, counted down on the device's clock, never below 0.</summary>
public sealed class CountDownTimer(long startedAt, long serverTime, long limit)
{
    readonly long _rest = startedAt + limit - serverTime;
    readonly long _countStartedAt = Clock.UnixSeconds;

    public long Rest => Math.Max(0, _rest - (Clock.UnixSeconds - _countStartedAt));
}
