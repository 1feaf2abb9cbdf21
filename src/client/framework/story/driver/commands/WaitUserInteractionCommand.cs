/*
 * Start picks a waiting time and restarts the clock. Update shows the prompt while a tap is
 * needed, or hides it and counts down in automatic play; it reads the modes each time, so they may
 * change during the wait. A tap and the clock both end in Flush, which commits the page to the
 * backlog and hides the prompt.
 */
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Services;

namespace Halden.Story.Driver.Commands;

/// <summary>Ends a page: waits for a tap, or turns by itself in automatic play.</summary>
/// <param name="autoPlayWaitSeconds">If above 0, the page turns after this time whatever the reader's modes.</param>
public sealed class WaitUserInteractionCommand(float autoPlayWaitSeconds) : NovelCommand
{
    public const float AutoPagingWaitSeconds = 0.4f;
    public const float SkipModeWaitSeconds = 0.03f;

    DurationFunction _duration = new();

    /// <summary>
    /// With autoPlayWaitSeconds 2 the wait is 2 seconds; with 0 it is 0.4 in auto paging and 0.03
    /// otherwise.
    /// </summary>
    public float GetWaitSeconds(NovelContext context) =>
        autoPlayWaitSeconds > 0 ? autoPlayWaitSeconds : context.AutoPagingMode ? AutoPagingWaitSeconds : SkipModeWaitSeconds;

    public bool IsInAutoPlay(NovelContext context) =>
        autoPlayWaitSeconds > 0 || context.AutoPagingMode || context.SkipMode != SkipMode.Off;

    public override void Start(NovelContext context) => (IsBusy, _duration) = (true, new(GetWaitSeconds(context)));

    public override void Update(NovelContext context)
    {
        if (!IsBusy) return;
        var isAutomatic = IsInAutoPlay(context);
        context.UiController.OpenPagePrompt(!isAutomatic);
        if (isAutomatic) _duration.Update(Time.Delta);
        if (_duration.IsFinished) Flush(context);
    }

    public override void Flush(NovelContext context)
    {
        AddTextLogService.Commit(context);
        context.UiController.OpenPagePrompt(false);
        IsBusy = false;
    }
}
