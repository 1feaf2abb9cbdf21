using static App.Common.GenericResourceLoader;

namespace App.Minigame.Play;

/// <summary>
/// The play screen's effects: the opening, each tap's pay-out flying to the counters, a card story or a mini talk
/// unlocked, and a live encounter. Each is a view made from its template, which plays once and takes itself away.
/// </summary>
public sealed partial class MinigamePlayEffectController : Component
{
    /// <summary>A kind of mini talk: its sparkle, its caption, and the wait between them.</summary>
    public sealed class MinitalkEffect(Func<ParticleView> particle, Func<MinitalkAnimationView> anim, float animWaitSec)
    {
        public Func<ParticleView> Particle => particle;

        public Func<MinitalkAnimationView> Anim => anim;

        public float AnimWaitSec => animWaitSec;
    }

    Node _effectParentTransform = null!;
    float _getAnimationSpanSec = 0.12f;
    Node _coinPositionTransform = null!;
    Node _intimacyPositionTransform = null!;
    Vector2 _cachedCoinPosition, _cachedIntimacyPosition;
    MinigameType _minigameType;
    LiveAnimationView? _liveTemplate;

    /// <summary>Where the effects go, and the counters that the pay-outs fly into.</summary>
    public void Attach(Node effectParent, Node coinCounter, Node intimacyCounter) =>
        (_effectParentTransform, _coinPositionTransform, _intimacyPositionTransform) = (effectParent, coinCounter, intimacyCounter);

    /// <summary>The live event brings its own pictures for its encounter; the other variants need none.</summary>
    public IEnumerator Init(GenericResourceLoader resLoader, string liveEventCd, MinigameType minigameType)
    {
        _minigameType = minigameType;
        if (!minigameType.IsLive()) yield break;
        resLoader.Add(Package.PackageTextureLiveevent);
        yield return resLoader.Request();
        _liveTemplate = LiveAnim();
        yield return _liveTemplate.LoadResources(resLoader, liveEventCd, this);
    }

    public void PlayStart(Action callback) => Instantiate(StartAnim()).Play(callback);

    public IEnumerator PlayCardStory() => PlayToEnd(Instantiate(CardStoryAnim()));

    public IEnumerator PlayLive()
    {
        var view = LiveAnim();
        if (_liveTemplate != null) view.CopyResources(_liveTemplate);
        yield return PlayToEnd(Instantiate(view));
    }

    public IEnumerator PlayNormalMinitalk(Vector2 position, bool isNew, long orderNo, string title)
    {
        PlaySound("BUILDIN_SE/2090");
        yield return PlayMinitalk(position, isNew, orderNo, title, NormalMinitalk);
    }

    public IEnumerator PlaySpecialMinitalk(Vector2 position, bool isNew, long orderNo, string title)
    {
        PlaySound("BUILDIN_SE/2091");
        yield return PlayMinitalk(position, isNew, orderNo, title, SpecialMinitalk);
    }

    public IEnumerator PlayLiveMinitalk(Vector2 position, bool isNew, long orderNo, string title)
    {
        PlaySound("BUILDIN_SE/2091");
        yield return PlayMinitalk(position, isNew, orderNo, title, LiveMinitalk);
    }

    public IEnumerator PlayScenarioMinitalk(Vector2 position, bool isNew, long orderNo, string title)
    {
        PlaySound("BUILDIN_SE/2091");
        yield return PlayMinitalk(position, isNew, orderNo, title, ScenarioMinitalk);
    }

    /// <summary>
    /// Sparkles at the man; a talk not read yet also gets its caption, with its time of day lit. The sparkles are taken
    /// away then, if they have not faded by themselves.
    /// </summary>
    public IEnumerator PlayMinitalk(Vector2 position, bool isNew, long orderNo, string title, MinitalkEffect effect)
    {
        var sparkles = Instantiate(effect.Particle());
        sparkles.Play(position, null);
        yield return Wait.Seconds(effect.AnimWaitSec);
        if (isNew)
        {
            var caption = Instantiate(effect.Anim());
            caption.Init(orderNo, title);
            yield return PlayToEnd(caption);
        }
        if (sparkles.IsAlive()) sparkles.Node.Destroy();
    }

    /// <summary>The pay-out of one tap: points, gold, experience and tension, a beat apart; the counters move at once.</summary>
    public IEnumerator PlayGetAnimation(
        Vector2 position, bool isLarge, bool playExperiencePointAnim, Action? goldCallback, Action? minigamePointCallback)
    {
        var pending = 0;
        void Done() => pending--;
        if (isLarge) PlayGetParticle(position);

        if (_cachedIntimacyPosition.Y == 0) _cachedIntimacyPosition = GetEffectObjectDestination(_intimacyPositionTransform.WorldPosition);
        pending++;
        PlayGetMinigamePoint(position, _cachedIntimacyPosition, isLarge, Done);
        minigamePointCallback?.Invoke();
        yield return Wait.Seconds(_getAnimationSpanSec);

        if (_cachedCoinPosition.Y == 0) _cachedCoinPosition = GetEffectObjectDestination(_coinPositionTransform.WorldPosition);
        pending++;
        PlayGetGold(position, _cachedCoinPosition, isLarge, Done);
        goldCallback?.Invoke();
        yield return Wait.Seconds(_getAnimationSpanSec);

        if (playExperiencePointAnim)
        {
            pending++;
            PlayGetExperiencePoint(position, Done);
            yield return Wait.Seconds(_getAnimationSpanSec);
        }

        pending++;
        PlayGetTension(position, Done);
        yield return Wait.Until(() => pending == 0);
    }

    /// <summary>The point of the effects' frame that lies under a place of the screen.</summary>
    public Vector2 GetEffectObjectDestination(Vector2 basePos) => _effectParentTransform.ToLocal(basePos);

    public void PlayGetParticle(Vector2 position) => Instantiate(GetParticle()).Play(position, null);

    public void PlayGetMinigamePoint(Vector2 position, Vector2 absortPosition, bool isLarge, Action? callback)
    {
        var view = Instantiate(isLarge ? IntimacyLAnim() : IntimacySAnim());
        (view.Position, view.AbsorbPosition) = (position, absortPosition);
        view.SetToggle((int)_minigameType);
        view.Play(callback);
        PlaySound(isLarge ? "BUILDIN_SE/2084" : "BUILDIN_SE/2085");
    }

    public void PlayGetGold(Vector2 position, Vector2 absortPosition, bool isLarge, Action? callback)
    {
        var view = Instantiate(isLarge ? CoinLAnim() : CoinSAnim());
        (view.Position, view.AbsorbPosition) = (position, absortPosition);
        view.Play(callback);
        PlaySound(isLarge ? "BUILDIN_SE/2086" : "BUILDIN_SE/2087");
    }

    public void PlayGetExperiencePoint(Vector2 position, Action? callback)
    {
        var view = Instantiate(CloverAnim());
        view.Position = position;
        view.Play(callback);
        PlaySound("BUILDIN_SE/2089");
    }

    public void PlayGetTension(Vector2 position, Action? callback)
    {
        var view = Instantiate(TensionAnim());
        view.Position = position;
        view.SetToggle((int)_minigameType);
        view.Play(callback);
        PlaySound("BUILDIN_SE/2088");
    }

    static void PlaySound(string name) => CoreManager.Instance.Sound.Play(SoundChannelKind.Se, name);

    /// <summary>A view made from its template, under the effects' parent, hidden until it plays.</summary>
    T Instantiate<T>(T view) where T : Component
    {
        view.Node.SetActive(false);
        _effectParentTransform.Add(view.Node);
        return view;
    }

    static IEnumerator PlayToEnd(AnimationView view)
    {
        var done = false;
        view.Play(() => done = true);
        yield return Wait.Until(() => done);
    }
}
