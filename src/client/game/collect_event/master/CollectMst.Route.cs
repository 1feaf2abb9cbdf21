/*
 * Describes the stages that a player touches through with one partner, and finds how the partner
 * looks and answers at a given moment. A stage holds one Pattern for each touch it requires, so
 * the length of that list is also the length of the stage. Lookups take the touches still to make,
 * turn them into touches already made, and search for the pattern with that number. CharaBase
 * holds only the look, TouchBase adds effect, message and voice, and the stage's own chara_base
 * stands in when no pattern fits.
 */
namespace App.Event.CollectEvent;

public sealed partial class CollectMst
{
    /// <summary>One partner's stages in the touch game.</summary>
    public sealed class Route(JsonDict data)
    {
        public string route_cd { get; } = data.GetAsString("route_cd");
        public string route_name { get; } = data.GetAsString("route_name");
        public string chara_cd { get; } = data.GetAsString("chara_cd");
        public IReadOnlyList<Stage> stage_list { get; } = data.GetRows("stage_list", row => new Stage(row));

        /// <summary>
        /// Goes by the highest stage number, not by the position in the list: stages 1, 3, 2 make 3
        /// the last. The cast to a nullable int lets Max return null for a route without stages,
        /// where it would otherwise throw; the answer is then false for any number.
        /// </summary>
        public bool IsLastStage(int stageNo) => stageNo == stage_list.Max(stage => (int?)stage.stage_no);

        public sealed class Stage(JsonDict data)
        {
            public int stage_no { get; } = data.GetAsInt("stage_no");
            public string stage_name { get; } = data.GetAsString("stage_name");
            public string bg_img_hash { get; } = data.GetAsString("bg_img_hash");
            public string bgm_cd { get; } = data.GetAsString("bgm_cd");
            public string voice_sheet { get; } = data.GetAsString("voice_sheet");
            public string voice_cd { get; } = data.GetAsString("voice_cd");
            public string voice_text { get; } = data.GetAsString("voice_text");
            public CharaBase chara_base { get; } = new(data.GetAsDictionary("chara_base"));
            public BulkTouch bulk_touch { get; } = new(data.GetAsDictionary("bulk_touch"));
            public IReadOnlyList<Pattern> pattern_list { get; } = data.GetRows("pattern_list", row => new Pattern(row));
            public IReadOnlyList<Marker> marker_list { get; } = data.GetRows("marker_list", row => new Marker(row));

            public string BgmSoundName => $"{Const.CueSeetName_BUILDIN_BGM}/{bgm_cd}";
            /// <summary>
            /// Adding or removing a pattern changes the stage's length and also shifts which
            /// pattern each remaining count leads to.
            /// </summary>
            public int NumRequiredTouches => pattern_list.Count;

            /// <summary>
            /// With five patterns numbered 0 to 4, 5 touches remaining look for touch_count 0 and 2
            /// remaining look for 3. With 0 remaining the search is for 5, which none has, so the
            /// result is null. If two patterns share a number, the earlier in the list wins.
            /// </summary>
            public Pattern? GetPatternByRemainCount(int remainTouchCount) =>
                pattern_list.FirstOrDefault(pattern => pattern.touch_count == NumRequiredTouches - remainTouchCount);

            /// <summary>
            /// Never null, unlike the lookup it uses: a finished stage, or a gap in the pattern
            /// numbers, shows the stage's basic look. The result is typed as the look alone, so a
            /// caller that needs the voice or the effect must ask for the pattern.
            /// </summary>
            public CharaBase GetCharaPatternByRemainCount(int remainTouchCount) =>
                GetPatternByRemainCount(remainTouchCount) ?? chara_base;

            /// <summary>Which body and face of the partner to show.</summary>
            public class CharaBase(JsonDict data)
            {
                public string base_no { get; } = data.GetAsString("base_no");
                public string face_type { get; } = data.GetAsString("face_type");
            }

            /// <summary>How the partner answers a touch.</summary>
            public abstract class TouchBase(JsonDict data) : CharaBase(data)
            {
                public string effect_cd { get; } = data.GetAsString("effect_cd");
                public string effect_se_sheet { get; } = data.GetAsString("effect_se_sheet");
                public string effect_se_cd { get; } = data.GetAsString("effect_se_cd");
                public string message_text { get; } = data.GetAsString("message_text");
                public string voice_sheet { get; } = data.GetAsString("voice_sheet");
                public string voice_cd { get; } = data.GetAsString("voice_cd");

                public string EffectSoundName => GetSoundName(effect_se_sheet, effect_se_cd);
                public string VoiceSoundName => GetSoundName(voice_sheet, voice_cd);

                /// <summary>
                /// Both halves are needed to name a sound: "se" and "tap" give "se/tap", while a
                /// missing half gives an empty name instead of a broken path such as "se/". Callers
                /// can test the result for emptiness to learn whether there is anything to play.
                /// </summary>
                public static string GetSoundName(string sheet, string code) =>
                    sheet == "" || code == "" ? "" : $"{sheet}/{code}";
            }

            /// <summary>
            /// Has no touch count, because a stage has a single bulk answer, whereas single touches
            /// each have their Pattern.
            /// </summary>
            public sealed class BulkTouch(JsonDict data) : TouchBase(data);

            public sealed class Pattern(JsonDict data) : TouchBase(data)
            {
                /// <summary>How many touches of the stage come before this one.</summary>
                public int touch_count { get; } = data.GetAsInt("touch_count");
            }

            public sealed class Marker(JsonDict data)
            {
                public float x { get; } = data.GetAsFloat("x");
                public float y { get; } = data.GetAsFloat("y");
                public float rotation { get; } = data.GetAsFloat("rotation");
            }
        }
    }
}
