namespace App.StoryScene.TicketComplete.Views;

/// <summary>One page of news on a result screen. Its own node stays active, so that it can prepare itself out of sight.</summary>
public abstract class AbstractInformationView : Component
{
    Particles _burst = null!;

    public bool IsReady { get; private set; } = true;

    /// <summary>How many presses of the button the page takes.</summary>
    public virtual int InformationCount => 1;

    protected Node ViewGroup { get; private set; } = null!;

    protected SceneContext Context { get; private set; } = null!;

    /// <summary>What the partner says when the page appears.</summary>
    protected IVoiceLine? Voice { get; set; }

    /// <summary>Makes the page visible without voice or sparkle.</summary>
    public void ShowOnly() => ViewGroup.SetActive(true);

    public virtual void Show()
    {
        ShowOnly();
        ResultKit.Pop(ViewGroup);
        Present();
    }

    /// <summary>Plays the voice as soon as the page is ready, and its animation as soon as it can be seen.</summary>
    public void Present() => StartRoutine(Presenting());

    public void Hide() => ViewGroup.SetActive(false);

    /// <summary>Steps to the page's next entry; true when it has none.</summary>
    public virtual bool Next() => true;

    public virtual void PlayVoice() => Voice?.Play();

    /// <summary>A hidden page whose panel stands on the bottom edge of the parent.</summary>
    protected static T Page<T>(SceneContext context, Func<T, Node> panel, ParticleShape burst = ParticleShape.Sparkle)
        where T : AbstractInformationView, new() => Kit.View<T>(page =>
    {
        (page.Context, page._burst) = (context, ResultKit.Burst(burst));
        page.ViewGroup = panel(page).With(page._burst).At(Alignment.Bottom).Named(typeof(T).Name).Hidden();
        return Kit.Group(page.ViewGroup).Named("Page");
    });

    /// <summary>Runs the steps in turn once the context is ready. The page is ready after the last.</summary>
    protected void Prepare(params IEnumerator[] steps) => StartRoutine(Preparing(steps));

    /// <summary>Makes the line the page's voice, and puts its words in the bubble.</summary>
    /// <param name="keepWhenSilent">Shows the face beside an empty bubble when there is no line.</param>
    protected IEnumerator Say(SpeechView speech, VoiceMst.Voice? line, bool keepWhenSilent = false)
    {
        Voice = line;
        return speech.Setup(line?.MessageText, keepWhenSilent);
    }

    protected virtual void Celebrate() => _burst.Play();

    IEnumerator Preparing(IEnumerator[] steps)
    {
        IsReady = false;
        yield return Wait.Until(() => Context.IsReady);
        foreach (var step in steps)
            yield return step;
        IsReady = true;
    }

    IEnumerator Presenting()
    {
        if (!IsReady)
            yield return Wait.Until(() => IsReady);
        PlayVoice();
        yield return ResultKit.UntilSeen();
        Celebrate();
    }
}
