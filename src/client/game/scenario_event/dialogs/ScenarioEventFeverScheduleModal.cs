namespace App.Event.ScenarioEvent;

/// <summary>Every fever of the event, past, running and to come, in the master's order, each with its multiplier.</summary>
public sealed partial class ScenarioEventFeverScheduleModal : Modal
{
    public const string TemplatePath = "ScenarioEvent/Prefabs/FeverScheduleModal";

    Node feverScheduleModalList = null!;
    Node _empty = null!;

    public static ScenarioEventFeverScheduleModal Open(EventMst.ScenarioEvent mst)
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<ScenarioEventFeverScheduleModal>(TemplatePath);
        modal.SetUP(mst);
        modal.Show();
        return modal;
    }

    public void SetUP(EventMst.ScenarioEvent mst)
    {
        foreach (var fever in mst.fever_list)
            feverScheduleModalList.Add(ScenarioEventFeverScheduleModalListCell.Build(fever));
        _empty.SetActive(mst.fever_list.Count == 0);
    }
}
