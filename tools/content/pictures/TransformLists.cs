using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Halden.Content;

/// <summary>
/// Parts the numbers of every transform list with a space where only a minus sign parts them ("translate(-140-30)"), which
/// SVG allows but the renderer reads as no transform at all.
/// </summary>
static partial class TransformLists
{
    static readonly string[] Names = ["transform", "gradientTransform", "patternTransform"];

    public static void Apply(XElement drawing)
    {
        foreach (var attribute in drawing.DescendantsAndSelf().Attributes())
        {
            if (Names.Contains(attribute.Name.LocalName))
                attribute.Value = GluedMinus().Replace(attribute.Value, " -");
        }
    }

    // A minus straight after a digit or a decimal point begins the next number; after an "e" it is an exponent's sign.
    [GeneratedRegex(@"(?<=[0-9.])-")]
    private static partial Regex GluedMinus();
}
