namespace App.Minigame;

/// <summary>The mini game's own shades, over the theme's colours.</summary>
public static class MinigameLook
{
    /// <summary>Dims the map under the cut-in, so that the faces and lines stand out.</summary>
    public static readonly ShapeStyle CutinVeil = new() { Fill = [Theme.Curtain.WithAlpha(0.82f)] };

    /// <summary>Dims the play when it has ended and waits for a tap.</summary>
    public static readonly ShapeStyle FinishVeil = new() { Fill = [Theme.Curtain.WithAlpha(0.55f)] };
}
