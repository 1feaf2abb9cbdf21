using ShimSkiaSharp;

namespace Halden.Content;

/// <summary>Turns off antialiasing for every shape of a drawing, which the renderer supplies by supersampling instead.</summary>
static class HardEdges
{
    public static void Apply(SKPicture model) => Visit(model, new HashSet<object>(ReferenceEqualityComparer.Instance));

    static void Visit(SKPicture? picture, HashSet<object> seen)
    {
        if (picture == null || !seen.Add(picture)) return;
        foreach (var command in picture.Commands ?? [])
        {
            switch (command)
            {
                case DrawPictureCanvasCommand nested:
                    Visit(nested.Picture, seen);
                    break;
                case DrawPathCanvasCommand { Paint: { } paint }:
                    paint.IsAntialias = false;
                    break;
            }
        }
    }
}
