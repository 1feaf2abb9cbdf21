/*
 * Displays the stage's number, name and earlier clear, set through SetStatus, and the touches
 * still needed. That count follows TouchCountInfo once the view is added as its observer, so it
 * falls as soon as a touch is made, before the server replies.
 */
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
        // Pads to two digits: stage 3 reads 03, and stage 12 stays 12.
        _stageNo.Text = string.Format(LanguageManager.Culture, "{0:00}", number);
        _stageName.Text = stageName;
        _clearStatus.SetActive(cleared);
        _notCleared.SetActive(!cleared);
    }

    public void OnTouchCountChanged(TouchCountInfo info) => SetRequiredTouchCount(info.NumRequiredTouches);

    public void SetRequiredTouchCount(int count) =>
        _reuqiredNumberOfTouches.Text = "COLLECT_EVENT_TOUCH_GAME_TOUCH_COUNT_FORMAT".Localize(count);
}
