/*
 * Takes one character through Load, Update, Setup and Dispose, which CharaImageCommand calls in
 * that order. _fetch carries the layer, loader and image between them. It stays null without a
 * layer or loader, and the later calls then do nothing.
 */
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Commands;

/// <summary>One character of a <see cref="CharaImageCommand"/>: what to show, where, and its load.</summary>
public sealed class CharaImageParam(
    string layerName,
    string imageName,
    string expression,
    int zIndex,
    ImagePosition position,
    float brightness,
    EyeBlinkState eyeBlinkState)
{
    ImageFetch? _fetch;

    public bool IsBusy => _fetch is { IsBusy: true };

    public void Load(NovelContext context) =>
        _fetch = ImageFetch.Begin(context, layerName, () => context.CharacterImageLoaderFactory?.Create("", imageName, 0));

    public void Update() => _fetch?.Update();

    public void Setup(NovelContext context)
    {
        // After a failed load Image is null and the pattern does not match, so the layer keeps
        // what it had.
        if (_fetch is not { Image: ICharacterImage character and INovelImage image, Layer: var layer }) return;
        layer.SetImage(image);
        character.SetExpression(expression);
        character.SetEyeBlinkState(eyeBlinkState);
        layer.ResetColor();
        _fetch.Place(position, context.LayerManager.MasterLayer.Rect, zIndex, brightness);
    }

    public void Dispose() => _fetch?.Dispose();
}
