namespace Halden.Content;

/// <summary>A stretch of a movie in which each layer drifts from one placing to another.</summary>
sealed record Shot(float Seconds, List<Layer> Layers)
{
    public static Shot Read(JsonObject source, PictureLibrary pictures) => new(
        source.Allowing("seconds", "layers").Required("seconds").Number(),
        [.. source.Required("layers").Items().Select(layer => Layer.Read(layer.Map(), pictures))]);
}

/// <summary>A picture in a shot, centred on the screen and then moved. It fades in after its delay, if it has one.</summary>
sealed record Layer(Asset Picture, Drift X, Drift Y, Drift Zoom, float Delay)
{
    public static Layer Read(JsonObject source, PictureLibrary pictures)
    {
        source.Allowing("source", "with", "x", "y", "zoom", "delay");
        var parameters =
            source["with"].Map().Aggregate(Variables.None, (all, given) => all.With(given.Key, given.Value?.Text() ?? ""));
        return new Layer(
            pictures.Render(source.Required("source").Text(), new PictureOptions { Parameters = parameters }, Origin.Of(source)),
            Drift.Read(source["x"], 0),
            Drift.Read(source["y"], 0),
            Drift.Read(source["zoom"], 1),
            source["delay"]?.Number() ?? 0);
    }
}

/// <summary>A value at the start and at the end of a shot, written as one number or a pair.</summary>
readonly record struct Drift(float From, float To)
{
    public static Drift Read(JsonNode? source, float fallback) =>
        source.Items() is [_, ..] values ? new(values[0].Number(), values[^1].Number()) : new(fallback, fallback);

    /// <summary>It slows as it arrives.</summary>
    public float At(float progress) => float.Lerp(From, To, 1 - MathF.Pow(1 - Math.Min(progress, 1), 1.6f));
}
