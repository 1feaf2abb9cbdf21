/*
 * The constructor works on text: it strips comments, fills in parameters, loads each included
 * drawing through the load callback and derives Key from the result. Flatten later parses that
 * text and swaps each include for the flattened drawing at the same index in _included, so both
 * must meet the includes in the same order. Includes are resolved recursively in both phases, and
 * ids are prefixed at each level to keep them from colliding.
 */
using System.Net;
using System.Security;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Halden.Content;

/// <summary>
/// An SVG with its parameters filled in and its &lt;include&gt;s found. Every build needs every drawing's key, so that much
/// is done on the text; XML is parsed only for the drawings that have to be rendered.
/// </summary>
sealed partial class Drawing
{
    const string ParameterPrefix = "with-";
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly string[] ViewportAttributes = ["x", "y", "width", "height", "viewBox", "preserveAspectRatio", "overflow"];

    readonly string _text;
    readonly List<Drawing> _included = [];

    public Drawing(string path, string text, Variables parameters, Func<string, Variables, Origin, Drawing> load)
    {
        Origin = new Origin(path);
        // Leaving the newlines keeps later line numbers true to the file, and removing the rest
        // keeps a commented-out include from being loaded.
        var uncommented = Comment().Replace(text, comment => new string('\n', comment.ValueSpan.Count('\n')));
        _text = parameters.Fill(uncommented, Origin, SecurityElement.Escape);
        foreach (Match include in Include().Matches(_text))
        {
            var place = Origin.Within(_text, include.Index);
            var attributes = Attribute().Matches(include.Value)
                .Select(match => (Name: match.Groups["name"].Value, Value: WebUtility.HtmlDecode(match.Groups["value"].Value)))
                .ToList();
            // Find gives a default tuple when there is no src, and its null Value triggers the
            // exception.
            var source = attributes.Find(attribute => attribute.Name == "src").Value
                ?? throw new ContentException(place, "<include> needs a src");
            // An included drawing inherits the includer's parameters; with-color="red" then sets
            // color to red for it and whatever it includes.
            var inner = attributes
                .Where(given => given.Name.StartsWith(ParameterPrefix))
                .Aggregate(parameters, (result, given) => result.With(given.Name[ParameterPrefix.Length..], given.Value));
            _included.Add(load(source, inner, place));
        }
        Key = Fingerprint.Of(_text, _included.Select(drawing => drawing.Key));
    }

    public Origin Origin { get; }

    public string Key { get; }

    /// <summary>The drawing as one plain SVG.</summary>
    public XElement Flatten()
    {
        var root = Parse();
        // The list is taken before any replacement, since ReplaceWith changes the tree being
        // walked.
        var includes = root.Descendants(Svg + "include").ToList();
        // Nested prefixes stack: id a in a drawing included first by one that is itself included
        // second ends as i1-i0-a.
        for (var index = 0; index < includes.Count; index++)
            includes[index].ReplaceWith(Place(_included[index].Flatten(), includes[index], $"i{index}-"));
        return root;
    }

    XElement Parse()
    {
        try
        {
            var root = XElement.Parse(_text, LoadOptions.PreserveWhitespace);
            // Elements written without xmlns join the SVG namespace, or Flatten's search would
            // miss their includes.
            foreach (var element in root.DescendantsAndSelf().Where(element => element.Name.Namespace == XNamespace.None))
                element.Name = Svg + element.Name.LocalName;
            // With viewBox 0 0 640 480 and only width 320 given, width stays 320 and height
            // becomes 480.
            if (root.Attribute("viewBox")?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [_, _, var w, var h])
            {
                root.SetAttributeValue("width", root.Attribute("width")?.Value ?? w);
                root.SetAttributeValue("height", root.Attribute("height")?.Value ?? h);
            }
            else
            {
                root.SetAttributeValue("viewBox", $"0 0 {root.Attribute("width")?.Value} {root.Attribute("height")?.Value}");
            }
            return root;
        }
        catch (XmlException failure)
        {
            throw new ContentException(Origin with { Line = failure.LineNumber }, failure.Message);
        }
    }

    static XElement Place(XElement drawing, XElement include, string idPrefix)
    {
        // Only the drawing's ids are prefixed, so url(#clip) written on the include still means
        // the includer's clip.
        PrefixIds(drawing, idPrefix);
        var group = new XElement(Svg + "g", drawing);
        foreach (var attribute in include.Attributes())
        {
            var name = attribute.Name.LocalName;
            if (name != "src" && !name.StartsWith(ParameterPrefix))
                (ViewportAttributes.Contains(name) ? drawing : group).SetAttributeValue(attribute.Name, attribute.Value);
        }
        return group;
    }

    // References to ids that the drawing doesn't define are left alone, so that it can use those of its includer.
    static void PrefixIds(XElement drawing, string prefix)
    {
        var attributes = drawing.DescendantsAndSelf().Attributes().ToList();
        // Ids are collected before anything is renamed, because a reference may come before its
        // definition.
        var ids = attributes.Where(attribute => attribute.Name == "id").Select(id => id.Value).ToHashSet();
        foreach (var attribute in attributes)
        {
            if (attribute.Name == "id")
                attribute.Value = prefix + attribute.Value;
            else if (attribute.Name.LocalName == "href" && attribute.Value is ['#', .. var target] && ids.Contains(target))
                attribute.Value = $"#{prefix}{target}";
            else
                attribute.Value = UrlId().Replace(attribute.Value, id => ids.Contains(id.Value) ? prefix + id.Value : id.Value);
        }
    }

    [GeneratedRegex("<!--.*?-->", RegexOptions.Singleline)]
    private static partial Regex Comment();

    /// <summary>
    /// The match ends at the first &gt;, so attribute values must have it escaped, as filled-in
    /// parameters do.
    /// </summary>
    [GeneratedRegex(@"<include\b[^>]*>")]
    private static partial Regex Include();

    [GeneratedRegex("""(?<name>[\w.:-]+)\s*=\s*("(?<value>[^"]*)"|'(?<value>[^']*)')""")]
    private static partial Regex Attribute();

    [GeneratedRegex(@"(?<=url\(#)[^)]+")]
    private static partial Regex UrlId();
}
