using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Services;
using Halden.Utilities;
using SkiaSharp;

namespace Halden.Tests;

/// <summary>
/// Loads pictures whose name is their colour, and fails for any other name. A character is 400 x 1000, with a face that is
/// white while its eyes are open and black while they are shut. A backdrop has a white left edge.
/// </summary>
public sealed class PlainPictures : AbstractImageLoaderFactory
{
    static readonly CharacterRecipe Figure =
        new("body", "faces", new Rect(150, 100, 100, 100), [new("no", Vector2.Zero, new(100, 0))]);

    /// <summary>Loads of these names do not end.</summary>
    public HashSet<string> Held { get; } = [];

    public List<string> Loads { get; } = [];

    public override IAsyncLoader<INovelImage> Create(string packageName, string imageName, float preferedHeight) =>
        new Loader(this, imageName, packageName == "");

    static Texture Paint(int width, int height, Color color, int whiteWidth = 0) => Texture.Paint(width, height, canvas =>
    {
        canvas.Clear(color.ToSkia());
        Brush.Fill(canvas, SKRect.Create(whiteWidth, height), Color.White);
    }, isOpaque: true);

    sealed class Loader(PlainPictures owner, string name, bool isCharacter) : IAsyncLoader<INovelImage>
    {
        public string AssetName => name;

        public bool IsLoading => owner.Held.Contains(name);

        public INovelImage? Loaded => !Color.TryParse(name, out var color) ? null
            : isCharacter ? InstantiateCharacterImage2DService.Instantiate(name, () => Figure.Build(part =>
                new Sprite(part == "body" ? Paint(400, 1000, color) : Paint(200, 100, Color.Black, 100))))
            : CreateRawImageFromBytesService.CreateRawImage(name, Paint(Screen.Width, Screen.Height, color, 20), 0);

        public void Load() => owner.Loads.Add(name);

        public void DestroySelf() { }
    }
}
