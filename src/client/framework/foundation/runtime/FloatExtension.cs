namespace Halden.Utilities.Extensions;

/// <summary>Exact float comparisons, named so that they read as intended.</summary>
public static class FloatExtension
{
    public static bool IsZero(this float self) => self == 0;
    public static bool IsSame(this float self, float that) => self == that;
}
