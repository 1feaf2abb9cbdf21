namespace App.Event.CollectEvent;

/// <summary>
/// One state of the touch game, living on the game's canvas. A task hands over by creating the next and destroying itself,
/// so that normally one drives the game at a time.
/// </summary>
public abstract class TouchGameTask : Component
{
    public enum TaskKind { Title, Guide, Main, Exit, Clear, Complete, ShowBonuses }

    public enum BulkTouchEvent { Confirm, Confirmed, Execute, Canceled }

    public TaskKind Kind { get; private set; }

    public CollectEventTouchGameSceneController Controller { get; private set; } = null!;

    public Node RootTransform { get; private set; } = null!;

    /// <summary>The task of that kind on the root; none for a value that names no kind.</summary>
    public static TouchGameTask? Create(CollectEventTouchGameSceneController controller, TaskKind kind, Node root)
    {
        TouchGameTask? task = kind switch
        {
            TaskKind.Title => new TitleTask(),
            TaskKind.Guide => new GuideTask(),
            TaskKind.Main => new MainTask(),
            TaskKind.Exit => new ExitTask(),
            TaskKind.Clear => new ClearTask(),
            TaskKind.Complete => new CompleteTask(),
            TaskKind.ShowBonuses => new BonusSubTask(),
            _ => null,
        };
        if (task is null)
            return null;
        (task.Kind, task.Controller, task.RootTransform) = (kind, controller, root);
        return root.Attach(task);
    }

    public TouchGameTask? Create(TaskKind kind) => Create(Controller, kind, RootTransform);

    public virtual void BulkTouch(BulkTouchEvent mode) { }

    public virtual void DestroySelf() => Destroy();

    /// <summary>Plays an effect that a fresh press cuts short.</summary>
    protected IEnumerator ShowSkippableEffect(string code)
    {
        var completed = false;
        var effects = Controller.EffectController;
        var routine = StartRoutine(Playing());
        yield return null;
        while (!completed)
        {
            if (Input.PointerWentDown)
            {
                effects.Hide();
                StopRoutine(routine);
                completed = true;
            }
            yield return null;
        }

        IEnumerator Playing()
        {
            yield return effects.Show(code);
            completed = true;
        }
    }

    /// <summary>The rewards gathered, ordinary ones first; nothing is shown when none were gathered.</summary>
    protected IEnumerator ShowRewards(bool clearMode)
    {
        var sub = (BonusSubTask)Create(TaskKind.ShowBonuses)!;
        yield return sub.ShowBonus(clearMode);
        sub.DestroySelf();
        Controller.Bonuses.Clear();
    }
}
