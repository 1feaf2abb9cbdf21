namespace App.Event.CollectEvent;

/// <summary>The end of a play without a further stage: the result, and the way back to the event's top.</summary>
public sealed class ExitTask : TouchGameTask
{
    public const float Wait = 1;

    protected override IEnumerator OnStartRoutine()
    {
        Controller.MarkerController.Enabled = false;
        Controller.UiController.Enabled = false;
        yield return Halden.Engine.Wait.Seconds(Wait);
        Controller.ModalControllers.ResultModal.Show(
            "COLLECT_EVENT_TOUCH_GAME_RESULT_TITLE_NO_ITEMS".Localize(), Controller.CollectItemData, 0, Controller.TouchCountInfo.TotalTouchCount);
        UIManager.Instance.InputOK();
    }
}
