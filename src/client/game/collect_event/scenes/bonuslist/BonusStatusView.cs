/*
 * Shows the state of a reward in the bonus list: time left, got mark or story button, and the
 * touches it takes. Each view gets its nodes once through Bind and must have them before Setup or
 * Show, which may then run again for another reward. BonusStatusView drives a CountDownView, while
 * CollectionCountView works from a row of the collection model.
 */
namespace App.Event.CollectEvent;

/// <summary>A block's time left, or its got mark, or the way to read its story once got.</summary>
public sealed class BonusStatusView : Component
{
    CountDownView _countDownView = null!;
    Node _earnedIcon = null!;
    Node _storyButton = null!;

    public void Bind(CountDownView countDown, Node earnedIcon, Node storyButton) =>
        (_countDownView, _earnedIcon, _storyButton) = (countDown, earnedIcon, storyButton);

    public void Setup(CollectEventBonusListPickUpBonus bonus)
    {
        if (bonus.CountDownActive)
            _countDownView.Show(bonus.CountdownText);
        else
            _countDownView.Hide();
        // An earned reward shows one of two nodes: the story button for a story, the mark for
        // anything else.
        _earnedIcon.SetActive(bonus.IsEarned && !bonus.IsStory);
        _storyButton.SetActive(bonus.IsEarned && bonus.IsStory);
        // With nothing earned and no countdown, the whole block is hidden rather than left empty.
        Node.SetActive(bonus.IsEarned || bonus.CountDownActive);
    }
}

/// <summary>The time left of an early bonus, or that it has ended.</summary>
public sealed class CountDownView : Component
{
    CommonText _text = null!;

    public void Bind(CommonText text) => _text = text;

    public void Show(string text)
    {
        _text.Text = text;
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);
}

/// <summary>The touches that earn a collection reward; for a repeating one, from when and how often.</summary>
public sealed class CollectionCountView : Component
{
    CommonText _text = null!;
    Node _conditionBackdrop = null!;
    CommonText _overflowCount = null!;
    CollectMst.CollectEvent _mst = null!;

    public void Bind(CommonText text, Node conditionBackdrop, CommonText overflowCount) =>
        (_text, _conditionBackdrop, _overflowCount) = (text, conditionBackdrop, overflowCount);

    public void Setup(CollectEventBonusListCollectionBonus row)
    {
        // Set before the texts are made, because Unit and GetOverflowCountString read it.
        _mst = row.CollectionModel.Mst;
        var repeating = row.CollectionItem.over_flow_flg;
        _conditionBackdrop.SetActive(!repeating);
        _overflowCount.Node.SetActive(repeating);
        if (repeating)
            _overflowCount.Text = GetOverflowCountString();
        else
            _text.Text = GetConditionString(row.CollectionItem);
    }

    public string GetConditionString(CollectEventBonusListCollectionBonusModel.CollectionBonus bonus) =>
        "COLLECT_EVENT_TOUCH_GAME_TOUCH_COUNT_FORMAT_WITH_UNIT".Localize(bonus.collect_item_count / Unit);

    /// <summary>
    /// Gives the first count and the step in touches: 5000 and 500 items with a unit of 100 read as
    /// 50 and 5.
    /// </summary>
    public string GetOverflowCountString() =>
        "COLLECT_EVENT_BONUS_LIST_OVERFLOW_CONDITION".Localize(_mst.FirstOverflowCount / Unit, _mst.collect_item_coefficient / Unit);

    /// <summary>
    /// Items per touch, at least 1 so that a master with 0 does not cause a division by zero. The
    /// division drops the remainder: 1050 items at 100 a touch give 10.
    /// </summary>
    int Unit => Math.Max(1, _mst.use_unit_count);
}
