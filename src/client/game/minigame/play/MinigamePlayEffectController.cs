namespace App.Minigame.Play;

/// <summary>
/// The play screen's effects: the opening, each tap's pay-out flying to the counters, a card story or a mini talk
/// unlocked, and a live encounter. Each lives on its own node and takes itself away when it is over.
/// </summary>
public sealed class MinigamePlayEffectController : Component
{
    const float GetAnimationSpanSec = 0.12f;
    const float FlightSeconds = 0.7f;
    const float MinitalkWaitSec = 0.8f;

    Node _effectParent = null!;
    Func<Vector2> _coinPosition = null!;
    Func<Vector2> _intimacyPosition = null!;
    MinigameType _minigameType;

    public void Attach(Node effectParent, Func<Vector2> coinPosition, Func<Vector2> intimacyPosition) =>
        (_effectParent, _coinPosition, _intimacyPosition) = (effectParent, coinPosition, intimacyPosition);

    /// <summary>The live event brings its own pictures for its encounter; the other variants need none.</summary>
    public IEnumerator Init(GenericResourceLoader resLoader, string liveEventCd, MinigameType minigameType)
    {
        _minigameType = minigameType;
        yield break;
    }

    public void PlayStart(Action callback) => StartRoutine(Banner("MINIGAME_PLAY_START", "sparkle", Theme.Gold, 1.1f, callback));

    public IEnumerator PlayCardStory() => Banner("MINIGAME_PLAY_CARD_STORY_RELEASED", "story", Theme.Blue, 1.4f, null);

    public IEnumerator PlayLive() => Banner("MINIGAME_PLAY_LIVE_ENCOUNTER", "music", Theme.Pink, 1.6f, null);

    public IEnumerator PlayNormalMinitalk(Vector2 position, bool isNew, long orderNo, string title)
    {
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, "BUILDIN_SE/2090");
        yield return PlayMinitalk(position, isNew, orderNo, title);
    }

    public IEnumerator PlaySpecialMinitalk(Vector2 position, bool isNew, long orderNo, string title)
    {
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, "BUILDIN_SE/2091");
        yield return PlayMinitalk(position, isNew, orderNo, title);
    }

    public IEnumerator PlayLiveMinitalk(Vector2 position, bool isNew, long orderNo, string title) =>
        PlaySpecialMinitalk(position, isNew, orderNo, title);

    public IEnumerator PlayScenarioMinitalk(Vector2 position, bool isNew, long orderNo, string title) =>
        PlaySpecialMinitalk(position, isNew, orderNo, title);

    /// <summary>Sparkles at the man; a talk not read yet also gets its caption, with its time of day lit.</summary>
    public IEnumerator PlayMinitalk(Vector2 position, bool isNew, long orderNo, string title)
    {
        var particle = Sparkles(position, 8, 1.2f);
        yield return Wait.Seconds(MinitalkWaitSec);
        if (isNew)
        {
            var bands = new[] { "MINIGAME_TIME_MORNING", "MINIGAME_TIME_DAYTIME", "MINIGAME_TIME_NIGHT" };
            var caption = Kit.Box(
                    Theme.Panel,
                    Kit.Column(
                        Kit.Text("MINIGAME_PLAY_MINITALK_RELEASED", size: 26).Bold().Tinted(Theme.Pink).OneLine(),
                        Kit.Label(size: 30).Showing(title).Bold().OneLine(),
                        Kit.Row([.. bands.Select((key, index) => Kit.Chip(key, index + 1 == orderNo ? Theme.PinkPill : Theme.VioletPill))])
                            .Gap(8))
                    .Gap(10).Pad(new Edges(32, 24)))
                .Wide(560).At(Alignment.Center).Floating().Named("MinitalkCaption");
            yield return Show(caption, 1.6f);
        }
        if (particle.IsAlive()) particle.Destroy();
    }

    /// <summary>The pay-out of one tap: points, gold, experience and tension, a beat apart; the counters move at once.</summary>
    public IEnumerator PlayGetAnimation(
        Vector2 position, bool isLarge, bool playExperiencePointAnim, Action? goldCallback, Action? minigamePointCallback)
    {
        var pending = 0;
        void Done() => pending--;
        if (isLarge) PlayGetParticle(position);

        pending++;
        PlayGetMinigamePoint(position, _intimacyPosition(), isLarge, Done);
        minigamePointCallback?.Invoke();
        yield return Wait.Seconds(GetAnimationSpanSec);

        pending++;
        PlayGetGold(position, _coinPosition(), isLarge, Done);
        goldCallback?.Invoke();
        yield return Wait.Seconds(GetAnimationSpanSec);

        if (playExperiencePointAnim)
        {
            pending++;
            PlayGetExperiencePoint(position, Done);
            yield return Wait.Seconds(GetAnimationSpanSec);
        }

        pending++;
        PlayGetTension(position, Done);
        yield return Wait.Until(() => pending == 0);
    }

    public void PlayGetParticle(Vector2 position) => Sparkles(position, 10, 0.8f);

    public void PlayGetMinigamePoint(Vector2 position, Vector2 absortPosition, bool isLarge, Action? callback)
    {
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, isLarge ? "BUILDIN_SE/2084" : "BUILDIN_SE/2085");
        var icon = _minigameType == MinigameType.Normal ? "heart" : "star";
        Fly(Pop(icon, Theme.Pink, isLarge), position + new Vector2(-40, 0), absortPosition, callback);
    }

    public void PlayGetGold(Vector2 position, Vector2 absortPosition, bool isLarge, Action? callback)
    {
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, isLarge ? "BUILDIN_SE/2086" : "BUILDIN_SE/2087");
        Fly(Pop("gold", Theme.Amber, isLarge), position + new Vector2(40, 0), absortPosition, callback);
    }

    public void PlayGetExperiencePoint(Vector2 position, Action? callback)
    {
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, "BUILDIN_SE/2089");
        Rise(Pop("story", Theme.Blue, false), position + new Vector2(-60, -60), callback);
    }

    public void PlayGetTension(Vector2 position, Action? callback)
    {
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, "BUILDIN_SE/2088");
        Rise(Pop("heart_outline", Theme.Gold, false), position + new Vector2(60, -60), callback);
    }

    Node Pop(string icon, Color color, bool isLarge)
    {
        var size = isLarge ? 92 : 64;
        var node = Kit.Box(Theme.WhitePill, Kit.Icon(icon, size * 0.66f, color).At(Alignment.Center)).Sized(size, size)
            .At(Alignment.Center).Floating().Named("Gain");
        _effectParent.Add(node);
        return node;
    }

    /// <summary>Pops up, then flies in a curve to the counter and fades on the way.</summary>
    void Fly(Node node, Vector2 from, Vector2 to, Action? callback)
    {
        node.AnchoredPosition = from;
        node.LocalScale = Vector2.Zero;
        var group = node.GetOrAdd<CanvasGroup>();
        var bend = new Vector2((from.X + to.X) / 2 - 80, Math.Max(from.Y, to.Y) + 60);
        Tween.Sequence(node)
            .Append(Tween.Value(node, 0, 1, 0.18f, scale => node.LocalScale = new Vector2(scale)).Eased(Ease.OutBack))
            .AppendInterval(0.15f)
            .Append(Tween.Value(node, 0, 1, FlightSeconds, t =>
            {
                var u = 1 - t;
                node.AnchoredPosition = (u * u * from) + (2 * u * t * bend) + (t * t * to);
                group.Alpha = 1 - (t * t);
            }))
            .OnComplete(() =>
            {
                node.Destroy();
                callback?.Invoke();
            });
    }

    void Rise(Node node, Vector2 from, Action? callback)
    {
        node.AnchoredPosition = from;
        var group = node.GetOrAdd<CanvasGroup>();
        Tween.Value(node, 0, 1, 0.8f, t =>
            {
                node.AnchoredPosition = from + new Vector2(0, 90 * t);
                group.Alpha = t < 0.6f ? 1 : (1 - t) / 0.4f;
            })
            .OnComplete(() =>
            {
                node.Destroy();
                callback?.Invoke();
            });
    }

    Node Sparkles(Vector2 position, int count, float seconds)
    {
        var root = Kit.Group().At(Alignment.Center).Floating().Named("Sparkles");
        root.AnchoredPosition = position;
        _effectParent.Add(root);
        for (var index = 0; index < count; index++)
        {
            var spark = Kit.Icon("sparkle", 36, Theme.Gold).At(Alignment.Center).Floating().Node;
            root.Add(spark);
            var angle = MathF.Tau * index / count;
            var reach = 110 + (Chance.Range(0, 40));
            Tween.Value(spark, 0, 1, seconds, t =>
            {
                spark.AnchoredPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach * t;
                spark.LocalScale = new Vector2(1 - (t * 0.6f));
            });
        }
        Tween.After(root, seconds, () => { if (root.IsAlive()) root.Destroy(); });
        return root;
    }

    IEnumerator Banner(string key, string icon, Color color, float seconds, Action? callback)
    {
        var banner = Kit.Box(
                Theme.Ribbon,
                Kit.Row(Kit.Icon(icon, 48, color), Kit.Text(key, size: 40).Bold().Light().OneLine()).Gap(16))
            .Sized(620, 120).At(Alignment.Center).Floating().Named("Banner");
        yield return Show(banner, seconds);
        callback?.Invoke();
    }

    IEnumerator Show(Node node, float seconds)
    {
        _effectParent.Add(node);
        node.LocalScale = new Vector2(0.6f);
        var group = node.GetOrAdd<CanvasGroup>();
        group.Alpha = 0;
        Tween.Value(node, 0, 1, 0.25f, t => (group.Alpha, node.LocalScale) = (t, new Vector2(0.6f + (0.4f * t)))).Eased(Ease.OutBack);
        yield return Wait.Seconds(seconds);
        yield return Tween.Value(node, 1, 0, 0.25f, t => group.Alpha = t).Finished();
        node.Destroy();
    }
}
