using Halden.Utilities.Probability;

namespace App.Minigame;

/// <summary>The server's answer to a start: what a tap costs, who greets her, and the table of possible outcomes.</summary>
public sealed class StartResult(JsonDict data)
{
    public string MinigameEffectCd { get; } = data.GetAsString("minigame_effect_cd");
    public string EffectName { get; } = data.GetAsString("effect_name");
    public StartEffectInfo[] StartEffectInfo { get; } = Minigame.StartEffectInfo.Create(data.GetAsArray<JsonDict>("effect_info"));
    public StartResultInfo[] ResultInfo { get; } = StartResultInfo.Create(data.GetAsArray<JsonDict>("result_info"));
    public int RequireStamina { get; } = data.GetAsInt("require_stamina");

    /// <summary>One outcome, by weight; none from an empty table or one without weight.</summary>
    public StartResultInfo? DecideResult() => ResultInfo.Choice();
}

/// <summary>One possible outcome of a tap. Only "good" is good: any other status, or none, is excellent.</summary>
public sealed class StartResultInfo(JsonDict data) : IProbability
{
    public const string StatusGood = "good";
    public const string StatusExcellent = "excellent";

    public int Probability { get; } = data.GetAsInt("probability");
    public int AddGold { get; } = data.GetAsInt("add_gold");
    public int AddMinigamePoint { get; } = data.GetAsInt("add_minigame_p");
    public int AddEventParameter { get; } = data.GetAsInt("add_event_parameter");
    public int AddExperiencePoint { get; } = data.GetAsInt("add_experience_p");
    public int AddTension { get; } = data.GetAsInt("add_tension");
    public bool IsGood { get; } = data.GetAsString("status") == StatusGood;
    public bool IsExcellent => !IsGood;
    public string Status => IsGood ? StatusGood : StatusExcellent;

    public static StartResultInfo[] Create(IEnumerable<JsonDict> data) => [.. data.Select(row => new StartResultInfo(row))];
}

/// <summary>One page of the cut-in before play: a character, his backdrop and what he says.</summary>
public sealed class StartEffectInfo(JsonDict data)
{
    public int OrderNo { get; } = data.GetAsInt("order_no");
    public string CharaImageCd { get; } = data.GetAsString("chara_image_cd");
    public string BackgroundImageCd { get; } = data.GetAsString("background_image_cd");
    public string Serif { get; } = data.GetAsString("serif");
    public string VoiceSheet { get; } = data.GetAsString("voice_sheet");
    public string VoiceCd { get; } = data.GetAsString("voice_cd");

    /// <summary>In order; pages of one number keep theirs.</summary>
    public static StartEffectInfo[] Create(IEnumerable<JsonDict> data) =>
        [.. data.Select(row => new StartEffectInfo(row)).OrderBy(page => page.OrderNo)];
}
