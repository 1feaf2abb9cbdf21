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

    /// <summary>How often each kind of control has been tapped: the cells of a list are one kind.</summary>
    readonly Dictionary<string, int> _tries = [];

    /// <summary>
    /// How often each control has been tapped, a cell of a list told from the others by what it shows or, as the pages of
    /// the home screen's banner, by its place among its twins.
    /// </summary>
    readonly Dictionary<string, int> _touches = [];

    /// <summary>How many glances each scene has had.</summary>
    readonly Dictionary<string, int> _glances = [];

    /// <summary>The scene that a control last led to, when tapping it changed the scene.</summary>
    readonly Dictionary<string, string> _leadsTo = [];


    /// <summary>So many glances at a scene make it as dull as a second try of a control; more count for less and less.</summary>
    const double Staleness = 50;

    /// <summary>A scene seen fewer times than this is still being explored, and the monkey is loath to leave it.</summary>
    const int Freshness = 120;

    /// <summary>
    /// In a fresh scene the header's and footer's controls, which are on nearly every screen, are so many times duller
    /// than the scene's own: else they win a good share of the first taps, and the monkey is gone before it has looked.
    /// </summary>
    const double Commonness = 4;

    const string Everywhere = "/HeaderFooter/";

    string _scene = "";
    string? _lastControl;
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
            if (_lastControl != null && glance.Scene != "") _leadsTo[_lastControl] = glance.Scene;
        }

        _lastControl = null;
        _glances[glance.Scene] = _glances.GetValueOrDefault(glance.Scene) + 1;
        var isNews = glance.Texts.Append(glance.Scene).Count(text => _seenInScene.Add(WithoutDigits(text))) > 0;
        (_scene, Boredom) = (glance.Scene, isNews ? 0 : Boredom + 1);
        if (glance.HasQuit) _exits.Add(_last);
    }

    public Spot Choose(Spot[] controls)
    {
        if (Array.FindAll(controls, control => !_exits.Contains(PlaceOf(control))) is [_, ..] others) controls = others;

        // Of draws like these, each kind wins in inverse proportion to its factor; of its controls, the least tapped.
        var kind = controls.GroupBy(KindOf).MinBy(kind => -Math.Log(1 - random.NextDouble()) * Dullness(kind))!;
        _tries[kind.Key] = _tries.GetValueOrDefault(kind.Key) + 1;
        var fewest = kind.Min(control => _touches.GetValueOrDefault(IdentityOf(control)));
        var least = kind.Where(control => _touches.GetValueOrDefault(IdentityOf(control)) == fewest).ToList();
        var chosen = least[random.Next(least.Count)];
        _lastControl = IdentityOf(chosen);
        _touches[_lastControl] = fewest + 1;
        _last = PlaceOf(chosen);
        return chosen;
    }

    /// <summary>
    /// A cell of a list on show whose cells have all been tapped, so that dragging the list may bring up one that has
    /// not: the events' banners, say, lie below the fold. Null when there is none.
    /// </summary>
    public Spot? ListToScroll(Spot[] controls)
    {
        var lists = controls.GroupBy(KindOf)
            .Where(kind => kind.Count() > 1 && kind.All(control => _touches.ContainsKey(IdentityOf(control))))
            .ToList();
        return lists is [] ? null : lists[random.Next(lists.Count)].First();
    }

    double Dullness(IGrouping<string, Spot> kind)
    {
        var stale = kind.Min(control =>
            _leadsTo.TryGetValue(IdentityOf(control), out var scene) ? Math.Log2(1 + _glances.GetValueOrDefault(scene) / Staleness) : 0);
        var common = IsFresh && kind.Key.Contains(Everywhere) ? Commonness : 1;
        return (1 + _tries.GetValueOrDefault(kind.Key)) * (1 + stale) * common;
    }

    /// <summary>The cells of a list count as one kind of control.</summary>
    static string KindOf(Spot control) => WithoutDigits(control.Path);

    static string IdentityOf(Spot control) => $"{WithoutDigits($"{control.Path}|{string.Join('|', control.Texts ?? [])}")}#{control.Twin}";

    /// <summary>Roughly, since a dialog may still be growing.</summary>
    static (string, int, int) PlaceOf(Spot control) => (control.Path, control.X / 50, control.Y / 50);

    /// <summary>A clock that runs is no news.</summary>
    static string WithoutDigits(string text) => string.Concat(text.Where(letter => !char.IsAsciiDigit(letter)));
}
