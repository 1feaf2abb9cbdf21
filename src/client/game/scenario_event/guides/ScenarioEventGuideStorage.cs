namespace App.Event.ScenarioEvent;

/// <summary>
/// Which of an event's guides the player has seen, as one comma-separated list of "event:type" entries. Each event has
/// its own record, so the next event's guides come again.
/// </summary>
public sealed class ScenarioEventGuideStorage
{
    public const char SEPARATOR = ',';

    public bool IsReaded(EventMst.ScenarioEvent mst, ScenarioEventGuideManager.ModalType modalType)
    {
        var stored = UserConfig.GetScenarioEventGuideStatus();
        return stored != "" && stored.Split(SEPARATOR).Contains(CreateGuideString(mst, modalType));
    }

    public void Save(EventMst.ScenarioEvent mst, ScenarioEventGuideManager.ModalType modalType)
    {
        var entries = UserConfig.GetScenarioEventGuideStatus().Split(SEPARATOR).ToList();
        entries.Add(CreateGuideString(mst, modalType));
        UserConfig.SetScenarioEventGuideStatus(string.Join(SEPARATOR, entries));
    }

    public static string CreateGuideString(EventMst.ScenarioEvent mst, ScenarioEventGuideManager.ModalType modalType) =>
        $"{mst.event_cd}:{(int)modalType}";
}
