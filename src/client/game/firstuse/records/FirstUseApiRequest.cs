using static App.Common.ApiRequest;

namespace App.Tutorial;

/// <summary>The server's list of the guides that the player has seen. It outlives a reinstall and a change of device.</summary>
public static class FirstUseApiRequest
{
    public static IEnumerator GetFirstUse(Action<string[]> callback)
    {
        var batch = new ApiBatch(User.TutorialGetfirstuse);
        yield return batch.Success();
        callback(batch.GetObject(User.TutorialGetfirstuse).GetAsArray<string>("key_name_list"));
    }

    public static IEnumerator SaveFirstUse(string key)
    {
        yield return new ApiBatch(User.TutorialSavefirstuse, new() { ["key_name"] = new List<object?> { key } }).Success();
    }
}
