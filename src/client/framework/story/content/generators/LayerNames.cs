namespace Halden.Story.Brindle.Services.Generators;

/// <summary>The layers of the stage that scenes address.</summary>
public static class LayerNames
{
    public const string Screen = "screen";
    public const string Bg = "bg";
    public const string Filter = "filter";
    public const string Intermidaite = "intermidiate";
    public const string CutIn = "cutin";
    public const string Window = "Window";
}
