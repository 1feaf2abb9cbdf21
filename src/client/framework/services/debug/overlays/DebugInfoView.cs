namespace Halden.DebugMode;

/// <summary>The preference that switches on the view of frame rate and memory. This build has no such view.</summary>
public static class DebugInfoView
{
    public const string DebugInfoViewOnKey = "DebugInfoViewOnKey_5c1e8a7f30b94d62a4f7c09e1b6d3852";
    public const int EnableDebugInfoView = 1;
}
