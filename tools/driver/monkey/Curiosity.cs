namespace Halden.Driver;

/// <summary>
/// What draws the monkey deep into the game: it favours the controls that it has seldom tried and those that have led to
/// texts it never saw, and keeps to one for as long as that brings up more, as turning the pages of a story does.
/// </summary>
sealed class Curiosity(Random random)
{
    const int RewardsToKeepOn = 3;
    const int TapsOnCredit = 5;
    const int TrailLength = 8;
    const double Loyalty = 0.98;
    const double Forgiveness = 0.7;

    readonly HashSet<string> _seenInScene = [];
    readonly HashSet<string> _seenEver = [];
    readonly Dictionary<string, double> _tries = [];
    readonly List<string> _trail = [];
    string _scene = "";
    string _lastPath = "";
    int _rewards;
    int _tapsSinceReward;

    /// <summary>How many glances running have shown the same scene and no new text in it.</summary>
    public int Boredom { get; private set; }

    public void Notice(Glance glance)
    {
        if (glance.Scene != _scene) _seenInScene.Clear();
        var isNews = glance.Texts.Append(glance.Scene).Count(text => _seenInScene.Add(WithoutDigits(text))) > 0;
        (_scene, Boredom) = (glance.Scene, isNews ? 0 : Boredom + 1);
        if (isNews) (_rewards, _tapsSinceReward) = (_rewards + 1, 0);
        if (glance.Texts.Count(text => _seenEver.Add(WithoutDigits(text))) == 0) return;
        foreach (var kind in _trail) _tries[kind] *= Forgiveness;
    }

    public Spot Choose(Spot[] controls)
    {
        var credit = _rewards >= RewardsToKeepOn ? TapsOnCredit : _rewards;
        if (_tapsSinceReward++ <= credit && _rewards > 0 && random.NextDouble() < Loyalty
            && Array.Find(controls, control => control.Path == _lastPath) is { } again)
        {
            return again;
        }

        // The cells of a list count as one control. Of weighted draws like these, each wins in proportion to its weight.
        var kind = controls.GroupBy(control => WithoutDigits($"{_scene}/{control.Path}"))
            .MinBy(kind => -Math.Log(1 - random.NextDouble()) * (0.5 + _tries.GetValueOrDefault(kind.Key)))!;
        _tries[kind.Key] = _tries.GetValueOrDefault(kind.Key) + 1;
        _trail.Remove(kind.Key);
        _trail.Add(kind.Key);
        if (_trail.Count > TrailLength) _trail.RemoveAt(0);
        var chosen = kind.ElementAt(random.Next(kind.Count()));
        (_lastPath, _rewards, _tapsSinceReward) = (chosen.Path, 0, 0);
        return chosen;
    }

    /// <summary>A clock that runs is no news.</summary>
    static string WithoutDigits(string text) => string.Concat(text.Where(letter => !char.IsAsciiDigit(letter)));
}
