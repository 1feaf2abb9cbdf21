namespace Halden.BdPlaza;

/// <summary>
/// The identifiers that a game start sends. The device, user and advertising ids are enciphered with <see cref="BdIv"/>.
/// </summary>
public sealed record BdPlazaData(
    string BdSocialId = "",
    string DeviceId = "",
    string Olduuid = "",
    string BdIv = "",
    string advertising_id = "",
    string is_limit_ad_tracking = "");

/// <summary>What the portal knows of the device's advertising id.</summary>
public sealed record BdPlazaAdIdInfo(string advertisingIdentify = "", string isLimitAdTracking = "");
