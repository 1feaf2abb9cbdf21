using System.Globalization;
using Tolmi = Halden.TolmiUtil.Android.TolmiUtil;

namespace Halden.BdPlaza.Manager;

/// <summary>Asks the community portal for the player's identity, and assembles the identifiers for a game start.</summary>
public sealed class BdPlazaManager : Component
{
    public const int SUCCESS = 0;
    public const int AD_ID_FETCH_FAILED = 100;
    public const int DECRYPT_FAILED = 101;
    public const int ENCRYPT_FAILED = 102;
    public const int JSON_FAILED = 103;
    public const int TIME_OUT_FAILED = 104;

    const int LongestStatus = 3;
    const int IvLength = 16;

    string? _bdPlazaId;
    BdPlazaData _bdPlazaData = new(BdSocialId: "error");
    BdPlazaAdIdInfo _bdPlazaAdIdInfo = new();
    int _statusCode;
    bool _isGetBdPlazaId;

    /// <summary>The portal always answers, if only with its own time-out status.</summary>
    public IEnumerator StartRequestBdPlazaIds()
    {
        _isGetBdPlazaId = false;
        HaldenCustomActiviryUtil.InitializeBdPlaza();
        yield return Wait.Until(() => _isGetBdPlazaId);

        var iv = StringUtils.GeneratePassword(IvLength);
        _bdPlazaData = new BdPlazaData(
            _bdPlazaId ?? "",
            Encipher(Tolmi.GetDUUID()),
            Encipher(Tolmi.GetVeloraCommonUserId()),
            iv,
            Encipher(_bdPlazaAdIdInfo.advertisingIdentify),
            _bdPlazaAdIdInfo.isLimitAdTracking);

        string Encipher(string? id) => Crypt.EncryptUTF8Base64(id, Const.GetK(), iv) ?? "";
    }

    /// <summary>Until the portal has answered, the social id is "error" and the rest is empty.</summary>
    public BdPlazaData GetBdPlazaData() => _bdPlazaData;

    public int GetStatusCode() => _statusCode;

    /// <summary>The first id holds for the whole run.</summary>
    public void SetBdPlazaId(string id) => _bdPlazaId ??= id;

    public void onStartGenerateIdentify(string? message) { }

    /// <summary>Takes the social id or a status. The server is sent either as the id.</summary>
    public void onEndGenerateIdentify(string? message)
    {
        Log.Info("onEndGenerateIdentify START");
        if (message == null) return;
        if (message.Length <= LongestStatus && int.TryParse(message, CultureInfo.InvariantCulture, out var status)) _statusCode = status;
        SetBdPlazaId(message);
        Log.Info("onEndGenerateIdentify SetBdPlazaId");
        _isGetBdPlazaId = true;
    }

    public void onGetAdIdInfo(string message)
    {
        var info = Json.DeserializeObject(message) ?? [];
        _bdPlazaAdIdInfo = new BdPlazaAdIdInfo(info.GetAsString("advertisingIdentify"), info.GetAsString("isLimitAdTracking"));
    }
}
