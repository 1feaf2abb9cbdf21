/*
 * Parses the first document of a YAML text and rebuilds it as JSON nodes, marking each value that
 * is not null with its file and line so that later errors can point there. Read runs the parser
 * and turns its failures into ContentException. Convert then walks the node tree, handing maps to
 * ConvertMap, which calls it back for their values, and bare words to ConvertWord.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.RepresentationModel;

namespace Halden.Content;

/// <summary>Turns YAML into JSON values. A bare word is a number, truth value or null only if JSON would write it so.</summary>
static partial class YamlReader
{
    public static JsonNode? Read(string text, string file)
    {
        var stream = new YamlStream();
        // Declared outside the try so that the second handler can ask the parser how far it got.
        var parser = new Parser(new StringReader(text));
        try
        {
            stream.Load(parser);
        }
        catch (YamlException failure)
        {
            throw new ContentException(new Origin(file, (int)failure.Start.Line), failure.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner reports some unclosed brackets this way.
            throw new ContentException(new Origin(file, (int)(parser.Current?.End.Line ?? 0)), "this is not valid YAML");
        }
        // An empty text holds no document and gives null. Documents after the first are ignored.
        return stream.Documents.Count == 0 ? null : Convert(stream.Documents[0].RootNode, file);
    }

    static JsonNode? Convert(YamlNode node, string file)
    {
        var json = node switch
        {
            YamlMappingNode map => ConvertMap(map, file),
            YamlSequenceNode list => new JsonArray([.. list.Select(item => Convert(item, file))]),
            YamlScalarNode { Style: ScalarStyle.Plain } word => ConvertWord(word.Value ?? ""),
            _ => JsonValue.Create(((YamlScalarNode)node).Value),
        };
        // A JSON null is a plain null reference here, so it has nothing to carry the line.
        return json == null ? null : new Origin(file, (int)node.Start.Line).Mark(json);
    }

    static JsonObject ConvertMap(YamlMappingNode map, string file)
    {
        var result = new JsonObject();
        foreach (var (key, value) in map)
        {
            // Between braces a bare text ends at its first comma, and what follows becomes a key with no value.
            if (map.Style == MappingStyle.Flow && value is YamlScalarNode { Style: ScalarStyle.Plain, Value: "" })
            {
                throw new ContentException(new Origin(file, (int)key.Start.Line),
                    $"\"{key}\" has no value: put a text that holds a comma in quotes");
            }
            // "<<" is YAML's merge key: the map it names, or each map of a list, is poured into
            // this one instead of becoming a field.
            if (key.ToString() != "<<")
            {
                result[key.ToString()] = Convert(value, file);
                continue;
            }
            foreach (var merged in value is YamlSequenceNode several ? several.Children : [value])
                result.FillFrom(Convert(merged, file).Map());
        }
        return result;
    }

    /// <summary>
    /// Quoted words never get here and stay text. 12 and 1.50 become numbers; 007 fails the
    /// pattern, and 12345678901234567890 overflows a long and has no point, so both stay text.
    /// </summary>
    static JsonNode? ConvertWord(string word) => word switch
    {
        "" or "~" or "null" => null,
        "true" => true,
        "false" => false,
        _ when !Number().IsMatch(word) => word,
        _ when long.TryParse(word, CultureInfo.InvariantCulture, out _) => JsonNode.Parse(word),
        _ => word.Contains('.') ? JsonNode.Parse(word) : word,
    };

    [GeneratedRegex(@"^-?(0|[1-9][0-9]*)(\.[0-9]+)?\z")]
    private static partial Regex Number();
}
