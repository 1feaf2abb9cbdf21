/*
 * Start begins a load for each character, Update polls them until the slowest is done, and that
 * same Update then sets up and disposes of them in one pass.
 */
using Halden.Story.Driver.Contexts;

namespace Halden.Story.Driver.Commands;

/// <summary>Loads several characters and puts them on their layers together, once all have arrived.</summary>
public sealed class CharaImageCommand(IEnumerable<CharaImageParam> imageParams) : NovelCommand
{
    readonly CharaImageParam[] _imageParams = [.. imageParams];

    public override bool IsFlushable => false;

    public override void Start(NovelContext context)
    {
        foreach (var character in _imageParams) character.Load(context);
        IsBusy = true;
    }

    public override void Update(NovelContext context)
    {
        if (!IsBusy) return;
        foreach (var character in _imageParams) character.Update();
        // Any is false for an empty list, so a command without characters still ends on its first
        // Update.
        IsBusy = _imageParams.Any(character => character.IsBusy);
        if (IsBusy) return;

        foreach (var character in _imageParams)
        {
            character.Setup(context);
            character.Dispose();
        }
    }
}
