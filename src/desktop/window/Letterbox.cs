namespace Halden.Desktop;

/// <summary>Where the portrait screen lies in a window of some size: as large as fits, and centred.</summary>
readonly record struct Letterbox(Vector2 WindowSize)
{
    public float Scale => MathF.Min(WindowSize.X / Screen.Width, WindowSize.Y / Screen.Height);

    public Vector2 Origin => Vector2.Round((WindowSize - Screen.Size * Scale) / 2);

    public Vector2 ToWorld(Vector2 inWindow) => Screen.ToWorld((inWindow - Origin) / Scale);

    public Vector2 FromWorld(Vector2 world) => Screen.FromWorld(world) * Scale + Origin;
}
