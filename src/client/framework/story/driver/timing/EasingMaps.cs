namespace Halden.Story.Driver.Libs;

/// <summary>Shapes a ratio from 0 to 1.</summary>
public interface IEasingMap
{
    float Map(float ratio);
}

public sealed class Linear : IEasingMap
{
    public float Map(float ratio) => ratio;
}

public sealed class Fixed(float fixedValue) : IEasingMap
{
    public float Map(float ratio) => fixedValue;
}

public sealed class EaseUpCos : IEasingMap
{
    public float Map(float ratio) => (1 - MathF.Cos(MathF.PI * ratio)) / 2;
}

public sealed class EaseDownCos : IEasingMap
{
    public float Map(float ratio) => (MathF.Cos(MathF.PI * ratio) + 1) / 2;
}

/// <summary>Falls from 1 to 0, despite its name.</summary>
public sealed class EaseInSine : IEasingMap
{
    public float Map(float ratio) => MathF.Sin((1 - ratio) * EaseOutSine.Rad90);
}

public sealed class EaseOutSine : IEasingMap
{
    public const float Rad90 = MathF.PI / 2;

    public float Map(float ratio) => MathF.Sin(ratio * Rad90);
}

/// <summary>Rises to 1 halfway and comes back, like a hop.</summary>
public sealed class EaseSemiCircle : IEasingMap
{
    public float Map(float ratio) => MathF.Sin(MathF.PI * ratio);
}

/// <summary>Rises evenly to 1 at the apex and falls evenly back.</summary>
public sealed class EaseTriangle(float apex = 0.5f) : IEasingMap
{
    public float Map(float ratio) => ratio <= apex ? ratio / apex : (1 - ratio) / (1 - apex);
}

/// <summary>One sine period for each unit of the ratio.</summary>
public sealed class Cyclic : IEasingMap
{
    public float Map(float ratio) => MathF.Sin(MathF.Tau * (ratio % 1));
}
