/*
 * Keeps where the reader stopped in a story, the result of a completed ticket until it is removed,
 * and a few reading preferences. The place can be set value by value, each with its own save, or
 * as a whole with a single save in the background. The completed ticket's result is stored
 * together with a key and is handed out only to a caller who names that key. Mission checks have
 * one entry per character, under a key built from the character's code.
 */
using Halden.Story.Brindle.Models.Stories;

namespace Halden.User;

// The reader's place, pending result and preferences.
public static partial class UserConfig
{
    public const string UCLastStoryKind = "last_story_kind";
    public const string UCLastStoryChapterCode = "last_story_chapter_cd";
    public const string UCLastStoryTicketCode = "last_story_ticket_cd";
    public const string UCLastStorySceneCode = "last_story_scene_cd";
    public const string UCLastStoryTicketNoInChapter = "last_story_ticket_no_in_chapter";
    public const string UCCompleteTicketKey = "complete_ticket_result_key";
    public const string UCCompleteTicketResult = "complete_ticket_result";
    public const string UCStoryTextSpeed = "story_text_speed";
    public const string UCParameterMissionCanClearCheckModalValue = "parameter_mission_can_clear_check_modal_value";
    public const string UCStoryAdvertiseAlreadyReadContent = "story_advertise_already_read_content";
    public const string UCStoryAdvertiseCharaCode = "story_advertise_chara_code";

    /// <summary>
    /// Stored as the enum's number, so renumbering the members of StoryKind would change the
    /// meaning of places already saved.
    /// </summary>
    public static void SetLastStoryKind(StoryKind value) => SaveValue(UCLastStoryKind, (int)value);
    public static StoryKind GetLastStoryKind() => (StoryKind)GetValue(UCLastStoryKind, 0);

    public static void SetLastStoryChapterCode(string value) => SaveValue(UCLastStoryChapterCode, value);
    public static string GetLastStoryChapterCode() => GetValue(UCLastStoryChapterCode, "");

    public static void SetLastStoryTicketCode(string value) => SaveValue(UCLastStoryTicketCode, value);
    public static string GetLastStoryTicketCode() => GetValue(UCLastStoryTicketCode, "");

    public static void SetLastStorySceneCode(string value) => SaveValue(UCLastStorySceneCode, value);
    public static string GetLastStorySceneCode() => GetValue(UCLastStorySceneCode, "");

    public static void SetLastStoryTicketNoInChapter(int value) => SaveValue(UCLastStoryTicketNoInChapter, value);
    public static int GetLastStoryTicketNoInChapter() => GetValue(UCLastStoryTicketNoInChapter, 0);

    /// <summary>Stores the reader's whole place at once, the file being written off the main thread.</summary>
    public static void SetLastStoryPlaceSoon(StoryKind kind, string chapterCode, string ticketCode, string sceneCode, int ticketNo)
    {
        // Set directly and not through SaveValue, which would save once per value: five values,
        // one save. The keys are the same as those of the single setters, so the same getters read
        // them.
        Preferences.SetInt(UCLastStoryKind, (int)kind);
        Preferences.SetString(UCLastStoryChapterCode, chapterCode);
        Preferences.SetString(UCLastStoryTicketCode, ticketCode);
        Preferences.SetString(UCLastStorySceneCode, sceneCode);
        Preferences.SetInt(UCLastStoryTicketNoInChapter, ticketNo);
        Preferences.SaveSoon();
    }

    /// <summary>Forgets the reader's place, the file being written once, off the main thread, as the place is.</summary>
    public static void ClearLastStoryPlaceSoon()
    {
        // Only the codes are emptied; the kind and the ticket number keep their last values. An
        // empty code is also what the getters give when nothing was ever stored.
        Preferences.SetString(UCLastStoryChapterCode, "");
        Preferences.SetString(UCLastStoryTicketCode, "");
        Preferences.SetString(UCLastStorySceneCode, "");
        Preferences.SaveSoon();
    }

    public static void SetStoryTextSpeed(int value) => SaveValue(UCStoryTextSpeed, value);
    /// <summary>
    /// The speed is 3 until one has been stored.
    /// </summary>
    public static int GetStoryTextSpeed() => GetValue(UCStoryTextSpeed, 3);

    public static void SetStoryAdvertiseAlreadyReadContent(string value) => SaveValue(UCStoryAdvertiseAlreadyReadContent, value);
    public static string GetStoryAdvertiseAlreadyReadContent() => GetValue(UCStoryAdvertiseAlreadyReadContent, "");

    public static void SetStoryAdvertiseCharaCode(string value) => SaveValue(UCStoryAdvertiseCharaCode, value);
    public static string GetStoryAdvertiseCharaCode() => GetValue(UCStoryAdvertiseCharaCode, "");

    public static void SetCompleteTicketResult(string key, string rawResult)
    {
        // One save for both, so that a key is never stored beside another ticket's result.
        Preferences.SetString(UCCompleteTicketKey, key);
        // Has to come second: the save inside SaveValue also writes out the key set above.
        SaveValue(UCCompleteTicketResult, rawResult);
    }

    /// <summary>The pending result if it was stored under this key, else "".</summary>
    public static string GetCompleteTicketResult(string key) =>
        key == GetValue(UCCompleteTicketKey, "") ? GetValue(UCCompleteTicketResult, "") : "";

    /// <summary>
    /// Overwrites both with empty texts. Afterwards every key yields "": a real one no longer
    /// matches, and an empty one matches an empty result.
    /// </summary>
    public static void RemoveCompleteTicketResult() => SetCompleteTicketResult("", "");

    /// <summary>
    /// Keeps one mission per character, the latest replacing the one before. It is not saved here
    /// but goes with the next save.
    /// </summary>
    public static void SetParameterMissionCanClearCheck(string charaCode, string missionCode) =>
        Preferences.SetString(MissionCheckKey(charaCode), missionCode);

    /// <summary>
    /// True only for the mission stored last: after "m1" and then "m2" for one character, "m1"
    /// gives false. With nothing stored, an empty mission code gives true.
    /// </summary>
    public static bool GetParameterMissionCanClearCheck(string charaCode, string missionCode) =>
        GetValue(MissionCheckKey(charaCode), "") == missionCode;

    /// <summary>
    /// For the character "c1" this gives "parameter_mission_can_clear_check_modal_value_c1".
    /// </summary>
    static string MissionCheckKey(string charaCode) => $"{UCParameterMissionCanClearCheckModalValue}_{charaCode}";
}
