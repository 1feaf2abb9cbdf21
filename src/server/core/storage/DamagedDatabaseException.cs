namespace Halden.Server;

/// <summary>The saved game cannot be read. The file is left untouched, so that it can be restored or rescued.</summary>
public sealed class DamagedDatabaseException(string file, string reason)
    : Exception($"The saved game in {file} cannot be read ({reason}). Restore the file, or move it away to start over.");

/// <summary>The saved game is fine, but the disk will not take what the server must write beside or into it.</summary>
public sealed class UnwritableDatabaseException(string file, string reason)
    : Exception($"The saved game in {file} is kept, but the server cannot write there: {reason}.");

/// <summary>
/// A batch could not be written for want of room on the disk. It was undone whole, so nothing that was confirmed is lost,
/// and it can be sent again once there is room.
/// </summary>
public sealed class DiskFullException(string folder, Exception cause)
    : Exception($"The disk that holds {folder} is full; the batch was undone, and nothing saved before it is lost.", cause);
