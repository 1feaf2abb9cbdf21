/*
 * Looks up the lines that fit the player's route and a timing, and returns them as VoiceInfo
 * records. VoiceControllerBase calls FindAllVoicesByTiming, whose kind decides whether the
 * character's voice list or the scene settings are searched. CurrentChapterVoice takes the timing
 * from the story status instead. Nothing is played here.
 */
using App.Event.ScenarioEvent.UserScenarioEvent.User;

namespace App.Event.ScenarioEvent;

/// <summary>
/// Finds what the route's partner may say: by a timing word among his own lines, or the line of the scene setting for
/// the route's progress.
/// </summary>
public static class VoiceIdentification
{
    public const string TIMING_CHAPTER_1 = "chp_1";
    public const string TIMING_CHAPTER_2 = "chp_2";
    public const string TIMING_CHAPTER_3 = "chp_3";
    public const string TIMING_MISSION_OPEN = "mission_open";
    public const string TIMING_MISSION_CLEAR = "mission_clear";
    public const string TIMING_STORY_CLEAR = "end";
    public const string TIMING_ROUTE_SELECT = "route_select";
    public const string TIMING_ROUTE_SELECT_MODAL = "route_select_modal";

    public enum GET_INFO { EVENT_CHARA = 0, SCENE_SETTING = 1 }

    public sealed record VoiceInfo(string sheet, string voiceCode, string message, string timing)
    {
        /// <summary>
        /// Joins sheet and cue into the one string that the sound manager is given: sheet "s" and
        /// cue "v" give "s/v".
        /// </summary>
        public string RunData() => $"{sheet}/{voiceCode}";

        public string DisplayMessage() => message;
    }

    /// <summary>
    /// The timing means different things by kind: for a character it is a word such as "chp_1", for
    /// a scene setting it is a progress such as "2" or a route type. A mismatch of the two finds
    /// nothing. No match gives an empty sequence, not null.
    /// </summary>
    public static IEnumerable<VoiceInfo> FindAllVoicesByTiming(
        EventMst.ScenarioEvent mst, EventUserStatus status, string timing, GET_INFO kind)
    {
        if (kind == GET_INFO.SCENE_SETTING)
        {
            // Matches on event_chara_cd, whereas the character's own lines below are found by
            // chara_cd.
            var setting = mst.scene_setting_list.FirstOrDefault(setting => setting.event_chara_cd == status.event_chara_cd
                && setting.event_route_cd == status.event_route_cd && setting.progress == timing);
            // At most one line comes from here, so the controller has no choice to make among
            // scene settings.
            return setting is null ? [] : [new VoiceInfo(setting.sheet, setting.voice_cd, setting.message_text, timing)];
        }
        // The route code must match as well, because one character may have an entry for each
        // route.
        var chara = mst.event_chara.FirstOrDefault(chara => chara.chara_cd == status.chara_cd && chara.event_route_cd == status.event_route_cd);
        return chara is null
            ? []
            : chara.voice_list.Where(voice => voice.voice_timing == timing)
                .Select(voice => new VoiceInfo(voice.sheet, voice.voice_cd, voice.message_text, timing))
                .ToList();
    }

    public static VoiceInfo? FindVoiceByTiming(EventMst.ScenarioEvent mst, EventUserStatus status, string timing) =>
        FindAllVoicesByTiming(mst, status, timing, GET_INFO.EVENT_CHARA).FirstOrDefault();

    /// <summary>Every line of the route's characters for the chapter being read.</summary>
    public static IEnumerable<VoiceInfo> CurrentChapterVoice(EventMst.ScenarioEvent mst, EventUserStatus status)
    {
        // Status "0" and unknown values fall to chapter 1, so a story not yet begun already has
        // lines.
        var target = status.story_status switch
        {
            "2" => TIMING_CHAPTER_2,
            "3" => TIMING_CHAPTER_3,
            _ => TIMING_CHAPTER_1,
        };
        // Filters by route alone, so lines of several characters can come back together, unlike
        // FindAllVoicesByTiming.
        return mst.event_chara.Where(chara => chara.event_route_cd == status.event_route_cd)
            .SelectMany(chara => chara.voice_list.Where(voice => voice.voice_timing == target)
                .Select(voice => new VoiceInfo(voice.sheet, voice.voice_cd, voice.message_text, target)))
            .ToList();
    }

    public static IEnumerable<VoiceInfo> CurrentMypageVoice(EventMst.ScenarioEvent mst, EventUserStatus status) =>
        CurrentChapterVoice(mst, status);
}
