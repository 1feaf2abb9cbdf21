namespace App.Event.CollectEvent;

/// <summary>A stage cleared that is not the route's last: the clear, its rewards, and the next stage while items remain.</summary>
public sealed class ClearTask : TouchGameTask
{
    public const float NewStageTransitionWaitSeconds = 1;

    protected override IEnumerator OnStartRoutine()
    {
        yield return ShowSkippableEffect(TouchGameEffectController.ClearEffect);
        if (!Controller.Bonuses.IsEmpty)
            yield return ShowRewards(clearMode: true);
        if (Controller.CollectItemData.Qt > 0)
            yield return TransitToNextSbtage();
        else
            Create(TaskKind.Exit);
        DestroySelf();
    }

    IEnumerator TransitToNextSbtage()
    {
        yield return UIManager.Instance.FadeOutAndWait();
        yield return Halden.Engine.Wait.Seconds(NewStageTransitionWaitSeconds);
        Controller.MarkerController.RemoveAll();
        Create(TaskKind.Title);
    }
}
