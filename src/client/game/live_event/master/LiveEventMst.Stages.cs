/*
 * Reads an event's stages with their levels, and the weights that go into a live's voltage, out of
 * the server's JSON. Each class copies its values in its constructor and builds its nested rows
 * from the same dictionary, so the objects are read-only once made. The lookups scan these lists
 * in the server's order, and what they give for a missing entry differs: FindLevel returns null,
 * while GetSpCoefficient falls back to a neutral rate.
 */
using System.Globalization;
namespace App.Event.LiveEvent.Common.Models;

/// <summary>
/// The positions matter: the server's number is cast straight to this enum, so 1 is Easy and 4 is
/// Expert. Inserting or reordering names would shift every stage's difficulty.
/// </summary>
public enum LiveDifficulty { Undefined, Easy, Normal, Hard, Expert }

// The stages of a live event, and the weights of the voltage that clears them.
public sealed partial class LiveEventMst
{
    public sealed partial class LiveEvent
    {
        public sealed class LiveStage(JsonDict data)
        {
            public const string NormalStage = "nml";
            public const string EncoreStage = "encore";

            public string LiveStageCd { get; } = data.GetAsString("live_stage_cd");
            public string Name { get; } = data.GetAsString("name");
            public string Type { get; } = data.GetAsString("type");
            public string StageResourceCd { get; } = data.GetAsString("stage_resource_cd");
            public int MaxLevel { get; } = data.GetAsInt("max_level");
            public int LimitTime { get; } = data.GetAsInt("limit_time");
            public float EncoreProbability { get; } = data.GetAsFloat("encore_probability");
            public IReadOnlyList<StageLevel> LevelList { get; } = data.GetRows("level_list", row => new StageLevel(row));
            /// <summary>
            /// The number arrives as text. "3" becomes Hard; an empty or non-numeric text becomes
            /// Undefined. The cast checks no range, so "7" yields a value without a name, which a
            /// switch over the enum must allow for.
            /// </summary>
            public LiveDifficulty Difficulty { get; } =
                int.TryParse(data.GetAsString("difficulty"), CultureInfo.InvariantCulture, out var number) ? (LiveDifficulty)number : LiveDifficulty.Undefined;

            public bool IsNormal => Type == NormalStage;

            /// <summary>
            /// Null when the level is not listed. MaxLevel is read separately from this list, so a
            /// level within it is no proof of an entry.
            /// </summary>
            public StageLevel? FindLevel(int level) => LevelList.FirstOrDefault(candidate => candidate.Level == level);

            public sealed class StageLevel(JsonDict data)
            {
                public int Level { get; } = data.GetAsInt("level");
                public int RequireVoltage { get; } = data.GetAsInt("require_voltage");
                public int GetLiveP { get; } = data.GetAsInt("get_live_p");
            }
        }

        public sealed class VoltageParameterInfo(JsonDict data)
        {
            public AvatarInfo Avatar { get; } = new(data.GetAsDictionary("avatar"));
            public GuestMemberInfo GuestMember { get; } = new(data.GetAsDictionary("guest_member"));
            public SupportMemberInfo SupportMember { get; } = new(data.GetAsDictionary("support_member"));
            public IReadOnlyList<Sp> SpList { get; } = data.GetRows("sp_list", row => new Sp(row));
            public IReadOnlyList<Combination> CombinationList { get; } =
                data.GetRows("combination_list", row => new Combination(row));

            /// <summary>The combinations all of whose characters are in the line-up.</summary>
            public IEnumerable<Combination> FindAllCombinations(IEnumerable<string> charaCodes) =>
                CombinationList.Where(combination => combination.CharaCdList.IsSubsetOf(charaCodes));

            /// <summary>
            /// An amount that is not in the list gets 1, which leaves a product unchanged.
            /// </summary>
            public float GetSpCoefficient(int consumingSp) =>
                SpList.FirstOrDefault(sp => sp.ConsumingSp == consumingSp)?.Ratio ?? 1;

            public float GetGuestParameterRatio() => GuestMember.Ratio;

            /// <summary>
            /// Shared base of the weights: each subclass passes its own dictionary up, and the
            /// ratio is read from there.
            /// </summary>
            public class Weight(JsonDict data)
            {
                public float Ratio { get; } = data.GetAsFloat("ratio");
            }

            /// <summary>How much the player's avatar points weigh.</summary>
            public sealed class AvatarInfo(JsonDict data) : Weight(data);

            /// <summary>How much the guest card's parameter weighs.</summary>
            public sealed class GuestMemberInfo(JsonDict data) : Weight(data);

            public sealed class Sp(JsonDict data) : Weight(data)
            {
                public int ConsumingSp { get; } = data.GetAsInt("consuming_sp");
            }

            public sealed class SupportMemberInfo(JsonDict data) : Weight(data)
            {
                public int MaxPeople { get; } = data.GetAsInt("max_people");
            }

            public sealed class Combination(JsonDict data) : Weight(data)
            {
                public string Name { get; } = data.GetAsString("name");
                public string CombinationText { get; } = data.GetAsString("combination_text");
                /// <summary>
                /// A set, so FindAllCombinations can test it with IsSubsetOf: {a, b} matches a
                /// line-up of a, b and c but not one of a and c. Repeated codes collapse, and an
                /// empty set matches every line-up.
                /// </summary>
                public IReadOnlySet<string> CharaCdList { get; } = data.GetAsArray<string>("chara_cd_list").ToHashSet();
            }
        }
    }
}
