using Halden.Story.Driver.Interfaces;

namespace Halden.Story.Driver.Images;

/// <summary>A rule for placing an image on the stage, such as "just outside the right edge".</summary>
public sealed class ImagePosition
{
    public enum Kind
    {
        Absolute = -1, Origin,
        RightOfOutside, LeftOfOutside, BeneathTheBase, AboveTheCeiling,
        RightFit, LeftFit, TopFit, BottomFit,
        NormalizedPosition,
    }

    public static readonly ImagePosition Center = new(Vector3.Zero);
    public static readonly ImagePosition Origin = new(Kind.Origin);
    public static readonly ImagePosition RightOfOutside = new(Kind.RightOfOutside);
    public static readonly ImagePosition LeftOfOutside = new(Kind.LeftOfOutside);
    public static readonly ImagePosition BeneathTheBase = new(Kind.BeneathTheBase);
    public static readonly ImagePosition AboveTheCeiling = new(Kind.AboveTheCeiling);
    public static readonly ImagePosition RightFit = new(Kind.RightFit);
    public static readonly ImagePosition LeftFit = new(Kind.LeftFit);
    public static readonly ImagePosition TopFit = new(Kind.TopFit);
    public static readonly ImagePosition BottomFit = new(Kind.BottomFit);

    readonly Kind _kind;
    readonly Vector3 _position;
    readonly float _yPosition;

    public ImagePosition(Kind kind, Vector3 position = default) => (_kind, _position) = (kind, position);

    /// <param name="yPosition">The height of its centre, as a fraction of the stage's; 0 stands it on the floor.</param>
    public ImagePosition(Kind kind, float yPosition) => (_kind, _yPosition) = (kind, yPosition);

    public ImagePosition(Vector3 position) : this(Kind.Absolute, position) { }

    public bool IsConcrete => _kind == Kind.Absolute;

    /// <summary>An x of ±1 is an edge of the stage; y is in stage widths above the floor.</summary>
    public static ImagePosition NormalizedPosition(Vector3 normalizedPos) => new(Kind.NormalizedPosition, normalizedPos);

    public ImagePosition OverrideYPosition(float yPosition) => new(_kind, yPosition);

    public Vector3 GetRealPosition(Rect screen, ILayer layer) => GetRealPosition(screen, layer.Origin.AsVector2(), layer.Rect);

    /// <summary>The local position that makes an image with this <paramref name="rect"/> land as the rule says.</summary>
    public Vector3 GetRealPosition(Rect screen, Vector2 origin, Rect rect)
    {
        var floor = screen.Y - rect.Y;
        var half = rect.Width / 2;
        var x = _kind switch
        {
            Kind.Absolute => _position.X - rect.X,
            Kind.RightOfOutside => screen.Max.X + half,
            Kind.LeftOfOutside => screen.X - half,
            Kind.RightFit => screen.Max.X - half,
            Kind.LeftFit => screen.X + half,
            Kind.NormalizedPosition => screen.Center.X + screen.Width * _position.X / 2,
            _ => origin.X * screen.Width - rect.X,
        };
        var y = _kind switch
        {
            Kind.Absolute => floor + _position.Y,
            Kind.BeneathTheBase => screen.Y - rect.Max.Y,
            Kind.AboveTheCeiling => screen.Max.Y - rect.Y,
            Kind.TopFit => screen.Max.Y - rect.Max.Y,
            Kind.BottomFit => floor,
            Kind.NormalizedPosition => floor + screen.Width * _position.Y,
            _ => _yPosition == 0 ? floor : screen.Height * (_yPosition - 0.5f),
        };
        return new Vector3(x, y, 0);
    }
}
