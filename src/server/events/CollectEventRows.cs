/*
 * Describes collect events as the master data gives them, with the refusal codes used by the
 * event's actions. Lists may be missing from the data, so the helpers here read null as empty, and
 * callers that take a list directly must do the same. UnitCost, FindRoute and StoryFever hold the
 * rules shared by touching, ranking and story gains.
 */
using System.Text.Json;

namespace Halden.Server;

enum CollectEventError
{
    NotPeriodCollectEventError = 3101,
    CollectRouteError = 3102,
    /// <summary>
    /// The touches asked for cost more stars than the player holds.
    /// </summary>
    CollectItemCountError = 3103,
    /// <summary>
    /// The number of touches is below 1, or more than the stage still needs.
    /// </summary>
    CollectItemUseCountError = 3104,
    CollectStageError = 3105,
}

/// <summary>A collect event, with the parts of it that the server's rules need.</summary>
[MasterRow("collect", "event_cd")]
sealed record CollectEventRow(
    string EventCd,
    string ItemCd,
    long StartedAt,
    long EndedAt,
    string CollectItemName = "",
    string Unit = "",
    int UseUnitCount = 1,
    int CollectItemCoefficient = 0,
    int CollectItemOverflowCount = 0,
    CollectEventRow.Conf? GetCollectItemConf = null,
    CollectEventRow.Fever[]? FeverList = null,
    CollectEventRow.Route[]? RouteList = null,
    CollectEventRow.Bonuses? BonusList = null)
{
    public sealed record Conf(int Login = 0, int Story = 0, int Mission = 0, int End = 0, int Minigame = 0);

    public sealed record Fever(string Type = "", double CoefficientStory = 1, double CoefficientMinigame = 1, long StartedAt = 0, long EndedAt = 0);

    public sealed record Route(string RouteCd = "", string RouteName = "", string CharaCd = "", Stage[]? StageList = null, string VoiceCd = "")
    {
        /// <summary>
        /// Use this rather than StageList, which may be null.
        /// </summary>
        public Stage[] Stages => StageList ?? [];
    }

    public sealed record Stage(int StageNo = 0, string StageName = "", Pattern[]? PatternList = null, string VoiceText = "")
    {
        /// <summary>
        /// One touch for each pattern, whatever the patterns' own TouchCount says: a stage with 5
        /// patterns needs 5 touches, and one without a list needs 0.
        /// </summary>
        public int RequiredTouches => PatternList?.Length ?? 0;
    }

    public sealed record Pattern(int TouchCount = 0, string MessageText = "");

    public sealed record Present(string Type = "", string PresentCd = "");

    public sealed record CollectionBonus(string CollectBonusCd = "", int CollectItemCount = 0, bool OverFlowFlg = false, Present[]? PresentList = null);

    public sealed record Bonus(string BonusCd = "", string BonusGroupType = "", string TouchRouteCd = "", Present[]? PresentList = null);

    /// <summary>Each of <c>Bonus</c>'s rows wraps its bonus in an object of one member.</summary>
    public sealed record Bonuses(CollectionBonus[]? CollectionBonus = null, JsonElement[]? Bonus = null)
    {
        /// <summary>
        /// The wrapper's member is taken by position, whatever its name. An empty wrapper yields an
        /// undefined element, which the second ValueKind check drops before Deserialize can meet
        /// it. The query is lazy, so each pass over it deserializes again.
        /// </summary>
        public IEnumerable<Bonus> All => (Bonus ?? [])
            .Where(wrapper => wrapper.ValueKind == JsonValueKind.Object)
            .Select(wrapper => wrapper.EnumerateObject().FirstOrDefault().Value)
            .Where(value => value.ValueKind == JsonValueKind.Object)
            .Select(value => value.Deserialize<Bonus>(Wire.Options)!);
    }

    /// <summary>
    /// The price of one touch, and the grain of the rivals' points. EventTown.Rivals divides by it,
    /// so a 0 in the data must not get through.
    /// </summary>
    public int UnitCost => Math.Max(1, UseUnitCount);

    public Route? FindRoute(string routeCd) => (RouteList ?? []).FirstOrDefault(route => route.RouteCd == routeCd);

    /// <summary>
    /// When fevers overlap, the first in the list counts, not the strongest. StoryGain multiplies
    /// by its coefficient: 10 stars at 1.5 become 15.
    /// </summary>
    public Fever? StoryFever(long now) =>
        (FeverList ?? []).FirstOrDefault(fever => fever.Type is "story" or "both" && GameTime.IsWithin(now, fever.StartedAt, fever.EndedAt));
}

/// <summary>Moves a collect event's end, as <see cref="ScenarioScheduleRow"/> does a scenario event's.</summary>
[MasterRow("collect_schedule", "event_cd")]
sealed record CollectScheduleRow(string EventCd, long EndedAt, long RankingEndedAt = 0);
