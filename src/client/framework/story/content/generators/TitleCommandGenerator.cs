using Halden.Story.Brindle.Models.Stories;
using Halden.Story.Driver.Commands;

namespace Halden.Story.Brindle.Services.Generators;

/// <summary>A title card stays only for the scene that names it.</summary>
public static class TitleCommandGenerator
{
    public static TitleCommand Generate(StoryScene scene) =>
        scene.Title.TryGet(out var title) ? new(title.Main, title.Sub) : new();
}
