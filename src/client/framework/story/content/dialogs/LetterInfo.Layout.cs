namespace Halden.Story.Brindle.Dialogs;

public sealed partial class LetterInfo
{
    const float FaceSize = 104, RaiseWidth = 140;

    public static LetterInfo Build(float width) => Kit.View<LetterInfo>(info => Kit.Column(
            Kit.Row(
                Kit.Icon("letter", 36, Theme.Pink),
                info._requiredLovePointText = Kit.Label(size: 24).Tinted(Theme.Pink).Bold().OneLine()).Gap(8),
            info._normalInfo = Kit.Row(
                Kit.Tappable(
                    Kit.Group(info._thumbnail = Kit.Picture("Story/Faces/1000", FaceSize, FaceSize)).Sized(FaceSize, FaceSize)
                        .Clipped(FaceSize / 2),
                    info.PlayVoice).Named("LetterFace"),
                info._serif = Kit.Label(size: 24).Tinted(Theme.Ink).Plain().Align(Alignment.Left).Wide(width - 176 - RaiseWidth),
                // The plus says in a word what it leads to: the ways of raising her feelings before the chapter ends.
                Kit.CaptionedIconButton("plus", "STORY_LETTER_RAISE_LOVE", ButtonLook.Outline, info.ShowLetterInfo, RaiseWidth)
                    .Named("LetterHelp")).Gap(16).Tall(112),
            info._letterInfo = Kit.Row(
                Kit.IconButton("back", ButtonLook.Outline, info.ShowNormalInfo).Named("LetterBack"),
                Kit.Button("STORY_LETTER_USE_ITEM", ButtonLook.Outline, info.GotoInventory).Wide(228),
                Kit.Button("STORY_LETTER_TO_SHOP", ButtonLook.Outline, info.GotoShop).Wide(228)).Gap(12).Tall(112).Hidden())
        .Gap(8).Pad(16).Wide(width).Backed(Theme.Inset with { Fill = [Theme.Blush] }).Named("LetterInfo"));
}
