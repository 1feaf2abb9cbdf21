namespace Halden.CommonUI;

/// <summary>A value change with a title in front, and an optional arrow that plays its direction.</summary>
public sealed class UIChangeDataController(CommonText titleText, CommonText before, CommonText after, Animator? upDownAnimator)
    : ValueChangeRow(before, after)
{
    public const string DownAnimTrigger = "ChangeDownCountTrigger", UpAnimTrigger = "ChangeUpCountTrigger";

    bool _useUpDownArrow;

    public string Title { get => titleText.Text; set => titleText.Text = value; }

    public void Init(string title, long beforeCount, long afterCount, bool useUpDownArrow = false)
    {
        Title = title;
        Init(beforeCount, afterCount, useUpDownArrow);
    }

    public void Init(long beforeCount, long afterCount, bool useUpDownArrow = false)
    {
        _useUpDownArrow = useUpDownArrow;
        BeforeCount = beforeCount;
        SetAfterCount(afterCount);
    }

    protected override void OnStart() => this.Watch(ArrowTrigger, PlayArrow);

    protected override void ShowCounts()
    {
        base.ShowCounts();
        SetArrowEnable(_useUpDownArrow && AfterCount != BeforeCount);
    }

    /// <summary>Writes the new value, in the colour of its direction.</summary>
    void SetAfterCount(long count) => AfterCount = count;

    void SetArrowEnable(bool enable) => upDownAnimator?.Node.SetActive(enable);

    /// <summary>Null while no arrow is in sight, so that it plays again whenever the row is shown again.</summary>
    string? ArrowTrigger() =>
        upDownAnimator is not { IsActiveAndEnabled: true } ? null : AfterCount < BeforeCount ? DownAnimTrigger : UpAnimTrigger;

    void PlayArrow(string? trigger)
    {
        if (trigger != null) upDownAnimator!.SetTrigger(trigger);
    }
}
