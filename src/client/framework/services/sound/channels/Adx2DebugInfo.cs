namespace Halden.Sounds.Adx2;

/// <summary>A place for the sound system's figures in the debug view, which shows none yet.</summary>
public sealed class Adx2DebugInfo;
