namespace Halden.ResourceData;

/// <summary>Writes to the data folder that a full disk or a locked folder may refuse; a refusal fails the load.</summary>
public static class StorageWrite
{
    /// <summary>False, with the reason logged, if the device would not take the write.</summary>
    public static bool Try(Action write, string what)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            FullDisk.Note(fault, Host.Current.DataFolder);
            Log.Error($"Storage refused: {what}. {fault.Message}");
            return false;
        }
    }
}
