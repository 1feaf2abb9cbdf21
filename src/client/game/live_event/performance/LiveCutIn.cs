using App.Common.HardCodeVoices;
using App.Event.LiveEvent.Common.Components;
using App.Event.LiveEvent.Common.Models;
using App.Event.LiveEvent.Main.Sequence;

namespace App.Event.LiveEvent.Main.Stage;

/// <summary>
/// Shows one member's close-up at a time, with his line and the voltage he brings counted up; when it ends, that voltage
/// flows into the gauge. A member without a template has no cut-in.
/// </summary>
public sealed class LiveCutInController : Component
{
    public const float VoiceDelaySecondsFromSE = 0.8f;
    // A voice that is available but never starts would hold the cut-in, and the whole show, for ever.
    const float VoiceStartLimitSeconds = 3;

    /// <summary>Each member's cut-in, built before the show so that none is built while it plays.</summary>
    Dictionary<string, CutInView> _templates = [];
    Routine? _cutinMain;
    CutInView? _view;
    Action? _onCompleteCallback;

    public IEnumerator Initialize(IEnumerable<LiveChara> charas, PackagePrefabEventLiveeventChara package)
    {
        var templates = new Dictionary<string, CutInView>();
        foreach (var code in charas.Where(chara => chara.IsValid).Select(chara => chara.CharaCode).Distinct())
        {
            PackedAsset? template = null;
            yield return package.LoadAsset<PackedAsset>(loaded => template = loaded, $"cutin/{code}", code, this);
            if (template?.Instantiate() is not { } node) continue;
            node.SetParent(Node);
            var view = node.Attach(new CutInView());
            view.Prepare();
            node.SetActive(false);
            templates[code] = view;
        }
        _templates = templates;
    }

    public void Show(LiveChara chara, VoiceMst.Voice? voice, float durationSecond, long voltage, Action onComplete)
    {
        if (!_templates.TryGetValue(chara.CharaCode, out var view)) return;
        End(callBack: true);
        _view = view;
        _onCompleteCallback = onComplete;
        _cutinMain = StartRoutine(CutInMain(voice, durationSecond, voltage));
    }

    public void Teardown()
    {
        End(callBack: false);
        foreach (var view in _templates.Values) view.Node.Destroy();
        _templates.Clear();
    }

    void End(bool callBack)
    {
        StopRoutine(_cutinMain);
        _cutinMain = null;
        _view?.DestorySelf();
        _view = null;
        var completed = _onCompleteCallback;
        _onCompleteCallback = null;
        if (callBack) completed?.Invoke();
    }

    IEnumerator CutInMain(VoiceMst.Voice? voice, float durationSecond, long voltage)
    {
        _view!.Show(voice?.MessageText ?? "", voltage);
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, $"{Const.CueSeetName_BUILDIN_SE}/2097");
        var start = Time.Now;
        yield return Wait.Seconds(VoiceDelaySecondsFromSE);
        if (voice != null && CoreManager.Instance.Sound.IsSoundAvailable(voice.SoundName))
        {
            voice.Play();
            var asked = Time.Now;
            yield return Wait.Until(() => CoreManager.Instance.Sound.IsPlaying(SoundChannelKind.Voice) || Time.Now - asked > VoiceStartLimitSeconds);
            yield return Wait.While(() => CoreManager.Instance.Sound.IsPlaying(SoundChannelKind.Voice));
        }
        yield return Wait.Until(() => Time.Now - start >= durationSecond);
        _cutinMain = null;
        End(callBack: true);
    }
}

/// <summary>A cut-in on the screen: the member's line, and the voltage he brings, counted up after a moment.</summary>
public sealed class CutInView : Component
{
    const float CountUpSeconds = 0.3f, DelaySeconds = 1;

    CommonText _serifText = null!;
    CommonText _point = null!;
    long _desired, _current;

    /// <summary>Writes the texts in the template's places for them, once.</summary>
    public void Prepare()
    {
        _serifText = Place("Serif", Kit.Label(size: 30).Light().Bold().Align(Alignment.Left).Outlined());
        _point = Place("Point", Kit.Label(size: 56).Bold().OneLine().Align(Alignment.Left).Tinted(LiveLook.Voltage).Outlined());
    }

    public void Show(string serif, long voltage)
    {
        Node.SetActive(true);
        Node.Get<Animator>()?.Replay();
        _serifText.Text = serif;
        _point.Text = "";
        (_desired, _current) = (voltage, 0);
        StartRoutine(CountUp());
    }

    /// <summary>Leaves the stage until the member's next cut-in.</summary>
    public void DestorySelf()
    {
        StopAllRoutines();
        Node.SetActive(false);
    }

    CommonText Place(string name, CommonText text)
    {
        var holder = Node.Subtree().FirstOrDefault(node => node.Name == name) ?? Node;
        holder.Add(text.Fill().Node);
        return text;
    }

    IEnumerator CountUp()
    {
        yield return Wait.Seconds(DelaySeconds);
        while (_current != _desired)
        {
            var step = Math.Max(1, _desired * (Time.Delta / CountUpSeconds));
            _current = Math.Min(_desired, _current + (long)step);
            _point.Text = _current.ToString("N0", LanguageManager.Culture);
            yield return Wait.EndOfFrame;
        }
    }
}

public static class CutInCommands
{
    public static void Exec(this CutInCommand command, LiveCutInController controller, LiveChara chara, long voltage, Action onComplete) =>
        controller.Show(chara, HardCodeVoice.FindVoice(HardCodeVoiceKind.LiveEvent_CutIn, chara.CharaCode), command.DurationSecond, voltage,
            onComplete);
}
