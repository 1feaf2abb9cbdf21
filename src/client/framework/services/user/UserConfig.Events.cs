/*
 * Stores what the event screens need between sessions, such as results, last-shown marks and
 * chosen codes. Each value has a fixed key and a setter and getter over Preferences. Setters that
 * call Preferences directly only change the value in place and rely on a later save, while those
 * that use SaveValue save at once. ClearEvents puts values back to their empty state when
 * ClearByInitUser resets the account.
 */
namespace Halden.User;

// What the events remember.
public static partial class UserConfig
{
    /// <summary>
    /// The texts of these keys are what stored values are found by: changing one makes the value
    /// saved under the old text unreachable.
    /// </summary>
    public const string UCScenarioEventStoryCompleteTicketResultSignature = "scenario_event_story_comp_signature";
    public const string UCScenarioEventStoryCompleteTicketResult = "scenario_event_story_comp_data";
    public const string UCScenarioEventFeverModalLastShowTimestamp = "scenario_event_fever_modal_last_show_timestamp";
    public const string UCScenarioEventFeverModalLastShowFeverCode = "scenario_event_fever_modal_last_fever_code";
    public const string UCScenarioEventGuideStatus = "scenario_event_guide_status";
    public const string UCScenarioEventFriendlist = "_senarioeventfriendlist";
    public const string UCScenarioEventMinigameFriendSelectEventCode = "scenario_event_minigame_friend_select_event_code";
    public const string UCCollectEventFeverModalLastShowTimestamp = "collect_event_fever_modal_last_show_timestamp";
    public const string UCCollectEventFeverModalLastShowFeverCode = "collect_event_fever_modal_last_fever_code";
    /// <summary>
    /// An empty JSON object, so that a reader of the friend list gets text that parses even before
    /// anything was stored.
    /// </summary>
    public const string UCScenarioEventFriendlistDefault = "{}";

    /// <summary>
    /// Not saved here: the value reaches the disk with the next Preferences.Save, whichever setter
    /// causes it.
    /// </summary>
    public static void SetScenarioEventCompleteTicketResultSignature(string value) =>
        Preferences.SetString(UCScenarioEventStoryCompleteTicketResultSignature, value);
    public static string GetScenarioEventCompleteTicketResultSignature() =>
        Preferences.GetString(UCScenarioEventStoryCompleteTicketResultSignature);

    public static void SetScenarioEventCompleteTicketResult(string value) =>
        Preferences.SetString(UCScenarioEventStoryCompleteTicketResult, value);
    public static string GetScenarioEventCompleteTicketResult() =>
        Preferences.GetString(UCScenarioEventStoryCompleteTicketResult);

    public static void SetScenarioEventFeverModalLastShowTimestamp(int value) =>
        Preferences.SetInt(UCScenarioEventFeverModalLastShowTimestamp, value);
    /// <summary>
    /// Gives -1 when nothing is stored, the same value that ClearEvents writes, so both cases look
    /// alike to the caller.
    /// </summary>
    public static int GetScenarioEventFeverModalLastShowTimestamp() =>
        Preferences.GetInt(UCScenarioEventFeverModalLastShowTimestamp, -1);

    public static void SetScenarioEventFeverModalLastShowFeverCode(string value) =>
        Preferences.SetString(UCScenarioEventFeverModalLastShowFeverCode, value);
    public static string GetScenarioEventFeverModalLastShowFeverCode() =>
        Preferences.GetString(UCScenarioEventFeverModalLastShowFeverCode);

    public static void SetScenarioEventGuideStatus(string value) => Preferences.SetString(UCScenarioEventGuideStatus, value);
    public static string GetScenarioEventGuideStatus() => Preferences.GetString(UCScenarioEventGuideStatus);
    /// <summary>
    /// Removes the key instead of storing an empty text. Like the setter, it leaves the saving to a
    /// later call.
    /// </summary>
    public static void DeleteScenarioEventGuideStatus() => Preferences.DeleteKey(UCScenarioEventGuideStatus);

    /// <summary>
    /// Goes through SaveValue, so this also writes out any event values that were set before it and
    /// are still waiting for a save.
    /// </summary>
    public static void SetScenarioEventFriendlist(string value) => SaveValue(UCScenarioEventFriendlist, value);
    public static string GetScenarioEventFriendlist() => GetValue(UCScenarioEventFriendlist, UCScenarioEventFriendlistDefault);

    public static void SetScenarioEventMinigameFriendSelectEventCode(string value) =>
        SaveValue(UCScenarioEventMinigameFriendSelectEventCode, value);
    public static string GetScenarioEventMinigameFriendSelectEventCode() =>
        GetValue(UCScenarioEventMinigameFriendSelectEventCode, "");

    public static void SetCollectEventFeverModalLastShowTimestamp(int value) =>
        Preferences.SetInt(UCCollectEventFeverModalLastShowTimestamp, value);
    public static int GetCollectEventFeverModalLastShowTimestamp() =>
        Preferences.GetInt(UCCollectEventFeverModalLastShowTimestamp, -1);

    public static void SetCollectEventFeverModalLastShowFeverCode(string value) =>
        Preferences.SetString(UCCollectEventFeverModalLastShowFeverCode, value);
    public static string GetCollectEventFeverModalLastShowFeverCode() =>
        Preferences.GetString(UCCollectEventFeverModalLastShowFeverCode);

    /// <summary>
    /// Does not end with a save, so the caller has to make one; ClearByInitUser does.
    /// </summary>
    static void ClearEvents()
    {
        SetScenarioEventCompleteTicketResultSignature("");
        SetScenarioEventCompleteTicketResult("");
        SetScenarioEventFeverModalLastShowTimestamp(-1);
        SetScenarioEventFeverModalLastShowFeverCode("");
        DeleteScenarioEventGuideStatus();
        // The one step here that saves, and it takes the changes above with it. The two below
        // still wait for the caller's save.
        SetScenarioEventMinigameFriendSelectEventCode("");
        SetCollectEventFeverModalLastShowTimestamp(-1);
        SetCollectEventFeverModalLastShowFeverCode("");
    }
}
