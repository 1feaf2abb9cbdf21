namespace Halden.ResourceData;

/// <summary>The ways a package can be stored, and the folder that all downloads go to.</summary>
public static class FileSystem
{
    public static readonly string ROOT = Hash.MakeSHA1("66deb1caaa4f080de5c40e6bf255ce84");

    public enum TYPE { CRI, Directory, AssetBundle }

    public static string InstallDir => $"{Host.Current.DataFolder}/{ROOT}";

    /// <summary>A package's code names its folder in the registry, so it must not lead anywhere else.</summary>
    public static bool IsFolderName(string code) => SafePath.Normalize(code) == code && !code.Contains('/');

    /// <summary>Deletes a folder with all in it, read-only files too. False if there was none.</summary>
    public static bool ForceDirectoryDelete(string path)
    {
        if (!Directory.Exists(path))
            return false;
        var everyFile = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (var file in Directory.EnumerateFiles(path, "*", everyFile))
            File.SetAttributes(file, FileAttributes.Normal);
        Directory.Delete(path, recursive: true);
        return true;
    }
}
