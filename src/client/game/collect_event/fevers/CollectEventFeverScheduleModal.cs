namespace App.Event.CollectEvent;

/// <summary>Lists all the fevers of a collect event, past and to come.</summary>
public sealed class CollectEventFeverScheduleModal : Modal
{
    public const string TemplatePath = "CollectEvent/Prefabs/FeverScheduleModal";

    Node _feverScheduleModalList = null!;
    Label _messageText1 = null!;
    Label _messageText2 = null!;

    public CollectEventFeverScheduleModal() => IsAutoCloseWithDestroyEnable = true;

    /// <summary>One row for each fever, past, running and to come; an event without fevers lists none.</summary>
    public void SetUP(CollectMst.CollectEvent mst)
    {
        foreach (var fever in mst.fever_list)
            _feverScheduleModalList.Add(CollectEventFeverScheduleModalListCell.Build().Set(cell => cell.SetUP(fever)));
        _messageText1.Text = "COLLECT_EVENT_MYPAGE_MODAL_FEVER_TEXT_1".Localize(mst.collect_item_name);
        _messageText2.Text = "COLLECT_EVENT_MYPAGE_MODAL_FEVER_TEXT_3".Localize(mst.collect_item_name);
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<CollectEventFeverScheduleModal>("COLLECT_EVENT_MENU_FEVER", modal => Kit.Column(
        modal._messageText1 = Kit.Label(size: 26).Grow(),
        Kit.Scroll(modal._feverScheduleModalList = Kit.Column().Gap(10)).TallUpTo(360).Wide(600),
        modal._messageText2 = Kit.Caption().Grow(),
        Kit.Button("CLOSE", ButtonLook.Negative, modal.Close)));
}
