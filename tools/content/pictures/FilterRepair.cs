using ShimSkiaSharp;

namespace Halden.Content;

/// <summary>
/// Corrects two faults in the SVG library's filters. It feeds a filter from a copy of the element that has lost its children's
/// opacity, clips and filters, and it multiplies a colour matrix's offsets by 255.
/// </summary>
sealed class FilterRepair
{
    readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

    public static void Apply(SKPicture model) => new FilterRepair().Visit(model);

    static int CountShapes(SKPicture? picture) => picture?.Commands?.Sum(command => command switch
    {
        DrawPictureCanvasCommand nested => CountShapes(nested.Picture),
        DrawPathCanvasCommand => 1,
        _ => 0,
    }) ?? 0;

    void Visit(SKPicture? picture)
    {
        foreach (var command in picture?.Commands ?? [])
        {
            if (command is DrawPictureCanvasCommand nested) Visit(nested.Picture);
            if (command is SaveLayerCanvasCommand layer) Repair(layer.Paint?.ImageFilter);
        }
    }

    // Without an input, a filter reads the layer that it is set on, and that is drawn correctly. A picture of one shape may
    // be a flood instead of the element, and has no children to get wrong.
    SKImageFilter? Repair(SKImageFilter? filter)
    {
        if (filter == null || (filter is PictureImageFilter copy && CountShapes(copy.Picture) > 1)) return null;
        if (!_seen.Add(filter)) return filter;
        if (filter is ColorFilterImageFilter { ColorFilter: ColorMatrixColorFilter { Matrix: { } matrix } } && _seen.Add(matrix))
        {
            for (var offset = 4; offset < matrix.Length; offset += 5) matrix[offset] /= 255;
        }

        foreach (var property in filter.GetType().GetProperties())
        {
            var value = property.GetValue(filter);
            if (value is SKImageFilter input) property.SetValue(filter, Repair(input));
            if (value is SKImageFilter[] inputs) property.SetValue(filter, inputs.Select(Repair).ToArray());
        }

        return filter;
    }
}
