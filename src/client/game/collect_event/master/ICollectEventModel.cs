namespace App.Event.CollectEvent;

/// <summary>Marks the master and the answers that belong to the collect events.</summary>
public interface ICollectEventModel;
