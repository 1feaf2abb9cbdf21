namespace App.Event.CollectEvent;

/// <summary>Picks what the server wants said about the collect item on one kind of screen.</summary>
public static class CollectItemAppielPopupMessageMaker
{
    public enum MessageType { MinigameTop = 1, MissionParameter, MissionAvatar, CompleteTicket }

    public static string Make(MessageType messageType, UserEventStatus.CollectEvent collectStatus) => messageType switch
    {
        MessageType.MinigameTop => collectStatus.Minigame.MessageText,
        MessageType.MissionParameter or MessageType.MissionAvatar => collectStatus.Mission.MessageText,
        MessageType.CompleteTicket => collectStatus.Story.MessageText,
        _ => "",
    };
}
