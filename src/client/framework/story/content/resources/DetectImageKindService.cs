namespace Halden.Story.Brindle.Services;

/// <summary>Tells from a backdrop's name where it comes from and how it is fitted.</summary>
public static class DetectImageKindService
{
    public const string CardImagePrefix = "/card";

    static readonly string[] HeightFitImagePrefixes = ["/dr", "/st", CardImagePrefix];

    public static bool IsCard(string imageName) => imageName.StartsWith(CardImagePrefix, StringComparison.Ordinal);

    public static bool IsHightFit(string imageName) =>
        HeightFitImagePrefixes.Any(prefix => imageName.StartsWith(prefix, StringComparison.Ordinal));
}
