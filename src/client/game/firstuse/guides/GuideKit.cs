namespace App.Tutorial;

/// <summary>The pieces that make all explanations look alike: a picture over a few lines.</summary>
static class GuideKit
{
    public const float Width = 606, PictureHeight = 400;

    public static Node Page(Node picture, CommonText message) => Kit.Column(
        Kit.Group(picture).Sized(Width, PictureHeight).Clipped(20),
        Kit.Box(Theme.Inset, message.AtMostTall(150).Fill(new Edges(16, 10))).Sized(Width, 170)).Gap(20);

    /// <summary>A character who greets the player in the hall.</summary>
    public static Node Greeter(Image portrait, Action? onTap = null) => Kit.Group(
        Kit.Backdrop("TutorialModal/hall"),
        Kit.Tappable(portrait.Sized(360, 450).At(Alignment.Top, 0, -4), onTap).Silent().Named("Guide"));
}
