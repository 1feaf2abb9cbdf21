namespace App.Event.CollectEvent;

/// <summary>A particle burst that a touch pattern names by its effect code.</summary>
public sealed record TouchParticle(string Code, Particles? Particle);

/// <summary>Plays a touch's burst where the marker was. The bursts are placed once and reused.</summary>
public sealed class TouchGameMarkerEffect : Component
{
    TouchParticle[] _particlePatterns = [];

    public void Setup(TouchParticle[] particlePatterns) => _particlePatterns = particlePatterns;

    /// <summary>One of the bursts with that code, at random; none for a code that has none.</summary>
    public void Show(string code, Vector3 point)
    {
        var candidates = _particlePatterns.Where(pattern => pattern.Code == code).ToList();
        if (candidates.Count == 0 || candidates[Chance.Range(0, candidates.Count)].Particle is not { } particle)
            return;
        particle.Node.AnchoredPosition = new Vector2(point.X, point.Y);
        particle.Node.SetActive(true);
        particle.Play();
    }
}
