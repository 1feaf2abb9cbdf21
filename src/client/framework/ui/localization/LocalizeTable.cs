using Halden.CommonUI.Tools;

namespace Halden.CommonUI.Language;

public enum LaunguageType { Japanese, English }

/// <summary>The language in force. Only Japanese has texts; any other shows the keys.</summary>
public sealed record LanguageSetting(LaunguageType Language);

/// <summary>One row of the text table.</summary>
public sealed class LocalizeData : MasterBase
{
    public string? Key { get; set; }
    public string? Japanese { get; set; }
}

/// <summary>A table of texts; unless told otherwise, the one of every text the player reads.</summary>
public sealed class LocalizeTable(string filePath = LocalizeTable.FilePath) : MasterTableBase<LocalizeData>
{
    public const string FilePath = "Common/Data/stringsdata";

    public void Load() => Load(filePath);
}
