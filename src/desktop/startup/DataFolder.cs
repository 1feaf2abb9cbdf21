using System.Runtime.InteropServices;
using System.Text.Json;

namespace Halden.Desktop;

/// <summary>
/// The folder of one player's files, held against other copies of the game until disposed. Only its owner may read it:
/// it holds what the device proves itself with.
/// </summary>
sealed partial class DataFolder : IDisposable
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    readonly FileStream _lock;

    public DataFolder(string path)
    {
        Location = path;
        try
        {
            KeepToOwner(path);

            // Files that are already there can be read from a folder that no longer takes new ones.
            var probe = Path.Combine(path, $"write-test-{Environment.ProcessId}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            _lock = Lock();
            var idFile = Path.Combine(path, "device-id");
            if (!File.Exists(idFile)) AtomicFile.Write(idFile, Guid.NewGuid().ToString("N"));
            DeviceId = File.ReadAllText(idFile).Trim();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"Cannot write to the data folder {path}: {error.Message}\nMake it writable, or choose another with --data DIR.");
        }
    }

    public string Location { get; }

    /// <summary>Keys and starting blocks of AES: a wrong length would only fail later, in the middle of a request.</summary>
    static void CheckCipherSettings(GameSettings settings)
    {
        foreach (var (name, lengths) in CipherSettings)
        {
            var length = System.Text.Encoding.UTF8.GetByteCount(settings[name]);
            if (!lengths.Contains(length))
            {
                throw new StartupException(
                    $"The setting {name} is {length} bytes long; it must be {string.Join(" or ", lengths)}. Correct it in settings.json.");
            }
        }
    }

    static readonly (string Name, int[] Lengths)[] CipherSettings =
    [
        (GameSettings.ServerSecret, [16, 24, 32]),
        ("identity.key", [16, 24, 32]),
        ("identity.iv", [16]),
        ("minors.key", [16, 24, 32]),
        ("minors.iv", [16]),
    ];

    /// <summary>
    /// Whatever the game writes from now on is its owner's alone, and what an earlier version left open is closed; the
    /// owner's own rights are left as they are.
    /// Windows folders under the user's profile are private already.
    /// </summary>
    internal static void KeepToOwner(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }
        umask(0b000_111_111);
        var folder = Directory.CreateDirectory(path, OwnerOnlyFolder);
        foreach (var entry in folder.EnumerateFileSystemInfos("*", SearchOption.AllDirectories).Prepend(folder))
        {
            if (entry.LinkTarget != null) continue;
            var mode = entry is DirectoryInfo ? OwnerOnlyFolder : OwnerOnly;
            if ((entry.UnixFileMode & ~mode) != 0) entry.UnixFileMode &= mode;
        }
    }

    [LibraryImport("libc")]
    private static partial uint umask(uint mask);

    public string DeviceId { get; }

    /// <summary>
    /// The defaults, under the folder's settings.json if it has one, under the server given on the command line.
    /// </summary>
    public GameSettings ReadSettings(string? serverUrl)
    {
        var settings = new GameSettings();
        var path = Path.Combine(Location, "settings.json");
        try
        {
            using var file = File.Exists(path) ? File.OpenRead(path) : null;
            if (file != null) settings.Override(file);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"The settings file {path} is broken: {error.Message}\nCorrect it, or delete it to use the defaults.");
        }

        CheckCipherSettings(settings);
        serverUrl ??= settings[GameSettings.ServerUrl];
        if (serverUrl != "") settings[GameSettings.ServerUrl] = CheckServerUrl(serverUrl);
        return settings;
    }

    public void Dispose() => _lock.Dispose();

    static string CheckServerUrl(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && (url.Scheme == "https" || (url.Scheme == "http" && url.IsLoopback))
            ? url.AbsoluteUri.TrimEnd('/') + "/"
            : throw new StartupException($"Cannot use the server {Quoted.Of(text)}. Give an https address; http is only for this machine.");

    FileStream Lock()
    {
        var path = Path.Combine(Location, "lock");

        // Creating the file first tells a folder that cannot be written from one that is taken.
        if (!File.Exists(path)) File.WriteAllBytes(path, []);
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException(
                $"Halden is already running on {Location}.\nClose that copy, or give this one its own folder with --data DIR.");
        }
    }
}
