
/*
 * Holds what an event's master row says of its routes, as plain objects filled from their rows at
 * construction. ScenarioEvent builds the lists, and the objects refer to each other by code rather
 * than by reference: event_route_cd recurs on characters, stories, endings and scene settings, and
 * mission_cd on chapter missions and on the parameter and route missions. A Chapter alone also
 * points back, to the Story that made it. Lookups by code scan a list and take the first match, so
 * a duplicate code hides the later row.
 */
namespace App.Event.ScenarioEvent;

// The routes of a scenario event: their characters, chapters, missions, endings and epilogues.
public sealed partial class EventMst
{
    public sealed partial class ScenarioEvent
    {
        public sealed class EventChara(JsonDict data)
        {
            /// <summary>
            /// FindEventChara matches this code, not event_chara_cd, so passing the latter finds a
            /// character only where the two are equal.
            /// </summary>
            public string chara_cd { get; } = data.GetAsString("chara_cd");
            public string event_chara_cd { get; } = data.GetAsString("event_chara_cd");
            public string event_route_cd { get; } = data.GetAsString("event_route_cd");
            public string route_title { get; } = data.GetAsString("route_title");
            public string preview { get; } = data.GetAsString("preview");
            public string description { get; } = data.GetAsString("description");
            public string prologue_ticket_cd { get; } = data.GetAsString("prologue_ticket_cd");
            public int chara_order_no { get; } = data.GetAsInt("chara_order_no");
            public IReadOnlyList<Voice> voice_list { get; } = data.GetRows("voice_list", row => new Voice(row));

            /// <summary>
            /// Null when no voice has exactly this timing, case included; with two of the same
            /// timing the first in the list wins.
            /// </summary>
            public Voice? FindMissionVoice(string timing) => voice_list.FirstOrDefault(voice => voice.voice_timing == timing);

            public sealed class Voice(JsonDict data)
            {
                public string voice_cd { get; } = data.GetAsString("voice_cd");
                public string sheet { get; } = data.GetAsString("sheet");
                public string voice_timing { get; } = data.GetAsString("voice_timing");
                public string message_text { get; } = data.GetAsString("message_text");
            }
        }

        public sealed class Story
        {
            /// <summary>
            /// An ordinary constructor, because each chapter needs this story as its parent and a
            /// property initializer may not use this.
            /// </summary>
            public Story(JsonDict data)
            {
                event_chara_cd = data.GetAsString("event_chara_cd");
                event_route_cd = data.GetAsString("event_route_cd");
                // Comes after the codes so that a chapter can read them through its parent from
                // the start; chapter_list itself is still null until GetRows returns.
                chapter_list = data.GetRows("chapter_list", row => new Chapter(row, this));
            }

            public string event_chara_cd { get; }
            public string event_route_cd { get; }
            public IReadOnlyList<Chapter> chapter_list { get; }

            public sealed class Chapter(JsonDict data, Story parent)
            {
                public int story_num { get; } = data.GetAsInt("story_num");
                public string chara_cd { get; } = data.GetAsString("chara_cd");
                public string title { get; } = data.GetAsString("title");
                public string preview { get; } = data.GetAsString("preview");
                public string route_type { get; } = data.GetAsString("route_type");
                /// <summary>
                /// The key is singular though it holds a list of rows.
                /// </summary>
                public IReadOnlyList<Mission> mission { get; } = data.GetRows("mission", row => new Mission(row));
                /// <summary>
                /// Lets code that holds only a chapter reach the route codes, which the chapter's
                /// own properties lack. Story and chapter refer to each other, so a walk that
                /// follows every property would not end.
                /// </summary>
                public Story __parent__ => parent;

                public sealed class Mission(JsonDict data)
                {
                    public string mission_type { get; } = data.GetAsString("mission_type");
                    public string mission_cd { get; } = data.GetAsString("mission_cd");
                    public int order_no { get; } = data.GetAsInt("order_no");
                }
            }
        }

        /// <summary>
        /// The mission scene finds this by the mission_cd of the player's next ticket and goes back
        /// to the event's my page when there is none, so both sides must use the same codes.
        /// </summary>
        public sealed class ParameterMission(JsonDict data)
        {
            public string mission_cd { get; } = data.GetAsString("mission_cd");
            public string portrait_chara_cd { get; } = data.GetAsString("portrait_chara_cd");

            /// <summary>The event parameter that the mission requires.</summary>
            public int comp_terms { get; } = data.GetAsInt("comp_terms");

            /// <summary>
            /// Groups the digits by LanguageManager's culture: 12500 reads 12,500 under an English
            /// culture and 12.500 under a German one, and 0 stays 0. For showing only; compare with
            /// comp_terms.
            /// </summary>
            public string DisplayCompTerms() => comp_terms.ToString("#,0", LanguageManager.Culture);
        }

        public sealed class RouteMission(JsonDict data)
        {
            public string mission_cd { get; } = data.GetAsString("mission_cd");
            public int route_a_parameter { get; } = data.GetAsInt("route_a_parameter");
            public int route_b_parameter { get; } = data.GetAsInt("route_b_parameter");
        }

        public sealed class Endname(JsonDict data)
        {
            public string event_chara_cd { get; } = data.GetAsString("event_chara_cd");
            public string event_route_cd { get; } = data.GetAsString("event_route_cd");
            /// <summary>
            /// Chapter carries a route_type too; nothing here joins the two, so a caller has to
            /// match the values itself.
            /// </summary>
            public string route_type { get; } = data.GetAsString("route_type");
            public string end_name { get; } = data.GetAsString("end_name");
        }

        /// <summary>How the hub stages a route's character at one point of the story.</summary>
        public sealed class SceneSetting(JsonDict data)
        {
            public string event_chara_cd { get; } = data.GetAsString("event_chara_cd");
            public string event_route_cd { get; } = data.GetAsString("event_route_cd");
            /// <summary>
            /// Half of a key: FindSceneSetting wants this and event_route_cd to match, so one route
            /// can have a setting for each progress value.
            /// </summary>
            public string progress { get; } = data.GetAsString("progress");
            public string voice_cd { get; } = data.GetAsString("voice_cd");
            public string sheet { get; } = data.GetAsString("sheet");
            public string chara_image_cd { get; } = data.GetAsString("chara_image_cd");
            public string face_cd { get; } = data.GetAsString("face_cd");
            public string background_image { get; } = data.GetAsString("background_image");
            public string message_text { get; } = data.GetAsString("message_text");
        }

        public sealed class EventEpilog(JsonDict data)
        {
            public long started_at { get; } = data.GetAsLong("started_at");
            public long ended_at { get; } = data.GetAsLong("ended_at");
            /// <summary>
            /// Read from chara_list, not from a key of the property's own name.
            /// </summary>
            public IReadOnlyList<Epilog> epilog_list { get; } = data.GetRows("chara_list", row => new Epilog(row));

            public sealed class Epilog(JsonDict data)
            {
                public string epilog_item_cd { get; } = data.GetAsString("epilog_item_cd");
                public string chara_cd { get; } = data.GetAsString("chara_cd");
                public string event_chara_cd { get; } = data.GetAsString("event_chara_cd");
                public string digest_ticket_cd { get; } = data.GetAsString("digest_ticket_cd");
                public string digest_chapter_cd { get; } = data.GetAsString("digest_chapter_cd");
                public string digest_preview { get; } = data.GetAsString("digest_preview");
                public string present_item_cd { get; } = data.GetAsString("present_item_cd");
                public string avatar_item_cd { get; } = data.GetAsString("avatar_item_cd");
                public string shop_item_cd { get; } = data.GetAsString("shop_item_cd");
                public string special_story_cd { get; } = data.GetAsString("special_story_cd");
                public string ticket_cd { get; } = data.GetAsString("ticket_cd");
                public string chapter_cd { get; } = data.GetAsString("chapter_cd");
                public string preview { get; } = data.GetAsString("preview");
                public string letter_cd { get; } = data.GetAsString("letter_cd");
                public string still_cd { get; } = data.GetAsString("still_cd");
                public int point_price { get; } = data.GetAsInt("point_price");
                /// <summary>
                /// Separate from the started_at and ended_at of the enclosing EventEpilog; neither
                /// period is checked against the other here.
                /// </summary>
                public long started_at { get; } = data.GetAsLong("started_at");
                public long ended_at { get; } = data.GetAsLong("ended_at");
            }
        }
    }
}
