namespace App.Event.CollectEvent;

/// <summary>The route's last stage cleared: the completion, every reward, and on to choosing the next partner.</summary>
public sealed class CompleteTask : TouchGameTask
{
    public const string CompleteSoundEffect = "BUILDIN_SE/2006";

    protected override IEnumerator OnStartRoutine()
    {
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, CompleteSoundEffect);
        yield return ShowSkippableEffect(TouchGameEffectController.CompleteEffect);
        yield return ShowRewards(clearMode: true);
        Controller.GotoPartnerSelectScene();
        DestroySelf();
    }
}
