namespace Halden.CommonUI.Language;

/// <summary>Writes a key's text into the plain label on its node, once.</summary>
public sealed class HaldenLocalize(string key) : Component
{
    protected override void OnStart()
    {
        if (key.Localize() is { Length: > 0 } text) Node.Require<Label>().Text = text;
    }
}
