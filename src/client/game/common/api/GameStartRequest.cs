namespace App.Common.Apis;

/// <summary>The call with which the title screen enters the game. Its answer stays available to every later screen.</summary>
public static class GameStartRequest
{
    public const string GameStartAction = "user/gamestart";

    [field: GameState]
    public static bool IsBusy { get; private set; }

    public static bool IsSucceeded => Result is not null;

    [field: GameState]
    public static JsonDict? Result { get; private set; }

    public static IEnumerator Request()
    {
        (Result, IsBusy) = (null, true);
        yield return new ApiBatch(ApiRequest.User.UserGameStart, Identity()).Then(Read);
    }

    public static void Reset() => (Result, IsBusy) = (null, false);

    static void Read(ApiBatch reply)
    {
        (Result, IsBusy) = (reply.GetData<JsonDict>(GameStartAction), false);

        // The title relies on a notice to lead on from a failure, and an answer without data has raised none.
        if (reply.IsSucceeded && Result is null)
            WWWErrorModal.Show(null);
    }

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
