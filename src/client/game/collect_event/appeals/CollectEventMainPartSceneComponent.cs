namespace App.Event.CollectEvent;

/// <summary>What a screen outside the collect event shows of it: fever marks, and a bubble about the collect item.</summary>
public sealed class CollectEventMainPartSceneComponent : Component
{
    bool _isSetUp;

    public Node[] StoryFeverAppeilObjects { get; set; } = [];

    public Node[] MinigameFeverAppeilObjects { get; set; } = [];

    /// <summary>Where the bubble goes; without one, on this component's node.</summary>
    public Node? PopupPlace { get; set; }

    /// <summary>Takes the event that runs at that time. With none, nothing changes.</summary>
    public CollectEventMainPartSceneComponent LoadMasterData(CollectMst.CollectEvent? mst, long timestamp)
    {
        if (mst is not null)
            ShowFevers(FeverUtility.InStoryFever(mst, timestamp), FeverUtility.InMinigameFever(mst, timestamp));
        return this;
    }

    /// <summary>The bubble, still hidden, for the answer of "user/eventstatus"; null if there is nothing to say.</summary>
    public CollectEventCollectItemAppielPopup? MakeCollectItemAppielPpoup(
        CollectItemAppielPopupMessageMaker.MessageType messageType, JsonDict eventUserStatus)
    {
        if (new UserEventStatus(eventUserStatus).Collect is not [var running, ..]
            || CollectItemAppielPopupMessageMaker.Make(messageType, running) is not { Length: > 0 } message)
            return null;
        var popup = Templates.Create<CollectEventCollectItemAppielPopup>(
            CollectEventCollectItemAppielPopup.TemplatePath, PopupPlace ?? Node);
        popup.Message.Text = message;
        return popup;
    }

    protected override void OnCreate()
    {
        if (!_isSetUp)
            ShowFevers(false, false);
    }

    void ShowFevers(bool story, bool minigame)
    {
        _isSetUp = true;
        Array.ForEach(StoryFeverAppeilObjects, mark => mark.SetActive(story));
        Array.ForEach(MinigameFeverAppeilObjects, mark => mark.SetActive(minigame));
    }
}
