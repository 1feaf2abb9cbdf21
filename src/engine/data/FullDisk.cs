namespace Halden.Engine;

/// <summary>
/// Tells a write that failed for want of room from other failures, and remembers that one did until the player has been
/// told. Downloads fail on other threads, so the mark is shared.
/// </summary>
public static class FullDisk
{
    // ENOSPC and EDQUOT on Linux; ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    static readonly int[] NoRoom = [28, 122, unchecked((int)0x80070027), unchecked((int)0x80070070)];

    /// <summary>Less than this is as good as none: the next write of a picture or a record would not fit.</summary>
    const long LeastRoom = 256 << 10;

    [GameState]
    static int _isNoted;

    /// <summary>Whether <paramref name="fault"/>, met in writing under <paramref name="folder"/>, came of a full disk.</summary>
    public static bool Is(Exception fault, string folder) =>
        fault is IOException && (NoRoom.Contains(fault.HResult) || HasNoRoom(folder));

    /// <summary>Notes the fault if it came of a full disk, and says whether it did.</summary>
    public static bool Note(Exception fault, string folder)
    {
        if (!Is(fault, folder)) return false;
        Volatile.Write(ref _isNoted, 1);
        return true;
    }

    /// <summary>Whether a full disk has been noted since the last call, which clears the note.</summary>
    public static bool Take() => Interlocked.Exchange(ref _isNoted, 0) == 1;

    static bool HasNoRoom(string folder)
    {
        while (!Directory.Exists(folder))
        {
            if (Path.GetDirectoryName(folder) is not { Length: > 0 } parent) return false;
            folder = parent;
        }

        // Windows names a drive by its root; elsewhere any folder stands for the file system that holds it.
        return new DriveInfo(OperatingSystem.IsWindows() ? Path.GetPathRoot(Path.GetFullPath(folder))! : folder).AvailableFreeSpace < LeastRoom;
    }
}
