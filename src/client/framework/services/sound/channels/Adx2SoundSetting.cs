namespace Halden.Sounds.Adx2;

/// <summary>Registers cue sheets with the engine, from the built-in sound folder or from a downloaded package.</summary>
public static class Adx2SoundSetting
{
    const string ConfigurationSuffix = ".acf";
    const string IndexSuffix = ".acb";
    const string WavesSuffix = ".awb";
    const string BuiltInPrefix = "BUILDIN_";

    [GameState]
    static readonly List<string> CueSheetList = [];
    [GameState("")]
    static string _filesPathInStreamingAssetsPath = "";
    [GameState("")]
    static string _acfFileName = "";

    public enum AddCueSheetStatus { NotInitialized = -3, AcbFileNotFound = -2, AlreadyRegistered = -1, Success = 1 }

    [field: GameState]
    public static bool Initialized { get; private set; }

    /// <summary>
    /// Our mixer needs no project configuration, so the file is only named, never read. Always true.
    /// </summary>
    public static bool Initialize(string adxFilesPathInStreamingAssetsPath, string acfFileName)
    {
        _filesPathInStreamingAssetsPath = adxFilesPathInStreamingAssetsPath;
        _acfFileName = acfFileName.Contains(ConfigurationSuffix, StringComparison.OrdinalIgnoreCase)
            ? acfFileName
            : acfFileName + ConfigurationSuffix;
        CueSheetList.Clear();
        Initialized = true;
        return true;
    }

    /// <summary>Starts the registry again with what it was last started with, if anything.</summary>
    public static bool InitializeIfNecessary()
    {
        if (!Initialized && _filesPathInStreamingAssetsPath != "" && _acfFileName != "")
        {
            Initialize(_filesPathInStreamingAssetsPath, _acfFileName);
        }

        return Initialized;
    }

    /// <summary>Without a binder the sheet is a built-in one.</summary>
    public static AddCueSheetStatus AddCueSheet(string cueSheetFileName, ArchiveBinder? binder)
    {
        if (!InitializeIfNecessary()) return AddCueSheetStatus.NotInitialized;
        if (CueSheets.Contains(cueSheetFileName)) return AddCueSheetStatus.AlreadyRegistered;

        // The waves stay on disk, a built-in sheet's in their file and a downloaded one's inside its package, and are
        // read a wave at a time as they are played.
        var added = binder == null
            ? ReadBuiltIn(cueSheetFileName + IndexSuffix) is { } index
                && BuiltInPath(cueSheetFileName + WavesSuffix) is { } wavesFile
                && CueSheets.Add(cueSheetFileName, index, wavesFile)
            : binder.Read(cueSheetFileName + IndexSuffix) is { } packedIndex
                && CueSheets.Add(cueSheetFileName, packedIndex, () => binder.OpenInner(cueSheetFileName + WavesSuffix));
        if (!added) return AddCueSheetStatus.AcbFileNotFound;

        if (!CueSheetList.Contains(cueSheetFileName)) CueSheetList.Add(cueSheetFileName);
        return AddCueSheetStatus.Success;
    }

    public static void RemoveCueSheet(string cueSheetFileName)
    {
        if (!InitializeIfNecessary()) return;
        CueSheetList.Remove(cueSheetFileName);
        CueSheets.Remove(cueSheetFileName);
    }

    /// <summary>Keeps the built-in sheets and the listed ones.</summary>
    public static void RemoveAllCueSheet(IEnumerable<string>? excludings)
    {
        if (InitializeIfNecessary()) RemoveAllBut(excludings);
    }

    static void RemoveAllBut(IEnumerable<string>? excludings) => CueSheetList
        .Where(name => !name.StartsWith(BuiltInPrefix, StringComparison.Ordinal))
        .Except(excludings ?? [])
        .ToList()
        .ForEach(RemoveCueSheet);

    public static bool Exists(Adx2CueInfo cueInfo) => CueSheets.Find(cueInfo.CueSheet, cueInfo.Cue) != null;

    public static string GetStreamingAssetsPath(string folder) => Path.Combine(Host.StreamingFolder, folder);

    public static string GetPersistentDataPath(string folder) => Path.Combine(Host.Current.DataFolder, folder);

    /// <summary>Looks among the built-in files, then in the data folder.</summary>
    public static string? GetSoundFilePath(string fileName, string fileSuffix) =>
        GetFilePath(Host.StreamingFolder, fileName + fileSuffix) ?? GetFilePath(Host.Current.DataFolder, fileName + fileSuffix);

    /// <summary>The first file of that name in the folder or below it.</summary>
    public static string? GetFilePath(string rootDirectory, string fileName)
    {
        if (!Directory.Exists(rootDirectory)) return null;
        var path = Directory.EnumerateFiles(rootDirectory, "*", SearchOption.AllDirectories)
            .FirstOrDefault(file => Path.GetFileName(file) == fileName);
        if (path != null) Log.Info($"GetFilePath() file1 = {path}");
        return path;
    }

    static byte[]? ReadBuiltIn(string fileName) => BuiltInPath(fileName) is { } path ? File.ReadAllBytes(path) : null;

    static string? BuiltInPath(string fileName) =>
        SafePath.Resolve(GetStreamingAssetsPath(_filesPathInStreamingAssetsPath), fileName) is { } path && File.Exists(path)
            ? path
            : null;
}
