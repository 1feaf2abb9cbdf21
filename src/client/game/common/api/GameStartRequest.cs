namespace App.Common.Apis;

/// <summary>The call with which the title screen enters the game. Its answer stays available to every later screen.</summary>
public static class GameStartRequest
{
    public const string GameStartAction = "user/gamestart";

    public static bool IsBusy { get; private set; }

    public static bool IsSucceeded => Result is not null;

    public static JsonDict? Result { get; private set; }

    public static IEnumerator Request()
    {
        (Result, IsBusy) = (null, true);
        yield return new ApiBatch(ApiRequest.User.UserGameStart, Identity())
            .Then(reply => (Result, IsBusy) = (reply.GetData<JsonDict>(GameStartAction), false));
    }

    public static void Reset() => (Result, IsBusy) = (null, false);

    static JsonDict Identity()
    {
        var portal = CoreManager.Instance.BdPlazaManager.GetBdPlazaData();
        return new JsonDict
        {
            ["brindle_id"] = portal.BdSocialId,
            ["device_id"] = portal.DeviceId,
            ["olduuid"] = portal.Olduuid,
            ["advertising_id"] = portal.advertising_id,
            ["is_limit_ad_tracking"] = portal.is_limit_ad_tracking,
            ["bd_iv"] = portal.BdIv,
            ["user_agent"] = CustomUserAgent.MakeUserAgentString(),
        };
    }
}
