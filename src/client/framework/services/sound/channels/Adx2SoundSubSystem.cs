using AddCueSheetStatus = Halden.Sounds.Adx2.Adx2SoundSetting.AddCueSheetStatus;

namespace Halden.Sounds.Adx2;

/// <summary>The game's sound: one channel of music, and two each of effects and voices.</summary>
public sealed class Adx2SoundSubSystem : AbstractSoundSubSystem
{
    /// <summary>How long <see cref="WaitSoundPlay"/> waits for a start, in milliseconds.</summary>
    public const int SoundPlayStartWaitTimerLength = 3000;

    public const int NumBgmChannels = 1;

    /// <summary>Our mixer reads no project file; the name is kept so that the registry knows what it was started with.</summary>
    public string Adx2AcfFileName { get; set; } = "Halden";

    public string Adx2FilePathInStreemingAssets { get; set; } = "Sound";

    public static readonly IReadOnlyList<string> BuildInCueSheetNames =
        [Const.CueSeetName_BUILDIN_SE, Const.CueSeetName_BUILDIN_BGM, Const.CueSeetName_BUILDIN_VOICE];

    readonly Dictionary<SoundChannelKind, Adx2SoundChannel[]> _channels = [];

    public delegate void OnCompletionDelegate(string cueName);

    /// <summary>Counts changed after the first <see cref="Initialize"/> are listed, but the pool keeps its channels.</summary>
    public int NumSeChannels { get; set; } = 2;

    public int NumVoiceChannels { get; set; } = 2;

    public IReadOnlyList<SoundChannelSetting> ChannelSetting { get; private set; } = [];

    public bool Initialized { get; private set; }

    /// <summary>Called with the cue, without its sheet, of each sound that ends or is stopped.</summary>
    public OnCompletionDelegate? CompletionDelegate { get; set; }

    public override SoundVolumeBase Volume => field ??= new Adx2SoundVolume(this);

    Adx2SourceMap SourceMap => field ??= new Adx2SourceMap();

    public void Initialize()
    {
        Adx2SoundSetting.Initialize(Adx2FilePathInStreemingAssets, Adx2AcfFileName);
        foreach (var status in BuildInCueSheetNames.Select(AddCueSheet).Where(status => status != AddCueSheetStatus.Success))
        {
            Log.Info($"AddCueSheet AddCueSheetStatus = {status}");
        }

        ChannelSetting =
        [
            new(SoundChannelKind.Bgm, NumBgmChannels),
            new(SoundChannelKind.Se, NumSeChannels),
            new(SoundChannelKind.Voice, NumVoiceChannels),
        ];
        foreach (var (kind, count) in ChannelSetting.Where(setting => !_channels.ContainsKey(setting.ChannelKind)))
        {
            _channels[kind] = [.. Enumerable.Range(0, count).Select(index => new Node($"{kind}{index}").Add<Adx2SoundChannel>())];
            foreach (var channel in _channels[kind]) Node.Add(channel);
        }

        Initialized = true;
    }

    public override void Play(
        SoundChannelKind channelKind,
        string sourceName,
        bool doLoop = false,
        SoundFadeSetting? fadeSetting = null,
        float volume = 1)
    {
        if (!SourceMap.Find(sourceName).TryGet(out var cueInfo) || PickChannel(channelKind) is not { } channel) return;
        if (!Adx2SoundSetting.Exists(cueInfo))
        {
            Log.Info($"[{sourceName}] は登録されていません。");
            Log.Report(Flaw.MissingCue, sourceName);
            return;
        }

        // The whole name counts: every downloaded track is the cue "0" of a sheet of its own.
        if (channelKind == SoundChannelKind.Bgm && channel.IsPlaying && channel.Adx2CueInfo.Name == sourceName) return;

        channel.Stop(false);
        channel.SetMasterVolume(Volume.IsMute ? 0 : Volume.GetVolume(channelKind));
        channel.Play(cueInfo, doLoop, volume, fadeSetting, cue => CompletionDelegate?.Invoke(cue));
    }

    /// <summary>Plays a voice in place of any that is speaking. An empty name only silences them.</summary>
    public void PlayVoice(string sourceName)
    {
        Stop(SoundChannelKind.Voice);
        Play(SoundChannelKind.Voice, sourceName);
    }

    public override void Stop(SoundChannelKind channelKind, bool stopImmidiately = false)
    {
        foreach (var channel in Channels(channelKind)) channel.Stop(stopImmidiately);
    }

    public override void Stop(SoundChannelKind channelKind, string sourceName, bool stopImmidiately) =>
        FindPlaying(channelKind, sourceName)?.Stop(stopImmidiately);

    public override void StopLoop(SoundChannelKind channelKind, bool stopImmidiately)
    {
        foreach (var channel in Channels(channelKind).Where(channel => channel is { IsBusy: true, IsLooping: true }))
        {
            channel.Stop(stopImmidiately);
        }
    }

    public override void Pause(SoundChannelKind channelKind, bool sw)
    {
        foreach (var channel in Channels(channelKind)) channel.Pause(sw);
    }

    public override void Mute(bool setMute) => Volume.IsMute = setMute;

    public override bool IsPlaying(SoundChannelKind channelKind) => FindPlaying(channelKind) != null;

    public override bool IsPlaying(SoundChannelKind channelKind, string soundName) => FindPlaying(channelKind, soundName) != null;

    public override bool IsSoundAvailable(string soundName) => SourceMap.Find(soundName).Exists(Adx2SoundSetting.Exists);

    public override float GetElapsedTime(SoundChannelKind channelKind) => FindPlaying(channelKind)?.ElapsedTime ?? 0;

    public void SetVolume(SoundChannelKind channelKind, float volume)
    {
        foreach (var channel in Channels(channelKind)) channel.SetMasterVolume(volume);
    }

    public AddCueSheetStatus AddCueSheet(string cueSheetName) => Adx2SoundSetting.AddCueSheet(cueSheetName, null);

    public AddCueSheetStatus AddCueSheet(string cueSheetName, BaseBinder? binder) =>
        binder is CriBinder { MiddlewareBinder: { } files }
            ? Adx2SoundSetting.AddCueSheet(cueSheetName, files)
            : AddCueSheetStatus.AcbFileNotFound;

    public void RemoveCueSheet(string cueSheetName) => Adx2SoundSetting.RemoveCueSheet(cueSheetName);

    public void RemoveAllCueSheet(IEnumerable<string>? excludings = null) => Adx2SoundSetting.RemoveAllCueSheet(excludings);

    /// <summary>Waits a while for a sound of the kind to start, and then until it, or the named one, has ended.</summary>
    public IEnumerator WaitSoundPlay(SoundChannelKind kind, Action? callback = null, string? cue = null)
    {
        var timer = Wait.Seconds(SoundPlayStartWaitTimerLength / 1000f);
        while (!IsPlaying(kind) && !timer.IsOver) yield return null;
        while (string.IsNullOrEmpty(cue) ? IsPlaying(kind) : IsPlaying(kind, cue)) yield return null;
        callback?.Invoke();
    }

    // Not left to the start, because whoever first asks for the sound system usually plays something straight away.
    protected override void OnCreate() => Initialize();

    Adx2SoundChannel[] Channels(SoundChannelKind kind) => _channels.GetValueOrDefault(kind) ?? [];

    Adx2SoundChannel? PickChannel(SoundChannelKind kind) =>
        Array.Find(Channels(kind), channel => !channel.IsPlaying) ?? Channels(kind).MinBy(channel => channel.LastPlayTime);

    Adx2SoundChannel? FindPlaying(SoundChannelKind kind) => Array.Find(Channels(kind), channel => channel.IsPlaying);

    Adx2SoundChannel? FindPlaying(SoundChannelKind kind, string sourceName) =>
        SourceMap.Find(sourceName).TryGet(out var wanted)
            ? Array.Find(Channels(kind), channel => channel.IsPlaying && channel.Adx2CueInfo.Cue == wanted.Cue)
            : null;

    public readonly record struct SoundChannelSetting(SoundChannelKind ChannelKind, int NumChannels);
}
