namespace Halden.Utilities.Extensions;

/// <summary>Logs a value behind a coloured label.</summary>
public static class ForLogExtensions
{
    public static void Red<T>(this T t, string tabMessage) => Write("red", t, tabMessage);

    public static void Green<T>(this T t, string tabMessage) => Write("green", t, tabMessage);

    public static void Cyan<T>(this T t, string tabMessage) => Write("cyan", t, tabMessage);

    public static void Yellow<T>(this T t, string tabMessage) => Write("yellow", t, tabMessage);

    public static void Orange<T>(this T t, string tabMessage) => Write("orange", t, tabMessage);

    public static void Magenda<T>(this T t, string tabMessage) => Write("FUCHSIA", t, tabMessage);

    public static void Blue<T>(this T t, string tabMessage) => Write("blue", t, tabMessage);

    static void Write(string colour, object? value, string label) => Log.Info($"<color={colour}>{label}</color>:{value}");
}
