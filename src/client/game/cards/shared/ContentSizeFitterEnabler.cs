namespace App.CardListScene;

/// <summary>Switches on size fitters that a layout has left off.</summary>
public sealed class ContentSizeFitterEnabler(params SizeFitter?[] contentSizeFitter) : Component
{
    protected override void OnCreate()
    {
        foreach (var fitter in contentSizeFitter) fitter?.Enabled = true;
    }
}
