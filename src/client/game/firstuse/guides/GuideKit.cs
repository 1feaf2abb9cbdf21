namespace App.Tutorial;

/// <summary>The pieces that make all explanations look alike: a picture over a few lines.</summary>
static class GuideKit
{
    public const float Width = 606, PictureHeight = 400;

    /// <summary>The look of a dialog on a layer of its own, for an explanation that opens and closes by its own rules.</summary>
    public static CanvasGroup Sheet(CommonText title, params ReadOnlySpan<Node> content) => Kit.Group(
            Kit.TouchArea().Tinted(Color.Parse(Const.ModalBackgroundColorCode)), Kit.DialogFrame(title, content))
        .Having(new DrawLayer { Order = DrawOrder.Dialogs }).Having<CanvasGroup>();

    public static Node Page(Node picture, CommonText message) => Kit.Column(
        Kit.Group(picture).Sized(Width, PictureHeight).Clipped(20),
        // The caption box keeps a margin round its lines and grows with them.
        Kit.Column(message.AtMostTall(200)).Pad(new Edges(24, 20)).Backed(Theme.Inset).Wide(Width)).Gap(20);

    public static Image UsualPortrait(string? mood = null, string? about = null) =>
        Kit.Picture(0, 0).Set(image => image.Sprite = GuideCharacter.UsualPortrait(mood, about));

    /// <summary>
    /// A character who greets the player, standing to one side of a picture of what is to be explained (in the hall until it
    /// has come).
    /// </summary>
    public static Node Greeter(Image portrait, RawImage ground, Action? onTap = null) => Kit.Group(
        Kit.Backdrop("TutorialModal/hall"),
        ground.Fill(),
        Kit.Tappable(portrait.Sized(360, 450).At(Alignment.Top, GreeterAside, -4), onTap).Silent().Named("Guide"));

    // Where the speaker stands beside the picture's plate: his middle 508 units from the left, as on every page.
    const float GreeterAside = 508 - (Width / 2);

    /// <summary>A character who greets the player in the hall, or in the place drawn for what he greets her about.</summary>
    public static Node Greeter(Image portrait, Action? onTap = null, string? about = null) => Kit.Group(
        Kit.Backdrop(about is not null && BuiltIn.HasSprite($"TutorialModal/places/{about}") ? $"TutorialModal/places/{about}" : "TutorialModal/hall"),
        Kit.Tappable(portrait.Sized(360, 450).At(Alignment.Top, 0, -4), onTap).Silent().Named("Guide"));
}
