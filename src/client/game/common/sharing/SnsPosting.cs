using System.Net;

namespace App.Common.Sns;

/// <summary>The moments at which something can be shared. The phrase master uses these names.</summary>
public enum Situation
{
    GachaResultSceneLowRarity,
    GachaResultSceneHighRarity,
    MyProfileScene,
    FriendSearchScene,
    AvatarTopScene,
    CollectionCardStoryComplete,
    LiveEventLiveSucceeded,
}

public enum ReplaceKey { FriendSearchCode, CardName, Rarity, EventName }

/// <summary>Where a phrase can be posted.</summary>
public enum Platform { Twitter }

public static class SituationExt
{
    public static string GetApiValue(this Situation situation) => $"{situation}";
}

public static class ReplaceKeyExt
{
    static readonly Dictionary<ReplaceKey, string> Placeholders = new()
    {
        [ReplaceKey.FriendSearchCode] = "%%friend_search_code%%",
        [ReplaceKey.CardName] = "%%card_name%%",
        [ReplaceKey.Rarity] = "%%rarity%%",
        [ReplaceKey.EventName] = "%%gacha_name%%",
    };

    /// <summary>The placeholder in a phrase. The event's name goes where the lottery's name would.</summary>
    public static string GetKeyName(this ReplaceKey key) => Placeholders[key];
}

/// <summary>Stands behind a share button: fills in the phrase for the moment and opens the share page with it.</summary>
public sealed class SnsPosting(Situation situation, Platform platform = Platform.Twitter) : Component
{
    readonly Dictionary<ReplaceKey, string> _replaceTexts =
        new() { [ReplaceKey.FriendSearchCode] = UserConfig.GetFrinendSearchCode("") };

    // Only a user action tells the server's time, which the phrases' terms are held against.
    readonly ApiRequest _apiRequest = new()
    {
        MasterActions = [ApiRequest.Master.Sns],
        UserActions = [ApiRequest.User.UserStatusMin],
        RequestOnStart = true,
    };

    Situation _situation = situation;
    string _eventCode = "";

    public bool IsReady => _apiRequest.IsCompleted;

    public bool HasMessage => FindMessage() is not null;

    public void PostText(string text)
    {
        if (platform == Platform.Twitter)
            Host.OpenUrl(Const.TwitterPostingURL + WebUtility.UrlEncode(text));
    }

    public void AddReplaceText(ReplaceKey key, string value) => _replaceTexts[key] = value;

    public void SetSituation(Situation value) => _situation = value;

    public void SetEventCode(string eventCode) => _eventCode = eventCode;

    public SnsMst.Message? FindMessage()
    {
        var phrases = new SnsMst(_apiRequest.GetData(ApiRequest.Master.Sns));
        return _eventCode == ""
            ? phrases.GetBySituationAndTimestamp(_situation.GetApiValue(), _apiRequest.Timestamp)
            : phrases.GetByEventCodeAndSituationAndTimestamp(_eventCode, _situation.GetApiValue(), _apiRequest.Timestamp);
    }

    public void OnClickSnsButton() => StartRoutine(PostToSns());

    /// <summary>Without a phrase the page still opens, with an empty text.</summary>
    public IEnumerator PostToSns()
    {
        UIManager.Instance.InputNG();
        yield return Wait.Until(() => IsReady);
        var text = FindMessage()?.Phrase ?? "";
        foreach (var (key, value) in _replaceTexts)
            text = text.Replace(key.GetKeyName(), value);
        UIManager.Instance.InputOK();
        PostText(text);
    }

    protected override void OnCreate() => Node.Attach(_apiRequest);
}
