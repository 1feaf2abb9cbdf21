namespace Halden.Server;

/// <summary>The saved game cannot be read. The file is left untouched, so that it can be restored or rescued.</summary>
public sealed class DamagedDatabaseException(string file, string reason)
    : Exception($"The saved game in {file} cannot be read ({reason}). Restore the file, or move it away to start over.");
