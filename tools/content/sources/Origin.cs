using System.Runtime.CompilerServices;

namespace Halden.Content;

/// <summary>A place in the sources, for messages. The file is relative to the content folder; line 0 is the whole file.</summary>
sealed record Origin(string File, int Line = 0)
{
    static readonly ConditionalWeakTable<JsonNode, Origin> OfNodes = [];

    /// <summary>Where a value read by <see cref="SourceFolder.Yaml"/> stands, or else the nearest value around it.</summary>
    public static Origin Of(JsonNode? node)
    {
        for (; node != null; node = node.Parent)
        {
            if (OfNodes.TryGetValue(node, out var origin))
                return origin;
        }
        return new Origin("(generated)");
    }

    /// <summary>The place of a character of a text that begins here.</summary>
    public Origin Within(string text, int index) => this with { Line = Math.Max(Line, 1) + text.AsSpan(0, index).Count('\n') };

    public T Mark<T>(T node) where T : JsonNode
    {
        OfNodes.AddOrUpdate(node, this);
        return node;
    }

    public override string ToString() => Path.Combine("content", File) + (Line > 0 ? $":{Line}" : "");
}
