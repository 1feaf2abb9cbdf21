/*
 * Builds a fixed page from localized texts and one picture. Nothing is loaded and no voice is set,
 * so it is ready at once and only its hearts play.
 */
namespace App.StoryScene.TicketComplete.Views;

/// <summary>Tells that the partner has written.</summary>
public sealed class LetterView : AbstractInformationView
{
    public static LetterView Build(SceneContext context) => Page<LetterView>(
        context,
        _ => ResultKit.Panel(
            Kit.Text("RESULT_LETTER_TITLE"),
            ResultKit.RewardRow(
                Kit.Picture("Common/Textures/HLD_common_thumbnail_letter", 0, 0),
                ResultKit.RewardName().Set(name => name.Key = "RESULT_LETTER_NAME"),
                Kit.Text("RESULT_LETTER_NOTE", size: 26))),
        ParticleShape.Heart);
}
