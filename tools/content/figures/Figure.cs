using SkiaSharp;

namespace Halden.Content;

/// <summary>A character who is drawn: a row of the character master that has "art".</summary>
/// <param name="Picture">The name that stories and screens load the standing picture by.</param>
/// <param name="Eyes">The point between the eyes, in the drawing.</param>
/// <param name="Aliases">Further names for expressions.</param>
/// <param name="Standing">Variables that only his standing pictures set, not his portraits (a small one stands apart).</param>
sealed record Figure(string Code, string Picture, SKPointI Eyes, JsonObject Aliases, JsonObject Standing, Origin Origin)
{
    public static readonly SKSizeI Size = new(600, 1180);

    public string Source => $"art/figures/{Code}.svg";

    /// <summary>Holds everything that an expression changes.</summary>
    public SKRectI Face => SKRectI.Create(Eyes.X - 100, Eyes.Y - 70, 200, 190);

    public static List<Figure> ReadAll(MasterTables master) =>
        [.. master.Rows("chara").Where(row => row["art"] != null).Select(Read)];

    static Figure Read(JsonObject row)
    {
        var art = row["art"].Map();
        var eyes = art.Required("eyes").Items() is [var x, var y]
            ? new SKPointI(x.Integer(), y.Integer())
            : throw new ContentException(Origin.Of(art["eyes"]), "\"eyes\" takes an x and a y");
        var code = row.Required("chara_cd").Text();
        return new Figure(code, art.Required("picture").Text(), eyes, art["aliases"].Map(), art["standing"].Map(), Origin.Of(row));
    }
}
