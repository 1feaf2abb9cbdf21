namespace App.Event.CollectEvent;

/// <summary>An effect that may be played under a code; several may share one, and one of them is drawn at random.</summary>
public sealed record EffectInfo(string Code, Func<Node>? Template);

/// <summary>Plays the touch game's full-screen effects: the stage title, the bulk touch, the clear and the completion.</summary>
public sealed class TouchGameEffectController : Component
{
    public const string TitleEffect = "title";
    public const string BulkTouchEffect = "bulk_touch";
    public const string ClearEffect = "clear";
    public const string CompleteEffect = "complete";

    Node _effectRoot = null!;
    EffectInfo[] _effects = [];

    public void Setup(Node effectRoot, EffectInfo[] effects) => (_effectRoot, _effects) = (effectRoot, effects);

    /// <summary>The last effect shown has ended, or was hidden.</summary>
    public bool IsCompleted { get; private set; } = true;

    /// <summary>A line that an effect may show, such as the stage's name on its title.</summary>
    public string Caption { get; set; } = "";

    /// <summary>Plays one effect of the code to its end; a code without one ends at once.</summary>
    public IEnumerator Show(string effectCode)
    {
        IsCompleted = false;
        var candidates = _effects.Where(info => info.Code == effectCode).ToList();
        var template = candidates.Count == 0 ? null : candidates[Chance.Range(0, candidates.Count)].Template;
        var node = template?.Invoke();
        if (node?.Get<TouchGameEffect>() is not { } effect)
        {
            node?.DestroyNow();
            IsCompleted = true;
            yield break;
        }
        _effectRoot.Add(node);
        yield return null;
        effect.Play();
        yield return Wait.While(IsEffectPlaying);
        if (GetEffect() is not null && effect.IsAlive())
            effect.DestroySelf();
        IsCompleted = true;
    }

    public void Hide()
    {
        GetEffect()?.DestroySelf();
        IsCompleted = true;
    }

    public TouchGameEffect? GetEffect() =>
        _effectRoot.Children.Select(child => child.Get<TouchGameEffect>()).OfType<TouchGameEffect>().FirstOrDefault(effect => effect.IsAlive());

    public bool IsEffectPlaying() => GetEffect() is { IsPlaying: true };
}
