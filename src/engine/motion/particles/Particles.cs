/*
 * Simulates short-lived particles and draws each as a tinted stamp image. Play sizes the array and
 * sets the burst as owed; OnUpdate then calls Step, which moves the living, drops the dead, emits
 * new ones and notes the areas covered. Draw only reads that state, and Placement gives both Draw
 * and Spot the same matrix, so the areas reported by FindChanges match what is painted. Living
 * particles fill the first Count slots of the array, and what lies beyond is stale.
 */
using SkiaSharp;

namespace Halden.Engine;

/// <summary>Emits and draws small moving shapes in its node's space. Its own colour tints them all.</summary>
public sealed class Particles : Graphic
{
    const int Limit = 600;
    const float StreakThickness = 0.08f;

    /// <summary>With more particles than this, all of the area is redrawn rather than around each.</summary>
    const int MostSpots = 48;

    // One a thread, for the bands of a frame drawn at once.
    [ThreadStatic] static SKPaint? _paint;

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    /// <summary>
    /// Stamps are drawn into this square of side 1 around the origin, so the matrix from Placement
    /// alone sets size, angle and position.
    /// </summary>
    static readonly SKRect Unit = new(-0.5f, -0.5f, 0.5f, 0.5f);

    Particle[] _particles = [];
    float _elapsed;
    /// <summary>
    /// Particles due but not yet born. The fraction carries over between steps: at a rate of 20 and
    /// 60 steps a second, a third is added each time and one is born about every third step.
    /// </summary>
    float _owed;
    /// <summary>
    /// The furthest that a particle may stretch from the pivot, worked out anew in each Step and
    /// handed out as Overhang.
    /// </summary>
    float _reach;

    // Where the particles were at the last step and at the one before, and the versions that they were drawn at.
    List<Rect> _spots = [], _spotsBefore = [];
    /// <summary>
    /// -1 means that there are no usable spots for that step.
    /// </summary>
    int _spotsVersion = -1, _spotsBeforeVersion = -1;

    public ParticleLook Look { get; set; } = new();

    static SKPaint Paint => _paint ??= new SKPaint();

    public bool PlaysOnEnable { get; set; } = true;

    public bool IsEmitting { get; private set; }

    /// <summary>True while it emits or any particle still lives.</summary>
    public bool IsRunning => IsEmitting || Count > 0;

    public int Count { get; private set; }

    protected internal override float Overhang => _reach;

    /// <summary>Starts emitting from the beginning. Particles already in flight fly on.</summary>
    public void Play()
    {
        (IsEmitting, _elapsed, _owed) = (true, 0, 0);
        // Room for those in flight, the burst and a lifetime of emission, with two to spare: burst
        // 10, rate 20 and life 2 give 52 slots. The lower bound of Count keeps living particles
        // from being cut off.
        Array.Resize(ref _particles, (int)Math.Clamp(Count + Look.Burst + Look.Rate * Look.Life.Max + 2, Count, Limit));
        _owed = Look.Burst;
        if (!Look.Prewarm) return;
        // Prewarming counts towards Duration, and the cap of 30 seconds limits it to about 300
        // steps however long the lives are.
        for (var time = 0f; time < Math.Min(Look.Life.Max, 30); time += 0.1f) Step(0.1f);
    }

    /// <summary>Stops emitting; those in flight live out their time unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear) Count = 0;
        Invalidate();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable && !IsEmitting) Play();
    }

    /// <summary>
    /// Clearing here lets the node come back empty instead of with particles frozen in mid-flight.
    /// </summary>
    protected override void OnDisable() => Stop(clear: true);

    protected override void OnUpdate()
    {
        if (IsRunning) Step(Time.Delta);
    }

    protected internal override void Draw(SKCanvas canvas, Color tint)
    {
        // Moves the origin from the rectangle's top left corner to the pivot, from which positions
        // are measured.
        canvas.Translate(-Node.Rect.X, Node.Rect.Max.Y);
        // The paint is shared by all Particles on this thread, so the blend mode must be set on
        // each Draw.
        Paint.BlendMode = Look.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

        // A frame that redraws several small areas draws the particles once for each, and most lie outside any one.
        var clip = canvas.LocalClipBounds;
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
        {
            var placement = Placement(particle);
            // A cheap bound, deliberately too large: an upright particle of size 24 gets 48,
            // though it reaches only 12 from its centre.
            var reach = Math.Abs(placement.ScaleX) + Math.Abs(placement.SkewX) + Math.Abs(placement.SkewY) + Math.Abs(placement.ScaleY);
            if (placement.TransX + reach < clip.Left || placement.TransX - reach > clip.Right
                || placement.TransY + reach < clip.Top || placement.TransY - reach > clip.Bottom) continue;
            var color = particle.Color * tint;
            // The stamp is opaque in its colour and fading goes through the paint's alpha, so a
            // fading particle keeps using the same cached stamp.
            Paint.Color = Color.White.WithAlpha(color.A * Opacity(particle)).ToSkia();
            canvas.Save();
            canvas.Concat(placement);
            canvas.DrawImage(ParticleStamps.Of(Look.Shape, color), Unit, Sampling, Paint);
            canvas.Restore();
        }
    }

    void Step(float seconds)
    {
        // Exponential decay makes the loss independent of step length: with a drag of 1, ten steps
        // of 0.1 keep 0.905 each and 0.37 together, as one step of a second would.
        var kept = MathF.Exp(-Look.Drag * seconds);
        // Runs from the end because a dead particle is overwritten by the last living one, which
        // has then already been moved in this step.
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Look.Gravity * seconds) * kept;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= particle.Life) particle = _particles[--Count];
        }

        // Emitting after the move leaves newborn particles at their birthplace, with age 0, until
        // the next step.
        if (IsEmitting) Emit(seconds);
        _reach = 0;
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
        {
            // Sway is added because it shifts only the drawn place, not Position.
            var distance = Math.Max(Math.Abs(particle.Position.X) + Look.Sway, Math.Abs(particle.Position.Y));
            _reach = Math.Max(_reach, distance + particle.Size * Math.Max(1, Look.EndScale));
        }

        Invalidate();
        (_spots, _spotsBefore, _spotsBeforeVersion) = (_spotsBefore, _spots, _spotsVersion);
        _spots.Clear();
        // Version is read after Invalidate, so that the spots are filed under the number in force
        // once this step is done.
        _spotsVersion = Count <= MostSpots ? Version : -1;
        if (_spotsVersion < 0) return;
        foreach (ref readonly var particle in _particles.AsSpan(0, Count)) _spots.Add(Spot(particle));
    }

    internal override bool FindChanges(int sinceVersion, List<Rect> changes)
    {
        // The spots tell the whole change only if the last drawing was at the previous step and
        // nothing has altered the version since. Otherwise false is returned and nothing is added.
        // Old spots are needed to erase, new ones to paint.
        if (_spotsVersion != Version || _spotsBeforeVersion != sinceVersion || sinceVersion < 0) return false;
        changes.AddRange(_spotsBefore);
        changes.AddRange(_spots);
        return true;
    }

    /// <summary>The rectangle that a particle covers, in the node's space, with a unit more for its smoothed edges.</summary>
    Rect Spot(in Particle particle)
    {
        var placement = Placement(particle);
        // Half the extent of the turned unit square: 12 for size 24 when upright, about 17 at 45
        // degrees.
        var half = new Vector2(
            Math.Abs(placement.ScaleX) + Math.Abs(placement.SkewX), Math.Abs(placement.SkewY) + Math.Abs(placement.ScaleY)) / 2;
        return new Rect(new Vector2(placement.TransX, -placement.TransY) - half, half * 2).Inflate(1);
    }

    void Emit(float seconds)
    {
        _owed += Look.Rate * seconds;
        for (; _owed >= 1 && Count < _particles.Length; _owed--) _particles[Count++] = Born();
        // Drops whole particles that found no free slot, so they do not burst out later: 5.3 owed
        // with two slots free leaves 0.3.
        _owed %= 1;
        _elapsed += seconds;
        // With a rate of 0 this ends emission after the first step, once the burst is out.
        IsEmitting = Look.Rate > 0 && _elapsed < Look.Duration;
    }

    Particle Born()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Look.Direction.Pick()));
        return new Particle
        {
            Position = Look.Area * new Vector2(Chance.LookValue - 0.5f, Chance.LookValue - 0.5f),
            Velocity = new Vector2(cos, sin) * Look.Speed.Pick(),
            Color = Look.Colors.Length > 0 ? Look.Colors[Chance.LookRange(0, Look.Colors.Length)] : Color.White,
            Life = Look.Life.Pick(),
            Size = Look.Size.Pick(),
            Spin = float.DegreesToRadians(Look.Spin.Pick()),
            Phase = Chance.LookValue * MathF.Tau,
        };
    }

    float Opacity(in Particle particle)
    {
        var share = particle.Age / particle.Life;
        // With a FadeOut of 0.4, a particle at 0.8 of its life has half its strength. A FadeIn of
        // 0 never reaches the division, and a FadeOut of 0 divides to infinity, which Min turns
        // into 1.
        var fade = Math.Min(share >= Look.FadeIn ? 1 : share / Look.FadeIn, Math.Min(1, (1 - share) / Look.FadeOut));
        return fade * (1 - Look.Twinkle * (0.5f + 0.5f * MathF.Sin(particle.Age * 5 + particle.Phase)));
    }

    SKMatrix Placement(in Particle particle)
    {
        var size = new Vector2(particle.Size * float.Lerp(1, Look.EndScale, particle.Age / particle.Life));
        var angle = particle.Spin == 0 ? 0 : particle.Phase + particle.Spin * particle.Age;
        if (Look.Shape == ParticleShape.Streak)
        {
            size.Y *= StreakThickness;
            // Replaces any spin. A streak at rest gets angle 0 and lies flat.
            angle = MathF.Atan2(particle.Velocity.Y, particle.Velocity.X);
        }
        else if (Look.Shape is ParticleShape.Petal or ParticleShape.Leaf or ParticleShape.Confetti)
        {
            // The width swings between 0.3 and 1 of its full value, which looks like tumbling.
            size.X *= 0.65f + 0.35f * MathF.Cos(particle.Age * 4 + particle.Phase);
        }

        var (sin, cos) = MathF.SinCos(angle);
        var x = particle.Position.X + Look.Sway * MathF.Sin(particle.Age * 1.6f + particle.Phase);
        // Canvas y runs down, hence the negated Y and the signs of the sines: positive angles turn
        // anticlockwise on screen.
        return new SKMatrix(cos * size.X, sin * size.Y, x, -sin * size.X, cos * size.Y, -particle.Position.Y, 0, 0, 1);
    }

    /// <summary>
    /// A mutable struct held directly in the array: change it through a ref, since changes to a
    /// copy are lost.
    /// </summary>
    struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Age;
        public float Life;
        public float Size;
        public float Spin;
        /// <summary>
        /// One random offset shared by twinkle, tumbling, sway and starting angle, so that
        /// particles do not move in unison.
        /// </summary>
        public float Phase;
    }
}
