namespace App.ChangePartner;

/// <summary>A bobbing hint that a comic goes on below. It is switched off for good once half of the comic has been scrolled.</summary>
public sealed class ArrowImageForCartoonController(float reachPos, Button arrow, ScrollView comic)
    : ArrowImageController(reachPos)
{
    protected override Vector2 Axis => Vector2.UnitY;

    /// <summary>A tap on the hint rolls the comic to its end.</summary>
    public static CommonButton Build(ScrollView comic)
    {
        var picture = Kit.Box(ButtonLook.Normal.Face, Kit.Icon("down", 36)).Sized(64, 64);
        var arrow = Kit.Tappable(
            Kit.Group(picture).Sized(Theme.TouchTarget, Theme.TouchTarget),
            () => Tween.Value(comic, comic.VerticalPosition, 0, 1.2f, position => comic.VerticalPosition = position)
                .Eased(Ease.InOutSine));
        arrow.DisabledSprite = ButtonLook.Locked.Face;
        picture.Having(new ArrowImageForCartoonController(8, arrow, comic));
        return arrow.Named("ComicHint");
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (comic.VerticalPosition < 0.5f) arrow.Interactable = false;
    }
}
