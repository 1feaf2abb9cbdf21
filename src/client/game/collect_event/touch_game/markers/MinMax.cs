namespace App.Event.CollectEvent;

/// <summary>A pulse between two values on a sine, kept within two bounds.</summary>
public readonly record struct MinMax(float Min, float Max, float LowerClamp, float HigherClamp)
{
    const float Knee = 0.92f;

    /// <summary>The plain pulse, cut flat at the bounds.</summary>
    public float DiodeClip(float radian) => Math.Clamp(Min + ((Max - Min) * Share(radian)), LowerClamp, HigherClamp);

    /// <summary>The pulse with its top squeezed into the last part below the upper bound instead of cut flat.</summary>
    public float DiodeClipAndRoundOff(float radian)
    {
        var share = Share(radian);
        var value = Min + (share * (Max - Min));
        var knee = Knee * HigherClamp;
        if (value > knee)
            value = knee + (share * (HigherClamp - knee));
        return Math.Clamp(value, LowerClamp, HigherClamp);
    }

    static float Share(float radian) => (MathF.Sin(radian) + 1) / 2;
}
