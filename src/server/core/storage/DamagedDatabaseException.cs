namespace Halden.Server;

/// <summary>The saved game cannot be read. The file is left untouched, so that it can be restored or rescued.</summary>
public sealed class DamagedDatabaseException(string file, string reason)
    : Exception($"The saved game in {file} cannot be read ({reason}). Restore the file, or move it away to start over.");

/// <summary>The saved game is fine, but the disk will not take what the server must write beside or into it.</summary>
public sealed class UnwritableDatabaseException(string file, string reason)
    : Exception($"The saved game in {file} is kept, but the server cannot write there: {reason}.");
