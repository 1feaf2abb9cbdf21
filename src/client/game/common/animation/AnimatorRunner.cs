namespace App.Common;

/// <summary>Holds a screen's entrance animations still until it is about to be shown, then plays them from their start.</summary>
public sealed class AnimatorRunner(params Animator[] animators) : Component
{
    readonly List<Node> _addedObjects = [];

    public bool ActivateGameObjectsOnRun { get; init; }

    /// <summary>Added views run once only.</summary>
    public bool ClearAfterRun { get; init; }

    public void Run()
    {
        if (ActivateGameObjectsOnRun)
            ActivateObjects(animators.Select(animator => animator.Node));
        RunAnimators(animators);
        if (ActivateGameObjectsOnRun)
            ActivateObjects(_addedObjects);
        RunAnimators(_addedObjects.SelectMany(GetAnimators));
        if (ClearAfterRun)
            Clear();
    }

    /// <summary>Takes in a view built at run time; its animators stand still until the next run.</summary>
    public void Add(Node obj)
    {
        _addedObjects.Add(obj);
        Freeze(GetAnimators(obj));
    }

    public void Pause() => Freeze(animators);

    public void Clear() => _addedObjects.Clear();

    public static List<Animator> GetAnimators(Node obj) => obj.GetAllInChildren<Animator>();

    public static void ActivateObjects(IEnumerable<Node> objects)
    {
        foreach (var node in objects)
            node.SetActive(true);
    }

    /// <summary>Each plays the state it is in again from its start.</summary>
    public static void RunAnimators(IEnumerable<Animator> running)
    {
        foreach (var animator in running)
        {
            animator.Enabled = true;
            animator.Replay();
        }
    }

    static void Freeze(IEnumerable<Animator> running)
    {
        foreach (var animator in running)
            animator.Enabled = false;
    }
}
