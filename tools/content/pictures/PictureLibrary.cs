using System.Xml.Linq;
using SkiaSharp;

namespace Halden.Content;

/// <summary>Every drawing that can be rendered or included: the SVG files, and those that steps generate.</summary>
sealed class PictureLibrary(SourceFolder sources)
{
    const int DeepestInclude = 24;

    readonly Dictionary<string, Lazy<string>> _texts = [];

    // The same drawing is included thousands of times with the same values, and filling it in and fingerprinting it is
    // most of the work of planning a build.
    readonly Dictionary<(string Path, string Parameters), Drawing> _drawings = [];

    /// <summary>Adds a generated SVG under a path of its own. The text is asked for once, and only if it is used.</summary>
    public void Define(string path, Func<string> svg)
    {
        if (sources.Exists(path) || !_texts.TryAdd(path, new Lazy<string>(svg)))
            throw new ContentException(new Origin(path), "this picture is defined twice");
    }

    /// <summary>Gives a path of its own to another drawing with some of its parameters set.</summary>
    public void DefineVariant(string path, string source, SKSizeI size, JsonObject parameters, SKPointI shift = default) =>
        Define(path, () => new XElement("svg",
            new XAttribute("viewBox", $"0 0 {size.Width} {size.Height}"),
            new XElement("include",
                new XAttribute("src", source),
                new XAttribute("x", shift.X),
                new XAttribute("y", shift.Y),
                parameters.Select(given => new XAttribute($"with-{given.Key}", $"{given.Value}")))).ToString());

    public bool Exists(string path) => _texts.ContainsKey(path) || sources.Exists(path);

    /// <summary>The text of a drawing, as written or generated, before its variables are filled in.</summary>
    public string Source(string path, Origin origin)
    {
        lock (_drawings)
        {
            if (!_texts.TryGetValue(path, out var text))
                _texts[path] = text = new Lazy<string>(sources.Text(path, origin));
            return text.Value;
        }
    }

    public Asset Render(string path, PictureOptions options, Origin origin)
    {
        var drawing = Load(path, options.Parameters, origin);
        var inputs = (drawing.Key, options.Size, options.Crop, options.Contain, options.Format, SvgRenderer.Version);
        return Asset.Cached(() => SvgRenderer.Encode(drawing, options), inputs);
    }

    /// <summary>Reads a drawing and all that it includes, without parsing them yet.</summary>
    public Drawing Load(string path, Variables parameters, Origin origin) => Load(path, parameters, origin, depth: 0);

    Drawing Load(string path, Variables parameters, Origin origin, int depth)
    {
        if (depth > DeepestInclude)
            throw new ContentException(origin, $"{path} includes itself");
        // Standing pictures load their faces on worker threads.
        lock (_drawings)
        {
            if (_drawings.TryGetValue((path, parameters.Key), out var known))
                return known;
            if (!_texts.TryGetValue(path, out var text))
                _texts[path] = text = new Lazy<string>(sources.Text(path, origin));
            var drawing = new Drawing(path, text.Value, parameters, (source, inner, place) => Load(source, inner, place, depth + 1));
            return _drawings[(path, parameters.Key)] = drawing;
        }
    }
}
