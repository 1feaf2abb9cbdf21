namespace App.Event.CollectEvent;

/// <summary>Plays a reward's story inside a screen of the collect event, which steps aside until it is called back.</summary>
public sealed class SimpleDigestStoryPlayer : SimpleStoryPlayer
{
    public const string TemplatePath = "CollectEvent/Prefabs/DigestStoryPlayer";

    [Template(TemplatePath)]
    static Node Build() => Kit.Stage<SimpleDigestStoryPlayer>(_ => []);
}
