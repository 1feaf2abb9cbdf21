namespace Halden;

/// <summary>State that has to outlive a scene without being saved.</summary>
public sealed class CommonData
{
    [GameState]
    static CommonData? _instance;

    public static CommonData Instance => _instance ??= new CommonData();

    /// <summary>Set while the home screen's first-use tutorial runs.</summary>
    public bool IsStartupFlag { get; set; }

    public static void ReleaseCommonData() => _instance = null;
}
