namespace Halden.Driver;

/// <summary>The monkey's memory. It favours controls that it has seldom tried, and knows when it gets nowhere.</summary>
sealed class Curiosity(Random random)
{
    /// <summary>A start takes as long as hundreds of taps, so a control that has quit the game is not chosen again.</summary>
    readonly HashSet<(string Path, int X, int Y)> _exits = [];

    readonly HashSet<string> _seenInScene = [];
    readonly Dictionary<string, int> _tries = [];
    string _scene = "";
    (string Path, int X, int Y) _last;

    /// <summary>How many glances running have shown the same scene and no new text in it.</summary>
    public int Boredom { get; private set; }

    public void Notice(Glance glance)
    {
        if (glance.Scene != _scene) _seenInScene.Clear();
        var isNews = glance.Texts.Append(glance.Scene).Count(text => _seenInScene.Add(WithoutDigits(text))) > 0;
        (_scene, Boredom) = (glance.Scene, isNews ? 0 : Boredom + 1);
        if (glance.HasQuit) _exits.Add(_last);
    }

    public Spot Choose(Spot[] controls)
    {
        if (Array.FindAll(controls, control => !_exits.Contains(PlaceOf(control))) is [_, ..] others) controls = others;

        // The cells of a list count as one control. Of draws like these, each wins in inverse proportion to its factor.
        var kind = controls.GroupBy(control => WithoutDigits(control.Path))
            .MinBy(kind => -Math.Log(1 - random.NextDouble()) * (1 + _tries.GetValueOrDefault(kind.Key)))!;
        _tries[kind.Key] = _tries.GetValueOrDefault(kind.Key) + 1;
        var chosen = kind.ElementAt(random.Next(kind.Count()));
        _last = PlaceOf(chosen);
        return chosen;
    }

    /// <summary>Roughly, since a dialog may still be growing.</summary>
    static (string, int, int) PlaceOf(Spot control) => (control.Path, control.X / 50, control.Y / 50);

    /// <summary>A clock that runs is no news.</summary>
    static string WithoutDigits(string text) => string.Concat(text.Where(letter => !char.IsAsciiDigit(letter)));
}
