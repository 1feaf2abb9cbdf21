namespace App.Event.CollectEvent;

/// <summary>Puts up the guide over the game for a player who has never touched, and lets play begin beneath it.</summary>
public sealed class GuideTask : TouchGameTask
{
    protected override IEnumerator OnStartRoutine()
    {
        var guides = Controller.GuideModalManager;
        guides.SetUP(Controller.ForemostCanvas);
        yield return guides.ShowModal(null, null);
        Create(TaskKind.Main);
        DestroySelf();
    }
}
