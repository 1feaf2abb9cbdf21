namespace Halden.CommonUI;

/// <summary>A value change with a title in front, and an optional arrow that plays its direction.</summary>
public sealed class UIChangeDataController(CommonText titleText, CommonText before, CommonText after, Animator? upDownAnimator)
    : ValueChangeRow(before, after)
{
    public const string DownAnimTrigger = "ChangeDownCountTrigger", UpAnimTrigger = "ChangeUpCountTrigger";

    readonly Node? _upDownArrow = upDownAnimator?.Node;
    bool _useUpDownArrow;

    /// <summary>The trigger of the last rise or fall; equal values keep it, so the arrow plays the last change again.</summary>
    string _animTriggerName = "";

    public string Title { get => titleText.Text; set => titleText.Text = value; }

    /// <param name="useUpDownArrow">Shows the arrow, whatever the values; it plays the direction of a change.</param>
    public void Init(string title, long beforeCount, long afterCount, bool useUpDownArrow = false)
    {
        (_useUpDownArrow, Title) = (useUpDownArrow, title);
        SetArrowEnable(useUpDownArrow);
        BeforeCount = beforeCount;
        SetAfterCount(afterCount);
    }

    public void Init(long beforeCount, long afterCount, bool useUpDownArrow = false)
    {
        _useUpDownArrow = useUpDownArrow;
        SetArrowEnable(useUpDownArrow);
        BeforeCount = beforeCount;
        SetAfterCount(afterCount);
    }

    protected override void OnStart()
    {
        SetArrowEnable(_useUpDownArrow);
        this.Watch(() => AfterCount, SetAfterCount);
        this.Watch(() => Node.ActiveInHierarchy, isActive =>
        {
            if (isActive && _useUpDownArrow && _animTriggerName != "") upDownAnimator?.SetTrigger(_animTriggerName);
        });
    }

    /// <summary>Writes the new value, in the colour of its direction, and plays the arrow.</summary>
    void SetAfterCount(long count)
    {
        AfterCount = count;
        if (upDownAnimator != null && count != BeforeCount) _animTriggerName = count < BeforeCount ? DownAnimTrigger : UpAnimTrigger;
        if (_animTriggerName != "") upDownAnimator?.SetTrigger(_animTriggerName);
    }

    void SetArrowEnable(bool enable) => _upDownArrow?.SetActive(enable);
}
