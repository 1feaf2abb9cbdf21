namespace Halden.Driver;

/// <summary>
/// The monkey's memory. It favours controls that it has seldom tried and those that have led to scenes it has seldom
/// seen, and knows when it gets nowhere.
/// </summary>
sealed class Curiosity(Random random)
{
    /// <summary>A start takes as long as hundreds of taps, so a control that has quit the game is not chosen again.</summary>
    readonly HashSet<(string Path, int X, int Y)> _exits = [];

    readonly HashSet<string> _seenInScene = [];
    readonly Dictionary<string, int> _tries = [];

    /// <summary>How many glances each scene has had.</summary>
    readonly Dictionary<string, int> _glances = [];

    /// <summary>The scene that a kind of control last led to, when tapping it changed the scene.</summary>
    readonly Dictionary<string, string> _leadsTo = [];

    /// <summary>So many glances at a scene make it as dull as a second try of a control; more count for less and less.</summary>
    const double Staleness = 50;

    /// <summary>A scene seen fewer times than this is still being explored, and the monkey is loath to leave it.</summary>
    const int Freshness = 120;

    string _scene = "";
    string? _lastKind;
    (string Path, int X, int Y) _last;

    /// <summary>How many glances running have shown the same scene and no new text in it.</summary>
    public int Boredom { get; private set; }

    /// <summary>Whether the scene on show has been seen too little to go back or start again from it.</summary>
    public bool IsFresh => _glances.GetValueOrDefault(_scene) < Freshness;

    public void Notice(Glance glance)
    {
        if (glance.Scene != _scene)
        {
            _seenInScene.Clear();
            if (_lastKind != null && glance.Scene != "") _leadsTo[_lastKind] = glance.Scene;
        }

        _lastKind = null;
        _glances[glance.Scene] = _glances.GetValueOrDefault(glance.Scene) + 1;
        var isNews = glance.Texts.Append(glance.Scene).Count(text => _seenInScene.Add(WithoutDigits(text))) > 0;
        (_scene, Boredom) = (glance.Scene, isNews ? 0 : Boredom + 1);
        if (glance.HasQuit) _exits.Add(_last);
    }

    public Spot Choose(Spot[] controls)
    {
        if (Array.FindAll(controls, control => !_exits.Contains(PlaceOf(control))) is [_, ..] others) controls = others;

        // The cells of a list count as one control. Of draws like these, each wins in inverse proportion to its factor.
        var kind = controls.GroupBy(control => WithoutDigits(control.Path))
            .MinBy(kind => -Math.Log(1 - random.NextDouble()) * Dullness(kind.Key))!;
        _tries[kind.Key] = _tries.GetValueOrDefault(kind.Key) + 1;
        var chosen = kind.ElementAt(random.Next(kind.Count()));
        (_last, _lastKind) = (PlaceOf(chosen), kind.Key);
        return chosen;
    }

    double Dullness(string kind)
    {
        var stale = _leadsTo.TryGetValue(kind, out var scene) ? Math.Log2(1 + _glances.GetValueOrDefault(scene) / Staleness) : 0;
        return (1 + _tries.GetValueOrDefault(kind)) * (1 + stale);
    }

    /// <summary>Roughly, since a dialog may still be growing.</summary>
    static (string, int, int) PlaceOf(Spot control) => (control.Path, control.X / 50, control.Y / 50);

    /// <summary>A clock that runs is no news.</summary>
    static string WithoutDigits(string text) => string.Concat(text.Where(letter => !char.IsAsciiDigit(letter)));
}
