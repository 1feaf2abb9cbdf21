namespace Halden.CommonUI;

/// <summary>Lets the first click through, and none after it until a span of game time has passed.</summary>
struct ClickThrottle
{
    TimeSpan _opensAt;

    public bool Passes(ButtonTimeSpan span)
    {
        if (Time.Elapsed < _opensAt) return false;
        _opensAt = Time.Elapsed + TimeSpan.FromMilliseconds((int)span);
        return true;
    }
}
