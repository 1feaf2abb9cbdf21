namespace Halden.DebugMode;

/// <summary>The sizes of the on-screen log. The log itself is shown by <see cref="DebugConsole"/>.</summary>
public sealed class LogView
{
    public const float SecondsToClearLog = 2.0f;
    public const int DefaultBufferSize = 20;
    public const float DefaultFontSize = 15.75f;

    public int BufferSize { get; set; } = DefaultBufferSize;

    public float FontBaseSize { get; set; } = DefaultFontSize;

    public Color TextColor { get; set; } = Color.White;
}
