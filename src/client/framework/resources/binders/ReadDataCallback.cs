namespace Halden.ResourceData;

/// <summary>Hands the bytes that a binder has read to the reader.</summary>
public static class ReadDataCallback
{
    /// <summary>Does nothing without bytes. If decrypting or the reader fails, the player gets a notice.</summary>
    public static void DoReadDataCallback(Action<byte[]> cb, byte[]? bytes, PackageDataRequest.DecryptTypes decryptType)
    {
        if (bytes is not { Length: > 0 })
            return;
        try
        {
            Guard(bytes);
            cb(decryptType == PackageDataRequest.DecryptTypes.OnLoadDecript ? Decrypter.Decrypt(bytes) : bytes);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            UIManager.Instance.ShowCanNotReadResourceNotice();
        }
    }

    // The place where a check of the bytes would go; the files carry none.
    static void Guard(byte[] bytes)
    {
    }
}
