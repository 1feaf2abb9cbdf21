using System.Security.Cryptography;

namespace Halden.Server;

/// <summary>
/// The key under which the stand-in store signs receipts, made for each install on its first start and kept only for its
/// owner beside the saved data, so that no receipt made from what ships with the game is taken.
/// </summary>
public static class InstallStoreKey
{
    const string FileName = "store.key";
    const int Length = 32;

    public static string FileIn(string dataFolder) => Path.Combine(dataFolder, FileName);

    /// <summary>The install's key, made now if it has none. The folder is the server's, held by one process.</summary>
    public static string Of(string dataFolder)
    {
        var file = FileIn(dataFolder);
        if (!File.Exists(file)) Make(file);
        var key = File.ReadAllText(file).Trim();
        return key.Length == Length ? key : throw new IOException($"The store's key in {file} is damaged. Delete the file to make a new one.");
    }

    static void Make(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var draft = file + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(System.Text.Encoding.ASCII.GetBytes(RandomNumberGenerator.GetString(Alphabet, Length)));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, file);
    }

    const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
}
