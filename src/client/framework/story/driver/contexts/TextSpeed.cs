/*
 * Turns text speeds into letter delays and keeps stepped or numeric speeds between VerySlow and
 * VeryFast, so NoWait cannot be reached through Faster, Slower or Clamp.
 */
namespace Halden.Story.Driver.Contexts;

/// <summary>
/// Faster, Slower and Clamp do arithmetic on these values, so their order must stay from slow to
/// fast.
/// </summary>
public enum TextSpeed { NoWait, VerySlow, Slow, Normal, Fast, VeryFast }

public static class NovelTextSpeedExtension
{
    /// <summary>Seconds for each letter; negative for the whole text at once.</summary>
    public static float ToFloat(this TextSpeed speed) => speed switch
    {
        TextSpeed.NoWait => -1,
        TextSpeed.VerySlow => 0.15f,
        TextSpeed.Slow => 0.1f,
        TextSpeed.Fast or TextSpeed.VeryFast => 1 / 60f,
        _ => 0.05f,
    };

    public static TextSpeed Faster(this TextSpeed speed) => Clamp((int)speed + 1);

    public static TextSpeed Slower(this TextSpeed speed) => Clamp((int)speed - 1);

    internal static TextSpeed Clamp(int value) => (TextSpeed)Math.Clamp(value, (int)TextSpeed.VerySlow, (int)TextSpeed.VeryFast);
}
