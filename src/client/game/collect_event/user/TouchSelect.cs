namespace App.Event.CollectEvent.UserCollectEvent;

/// <summary>What the newly chosen partner of the touch game says.</summary>
public sealed class TouchSelect(JsonDict data) : ICollectEventModel
{
    public string route_cd { get; } = data.GetAsString("route_cd");
    public string voice_cd { get; } = data.GetAsString("voice_cd");
    public string sheet { get; } = data.GetAsString("sheet");
    public string message_text { get; } = data.GetAsString("message_text");
}
