/*
 * Reads the server's answer to one tap into typed records. Result.Create picks the record by
 * variant: the base reads what all variants share, with the card's and the character's parts as
 * records of their own, and the event and live records read their extra fields from the same
 * dictionary. Gains and totals after the tap are read once on construction, while the values
 * before it are worked out from them at each read.
 */
namespace App.Minigame;

/// <summary>What the server paid for one tap.</summary>
public interface IResult
{
    long AddGold { get; }
    long AfterGold { get; }
    long BeforeGold { get; }
    long AddMinigamePoint { get; }
    long AfterMinigamePoint { get; }
    long BeforeMinigamePoint { get; }
    long StaminaPoint { get; }
    ResultCardInfo CardInfo { get; }
    ResultCharaInfo CharaInfo { get; }
}

/// <summary>The everyday mini game's answer to a tap.</summary>
public class Result(JsonDict data) : IResult
{
    public long AddGold { get; } = data.GetAsLong("add_gold");
    public long AfterGold { get; } = data.GetAsLong("after_gold");
    public long AddMinigamePoint { get; } = data.GetAsLong("add_minigame_p");
    public long AfterMinigamePoint { get; } = data.GetAsLong("after_minigame_p");
    public long StaminaPoint { get; } = data.GetAsLong("stamina_p");
    public ResultCardInfo CardInfo { get; } = new(data.GetAsDictionary("card_info"));
    public ResultCharaInfo CharaInfo { get; } = new(data.GetAsDictionary("chara_info"));
    /// <summary>
    /// The total less the gain: 1,050 after a gain of 50 gives 1,000 before.
    /// </summary>
    public long BeforeGold => AfterGold - AddGold;
    public long BeforeMinigamePoint => AfterMinigamePoint - AddMinigamePoint;

    /// <summary>The record that each variant's answer is read into.</summary>
    public static Result Create(MinigameType type, JsonDict data) => type switch
    {
        MinigameType.Live => new LiveResult(data),
        MinigameType.Event => new EventResult(data),
        _ => new Result(data),
    };
}

/// <summary>The scenario event's answer: event points too, some of them the guest's.</summary>
public sealed class EventResult(JsonDict data) : Result(data)
{
    public long AddEventParameter { get; } = data.GetAsLong("add_event_parameter");
    public long AfterEventParameter { get; } = data.GetAsLong("after_event_parameter");
    public long FriendAddParameter { get; } = data.GetAsLong("friend_add_parameter");
    /// <summary>
    /// Only the whole gain is taken off, as the guest's points are part of it: 300 after a gain of
    /// 40, 10 of them the guest's, gives 260.
    /// </summary>
    public long BeforeEventParameter => AfterEventParameter - AddEventParameter;
}

/// <summary>The live event's answer, which may end the play in an encounter.</summary>
public sealed class LiveResult(JsonDict data) : Result(data)
{
    public ResultLiveInfo LiveInfo { get; } = new(data.GetAsDictionary("live_info"));
}

public sealed class ResultCardInfo(JsonDict data)
{
    public string CardCd { get; } = data.GetAsString("card_cd");
    public long AddExperienceP { get; } = data.GetAsLong("add_experience_p");
    public long AfterExperienceP { get; } = data.GetAsLong("after_experience_p");
    public string SpecialStoryCd { get; } = data.GetAsString("special_story_cd");
    public string PresentItemCd { get; } = data.GetAsString("present_item_cd");
    public long BeforeExperienceP => AfterExperienceP - AddExperienceP;
    /// <summary>
    /// A null or empty story code means that the tap opened no story on the card.
    /// </summary>
    public bool HasStory => !string.IsNullOrEmpty(SpecialStoryCd);
}

public sealed class ResultCharaInfo(JsonDict data)
{
    public string CharaCd { get; } = data.GetAsString("chara_cd");
    public long AddTension { get; } = data.GetAsLong("add_tension");
    public long AfterTension { get; } = data.GetAsLong("after_tension");
    public string SpecialStoryCd { get; } = data.GetAsString("special_story_cd");
    /// <summary>
    /// Any number but 0 counts as true.
    /// </summary>
    public bool ReadFlg { get; } = data.GetAsLong("read_flg") != 0;
    /// <summary>
    /// Worked out as for gold, so a gain of 0 makes both ends equal.
    /// </summary>
    public long BeforeTension => AfterTension - AddTension;
    public bool HasStory => !string.IsNullOrEmpty(SpecialStoryCd);
}

/// <summary>
/// The part that only a live event's answer is read for, from its "live_info" dictionary.
/// </summary>
public sealed class ResultLiveInfo(JsonDict data)
{
    public bool EncountFlg { get; } = data.GetAsInt("encount_flg") != 0;
    public string CharaCd { get; } = data.GetAsString("chara_cd");
}
