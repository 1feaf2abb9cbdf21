using SkiaSharp;

namespace Halden.Engine;

public enum MovieStatus { Empty, Ready, Playing, Ended }

/// <summary>
/// Plays a movie, as large as fits its rectangle. The file is a zip of "picture.webp", animated, and optionally "sound.ogg".
/// Frames are decoded only when they are drawn.
/// </summary>
public sealed class MoviePlayer : Graphic
{
    readonly SoundSource _speaker = new();
    readonly Brush _brush = new();
    MovieFrames? _frames;
    SoundClip? _sound;
    int _shownFrame;

    public event Action? Ended;

    public MovieStatus Status { get; private set; }

    public bool IsPaused { get; private set; }

    public float Seconds { get; private set; }

    public float Volume { get => _speaker.Volume; set => _speaker.Volume = value; }

    public override Vector2 NaturalSize => _frames?.Size ?? Vector2.Zero;

    protected internal override float Overhang => 0;

    /// <summary>
    /// Takes a path below the streaming folder. A missing or broken movie is reported, and ends as soon as it plays.
    /// </summary>
    public void Load(string path)
    {
        Unload();
        Status = MovieStatus.Ready;
        using var archive = SafePath.Resolve(Host.StreamingFolder, path) is { } file ? Archive.Open(file) : null;
        _frames = MovieFrames.Open(archive?.Read("picture.webp"));
        if (_frames == null) Log.Report(Flaw.MissingResource, path);
        else if (archive?.Read("sound.ogg") is { } ogg) _sound = SoundClip.FromOgg(path, ogg);
    }

    /// <summary>Starts from the top, unless the movie is already playing.</summary>
    public void Play()
    {
        if (Status is MovieStatus.Empty or MovieStatus.Playing) return;
        Stop();
        Status = MovieStatus.Playing;
        if (_sound != null) _speaker.Play(_sound);
    }

    public void Pause(bool paused)
    {
        IsPaused = paused;
        _speaker.Pause(paused);
    }

    /// <summary>Goes back to the first picture.</summary>
    public void Stop()
    {
        _speaker.Stop();
        (Seconds, IsPaused) = (0, false);
        Set(ref _shownFrame, 0);
        if (Status != MovieStatus.Empty) Status = MovieStatus.Ready;
    }

    protected override void OnUpdate()
    {
        if (Status != MovieStatus.Playing || IsPaused) return;
        Seconds += Time.Delta;
        Set(ref _shownFrame, _frames?.IndexAt(Seconds) ?? 0);
        if (Seconds < _frames?.Seconds) return;

        Status = MovieStatus.Ended;
        _speaker.Stop();
        Ended?.Invoke();
    }

    protected override void OnEnable() => _speaker.Pause(IsPaused);

    protected override void OnDisable() => _speaker.Pause(true);

    protected override void OnDestroy()
    {
        Unload();
        _brush.Release();
    }

    protected internal override void Draw(SKCanvas canvas, Color color)
    {
        if (_frames?.Decode(_shownFrame) is not { } picture) return;
        var whole = SKRect.Create(picture.Width, picture.Height);
        _brush.Draw(canvas, picture, whole, SKRect.Create(Node.Width, Node.Height).AspectFit(whole.Size), color);
    }

    void Unload()
    {
        Stop();
        _frames?.Dispose();
        (_frames, _sound) = (null, null);
        Invalidate();
    }
}
