/*
 * Maps each variant to what differs between them: the card tension that counts, the gauge's look
 * and the language key of its name. Each switch has its own default, so a variant added to the
 * enum would compile and quietly take that default until it gets a case here.
 */
using App.Common.TensionGauge;

namespace App.Minigame;

/// <summary>What depends on the variant: which tension of a card counts, and how its gauge looks.</summary>
public static class MinigameTypeExention
{
    public static bool IsLive(this MinigameType type) => type == MinigameType.Live;

    public static bool IsEvent(this MinigameType type) => type == MinigameType.Event;

    /// <summary>
    /// A missing card counts as 0, so callers can pass null without a check.
    /// </summary>
    public static long GetTension(this MinigameType type, CardList.Card? card) => card == null ? 0 : type switch
    {
        MinigameType.Normal => card.NormalTension,
        MinigameType.Event => card.EventTension,
        MinigameType.Live => card.LiveTension,
        _ => 0,
    };

    public static TensionGaugeManager.GaugeType ToTensionGaugeType(this MinigameType type) => type switch
    {
        MinigameType.Event => TensionGaugeManager.GaugeType.Event,
        MinigameType.Live => TensionGaugeManager.GaugeType.Live,
        _ => TensionGaugeManager.GaugeType.Normal,
    };
}

public static class MinigameTypeNames
{
    /// <summary>
    /// Gives the language key, not the text, for callers that localize it themselves.
    /// </summary>
    public static string GetNameKey(MinigameType type) => type switch
    {
        MinigameType.Event => "SCENARIO_EVENT_MINIGAME_NAME",
        MinigameType.Live => "LIVE_EVENT_MINIGAME_NAME",
        _ => "MINIGAME_NAME",
    };

    public static string GetName(MinigameType type) => GetNameKey(type).Localize();
}
