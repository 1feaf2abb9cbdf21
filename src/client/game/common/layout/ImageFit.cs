namespace App.Common;

/// <summary>Stretches a full-screen picture back into shape on a screen whose proportions differ from the design's.</summary>
public sealed class ImageFit : Component
{
    const float DesignAspect = 750f / 1334;

    public static Vector2 ScaleFor(Vector2 screen) =>
        screen.X / screen.Y / DesignAspect is var wider && wider > 1 ? new(1, wider) : new(1 / wider, 1);

    protected override void OnStart()
    {
        if (Node.Get<Image>() is not null)
            Node.LocalScale = ScaleFor(Screen.Size);
    }
}
