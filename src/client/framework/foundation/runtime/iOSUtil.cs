namespace Halden.Utilities;

/// <summary>Kept for the other phone platform, which needs nothing of its own yet.</summary>
public sealed class iOSUtil;
