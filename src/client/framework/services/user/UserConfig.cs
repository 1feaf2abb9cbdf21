/*
 * Gives the game typed access to the values it keeps on the device, and holds the helpers that the
 * class's event and story members use as well. Ordinary values pass through Save and Get, which
 * log the access and work on Preferences. The friend search code and the two hashes go through
 * CustomPlayerPrefs instead, for writing and reading alike. ClearByInitUser resets an account's
 * values across all these areas and finishes with a save.
 */
using Halden.Compliance.Minors;
using Halden.Story.Brindle.Models.Stories;

namespace Halden.User;

/// <summary>
/// What the game remembers on this device. Values set through <c>SaveValue</c> reach the disk at once;
/// those set straight on the preferences go with the next save.
/// </summary>
public static partial class UserConfig
{
    /// <summary>
    /// Stored values are found by these exact texts, odd spellings included, so correcting one
    /// would lose what players have saved under it.
    /// </summary>
    public const string UCAgreeTeamOfService = "agree_team_of_service";
    public const string UCPlayerName = "player_name";
    public const string UCKeyFriendSearchCode = "friend_search_code";
    public const string UCOpeningMoviePlayedFlg = "movie_play_flg";
    public const string UCMasterAPIHash = "master_api_hash";
    public const string UCResourceHash = "resource_hash";
    public const string UCCardListSortType = "card_list_sort_type";
    public const string UCMyPageSetMusicCode = "mypage_set_music_cd";
    public const string UCMusicListSortType = "music_list_sort_type";
    public const string UCFriendlist = "_friendlist";
    public const string UCLastFriendmessage = "_lastFriendmessageTimestamp";
    public const string UCLastMypagePlazaModalValue = "last_mypage_plaza_modal_value";
    public const string UCFriendlistDefault = "{}";
    public const int UCFriendmessageTimestampDefault = -1;

    public static void SetAgreeTeamOfService(string value) => SaveValue(UCAgreeTeamOfService, value);
    public static string GetAgreeTeamOfService(string defaultValue) => GetValue(UCAgreeTeamOfService, defaultValue);

    public static void SetPlayerName(string value) => SaveValue(UCPlayerName, value);
    public static string GetPlayerName(string defaultValue) => GetValue(UCPlayerName, defaultValue);

    public static void SetOpeningMoviePlayedFlg(bool value) => SaveValue(UCOpeningMoviePlayedFlg, value);
    public static bool GetOpeningMoviePlayedFlg() => GetValue(UCOpeningMoviePlayedFlg, false);

    public static void SetCardListSortType(int value) => SaveValue(UCCardListSortType, value);
    public static int GetCardListSortType() => GetValue(UCCardListSortType, 0);

    public static void SetMyPageSetMusicCode(string value) => SaveValue(UCMyPageSetMusicCode, value);
    public static string GetMyPageSetMusicCode() => GetValue(UCMyPageSetMusicCode, "");

    public static void SetMusicListSortType(int value) => SaveValue(UCMusicListSortType, value);
    public static int GetMusicListSortType() => GetValue(UCMusicListSortType, 0);

    public static void SetFriendlist(string value) => SaveValue(UCFriendlist, value);
    public static string GetFriendlist() => GetValue(UCFriendlist, UCFriendlistDefault);

    public static void SetLastFriendmessage(int value) => SaveValue(UCLastFriendmessage, value);
    public static int GetLastFriendmessage() => GetValue(UCLastFriendmessage, UCFriendmessageTimestampDefault);

    /// <summary>
    /// Only sets the value; unlike the setters above, it leaves the writing to the next save.
    /// </summary>
    public static void SetLastMypagePlazaModalValue(int value) => Preferences.SetInt(UCLastMypagePlazaModalValue, value);
    /// <summary>
    /// Gives -1 when nothing is stored, which is also the state after
    /// DeleteLastMypagePlazaModalValue.
    /// </summary>
    public static int GetLastMypagePlazaModalValue() => Preferences.GetInt(UCLastMypagePlazaModalValue, -1);
    public static void DeleteLastMypagePlazaModalValue() => Preferences.DeleteKey(UCLastMypagePlazaModalValue);

    /// <summary>
    /// Written through CustomPlayerPrefs, so it must be read from there too and not with GetValue.
    /// </summary>
    public static void SetFriendSearchCode(string value) => SaveEncrypted(UCKeyFriendSearchCode, value);
    /// <summary>
    /// An empty stored code counts as none, so after ClearByInitUser has stored "" the caller gets
    /// its default.
    /// </summary>
    public static string GetFrinendSearchCode(string defaultValue) =>
        CustomPlayerPrefs.GetString(UCKeyFriendSearchCode) is { Length: > 0 } code ? code : defaultValue;

    public static void SetMasterAPIHash(string value) => SaveEncrypted(UCMasterAPIHash, value);
    public static string GetMasterAPIHash() => CustomPlayerPrefs.GetString(UCMasterAPIHash);

    public static void SetResourceHash(string value) => SaveEncrypted(UCResourceHash, value);
    public static string GetResourceHash() => CustomPlayerPrefs.GetString(UCResourceHash);

    /// <summary>
    /// Deletes the keys without saving; ClearByInitUser saves afterwards.
    /// </summary>
    public static void RemoveAllTutorialFlags()
    {
        Preferences.DeleteKey("key_name_list");
        Preferences.DeleteKey("Tutorial_Live");
    }

    /// <summary>Forgets what belongs to an account, and keeps what belongs to the device.</summary>
    public static void ClearByInitUser()
    {
        // Stores an empty name and does not delete the key, so GetPlayerName then returns "" and
        // not the caller's default.
        SetPlayerName("");
        SetFriendSearchCode("");
        RemoveAllTutorialFlags();
        TicketProgression.Remove();
        RemoveCompleteTicketResult();
        MinorsPrefs.ClearData();
        // Writes the same text that GetFriendlist falls back to, so a cleared list and one never
        // stored read alike.
        SetFriendlist(UCFriendlistDefault);
        SetLastFriendmessage(UCFriendmessageTimestampDefault);
        ClearEvents();
        DeleteLastMypagePlazaModalValue();
        SetStoryAdvertiseAlreadyReadContent("");
        SetStoryAdvertiseCharaCode("");
        // Covers the steps that only set or delete, so that the result does not depend on a saving
        // step happening to come last.
        Preferences.Save();
    }

    public static void SaveValue(string key, string value) => Save(key, value, Preferences.SetString);
    public static void SaveValue(string key, int value) => Save(key, value, Preferences.SetInt);
    public static void SaveValue(string key, float value) => Save(key, value, Preferences.SetFloat);
    /// <summary>
    /// Preferences get no bool here, so it is stored as 1 or 0 and shares its form with the int
    /// overload.
    /// </summary>
    public static void SaveValue(string key, bool value) => Save(key, value, (name, on) => Preferences.SetInt(name, on ? 1 : 0));

    public static string GetValue(string key, string defaultValue) => Get(key, defaultValue, Preferences.GetString);
    public static int GetValue(string key, int defaultValue) => Get(key, defaultValue, Preferences.GetInt);
    public static float GetValue(string key, float defaultValue) => Get(key, defaultValue, Preferences.GetFloat);
    /// <summary>
    /// The default makes the same trip through int: true is passed as 1 and comes back as true. Any
    /// stored number but 0 reads as true.
    /// </summary>
    public static bool GetValue(string key, bool defaultValue) => GetValue(key, defaultValue ? 1 : 0) != 0;

    /// <summary>
    /// The shared path of the SaveValue overloads, which supply the setter for their type. The save
    /// is not limited to this key: it also writes out values set directly before. Setting several
    /// values this way saves once for each, so set them on Preferences and save once where that
    /// matters.
    /// </summary>
    static void Save<T>(string key, T value, Action<string, T> set)
    {
        Log.Info($"<color=orange>PlayerPrefs Save. {key}:{value} </color>");
        set(key, value);
        Preferences.Save();
    }

    /// <summary>
    /// The getter receives the default and returns it when the key is missing; reading stores
    /// nothing.
    /// </summary>
    static T Get<T>(string key, T defaultValue, Func<string, T, T> get)
    {
        Log.Info($"<color=orange>PlayerPrefs Get. {key} </color>");
        return get(key, defaultValue);
    }

    /// <summary>
    /// Bypasses Save, so neither the key nor the value is logged. The flush comes after the set so
    /// that it includes the new value.
    /// </summary>
    static void SaveEncrypted(string key, string value)
    {
        CustomPlayerPrefs.SetString(key, value);
        CustomPlayerPrefs.Flush();
    }
}
