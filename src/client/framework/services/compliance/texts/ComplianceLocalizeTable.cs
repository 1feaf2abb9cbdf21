using Halden.CommonUI.Language;
using Halden.CommonUI.Tools;

namespace Halden.Compliance.Utils;

/// <summary>The base of the age gate's own tables, apart from the game's so that the gate can go into any product.</summary>
public abstract class ComplianceMasterTableBase<T> : MasterTableBase<T> where T : MasterBase, new();

/// <summary>The age gate's texts, by key.</summary>
public sealed class ComplianceLocalizeTable(string filePath = ComplianceLanguageManager.FilePath)
    : ComplianceMasterTableBase<LocalizeData>
{
    public void Load() => Load(filePath);
}
