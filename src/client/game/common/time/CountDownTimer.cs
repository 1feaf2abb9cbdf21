namespace App.Common.Scripts.Models.Utils;

/// <summary>A deadline in server time, counted down on the device's clock.</summary>
public sealed class CountDownTimer(long startedAt, long serverTime, long limit)
{
    readonly long _deadline = UnixTime.Now() + startedAt + limit - serverTime;

    /// <summary>Seconds left, never below 0.</summary>
    public long Rest => Math.Max(0, _deadline - UnixTime.Now());
}
