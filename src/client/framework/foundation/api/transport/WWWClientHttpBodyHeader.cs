using System.Text;

namespace Halden.HTTPCommunication;

/// <summary>The header of the request envelope. The first one made serves the whole run, whatever changes later.</summary>
public static class WWWClientHttpBodyHeader
{
    [GameState]
    static JsonDict? _memo;

    public static JsonDict MakeBodyHeader(string uuid, WWWClientConf.EncryptType encryptType, string iv, int dri, string secret)
    {
        if (_memo != null)
            return _memo;
        var header = new JsonDict();
        if (encryptType != WWWClientConf.EncryptType.All)
            header["uuid"] = encryptType == WWWClientConf.EncryptType.UUID ? Crypt.EncryptUTF8Base64(uuid, secret, iv) : uuid;
        header["request_encrypt_type"] = (int)encryptType;
        header["iv"] = Convert.ToBase64String(Encoding.ASCII.GetBytes(iv));
        header["dri"] = dri;
        return _memo = header;
    }
}
