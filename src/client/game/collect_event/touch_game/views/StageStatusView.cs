namespace App.Event.CollectEvent;

/// <summary>The strip that names the stage, says whether it was cleared before, and counts the touches it still needs.</summary>
public sealed class StageStatusView : Component, ITouchCountObsever
{
    CommonText _stageNo = null!;
    CommonText _stageName = null!;
    Node _clearStatus = null!;
    Node _notCleared = null!;
    CommonText _reuqiredNumberOfTouches = null!;

    public void Setup(CommonText stageNo, CommonText stageName, Node cleared, Node notCleared, CommonText required) =>
        (_stageNo, _stageName, _clearStatus, _notCleared, _reuqiredNumberOfTouches) = (stageNo, stageName, cleared, notCleared, required);

    public void SetStatus(int number, string stageName, bool cleared)
    {
        _stageNo.Text = string.Create(LanguageManager.Culture, $"{number:00}");
        _stageName.Text = stageName;
        _clearStatus.SetActive(cleared);
        _notCleared.SetActive(!cleared);
    }

    public void OnTouchCountChanged(TouchCountInfo info) => SetRequiredTouchCount(info.NumRequiredTouches);

    /// <summary>With no touch left to make, the stage is cleared, and the strip says so rather than count down to nothing.</summary>
    public void SetRequiredTouchCount(int count) =>
        _reuqiredNumberOfTouches.Text = count > 0
            ? "COLLECT_EVENT_TOUCH_GAME_TOUCH_COUNT_FORMAT".Localize(count)
            : "COLLECT_EVENT_TOUCH_GAME_TOUCH_COUNT_DONE".Localize();
}
