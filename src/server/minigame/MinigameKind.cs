namespace Halden.Server;

/// <summary>The everyday mini game and the events' ones. Each keeps its own tension on a card, and its own history.</summary>
public enum MinigameKind { Normal, Event, Live }

static class MinigameKinds
{
    public const long MaxTension = 25;

    public static string HistoryKey(this MinigameKind kind) => kind.ToString().ToLowerInvariant();

    /// <summary>The type of special story that a tap of this kind can open.</summary>
    public static string MinitalkType(this MinigameKind kind) => kind switch
    {
        MinigameKind.Event => "mngevt",
        MinigameKind.Live => "mngliv",
        _ => "mngnml",
    };

    public static long TensionOf(this MinigameKind kind, OwnedCard card) => kind switch
    {
        MinigameKind.Event => card.EventTension,
        MinigameKind.Live => card.LiveTension,
        _ => card.NormalTension,
    };

    public static void SetTension(this MinigameKind kind, OwnedCard card, long tension)
    {
        switch (kind)
        {
            case MinigameKind.Event: card.EventTension = tension; break;
            case MinigameKind.Live: card.LiveTension = tension; break;
            default: card.NormalTension = tension; break;
        }
    }
}
