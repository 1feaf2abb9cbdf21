using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Halden.Content;

/// <summary>
/// Shrinks the type of an element marked "fit-width" until its longest text is no wider than that, so that a title of any
/// length keeps to its place beside the art. The element names its own font family, weight and size.
/// </summary>
static class TextFit
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly XName FitWidth = "fit-width";

    public static void Apply(XElement drawing)
    {
        foreach (var element in drawing.DescendantsAndSelf().Where(element => element.Attribute(FitWidth) != null).ToList())
        {
            var width = Number(element, FitWidth);
            element.SetAttributeValue(FitWidth, null);
            var size = Number(element, "font-size");
            var weight = element.Attribute("font-weight")?.Value == "bold" ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal;
            using var typeface = new JapaneseFonts().FromFamilyName(
                element.Attribute("font-family")?.Value ?? "sans-serif", weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
            using var font = new SKFont(typeface, size);
            var texts = element.DescendantsAndSelf(Svg + "text").Select(text => text.Value).DefaultIfEmpty("");
            var widest = texts.Max(text => font.MeasureText(text));
            if (widest > width)
                element.SetAttributeValue("font-size", MathF.Floor(size * width / widest).ToString(CultureInfo.InvariantCulture));
        }
    }

    static float Number(XElement element, XName name) =>
        float.Parse(element.Attribute(name)?.Value ?? "", CultureInfo.InvariantCulture);
}
