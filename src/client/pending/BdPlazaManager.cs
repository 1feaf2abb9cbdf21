/*
 * Answers with a fixed tuple: "error" first, then five empty strings.
 */
namespace Halden;

public sealed class BdPlazaManager : Component
{
    public (string BdSocialId, string DeviceId, string Olduuid, string BdIv, string advertising_id, string is_limit_ad_tracking) GetBdPlazaData() => ("error", "", "", "", "", "");
}
