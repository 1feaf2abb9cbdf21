namespace Halden.DebugMode;

/// <summary>
/// The switches and figures of the view of frame rate and memory, and the preference that turns it on. This build draws
/// no such view, so the figures stay as they start.
/// </summary>
public sealed class DebugInfoView
{
    public const string DebugInfoViewOnKey = "DebugInfoViewOnKey_5c1e8a7f30b94d62a4f7c09e1b6d3852";
    public const int EnableDebugInfoView = 1;

    public bool IsShow { get; set; } = true;
    public bool IsShowSubMemory { get; set; }
    public bool IsShowGC { get; set; }
    public bool IsShowSystem { get; set; }
    public bool IsShowEditor { get; set; }
    public bool IsShowSound { get; set; } = true;
    public float FontSizeBase { get; set; } = 15.175f;

    public long UsedMemSize { get; set; }
    public long MaxUsedMemSize { get; set; }
    public float LastCollectTime { get; set; }
    public int LastCollectNum { get; set; }
    public float CollectDeltaTime { get; set; }
    public float LastCollectDeltaTime { get; set; }
    public long AllocRate { get; set; }
    public long LastAllocMemSize { get; set; }
    public long LastAllocSet { get; set; } = -9999;
    public float FPS { get; set; }
    public float SlicedFPS { get; set; }
    public float SlicedTimer { get; set; }

    public Color TextColor { get; set; } = Color.White;
}
