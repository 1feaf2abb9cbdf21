namespace Halden.Utilities;

/// <summary>A span of floats with both ends included.</summary>
public readonly record struct Range(float Min, float Max)
{
    public float Sample() => Chance.Range(Min, Max);

    public IEnumerator<float> GetEnumerator()
    {
        for (var value = Min; value <= Max; value++)
            yield return value;
    }
}
