/*
 * Presents the reward for one ending or for both. The route text chooses the ending's name and the
 * partner's line, through two static methods that need no page. Setup writes the texts directly,
 * then prepares the thumbnail and the speech, and the voice plays only after both.
 */
using App.Common.HardCodeVoices;
using App.StoryScene.TicketComplete.Models;

namespace App.StoryScene.TicketComplete.Views;

/// <summary>The present for reaching an ending, or both, with the partner's last word.</summary>
public sealed class RouteClearItemView : AbstractInformationView
{
    CommonText _leadText = null!;
    CommonText _description = null!;
    Image _itemImage = null!;
    SpeechView _speech = null!;

    public static RouteClearItemView Build(SceneContext context) => Page<RouteClearItemView>(
        context,
        page => ResultKit.Panel(
            page._leadText = Kit.Label(),
            ResultKit.RewardRow(
                page._itemImage = Kit.Picture(0, 0),
                page._description = ResultKit.RewardName(),
                Kit.Text("RESULT_RECEIVED")),
            page._speech = SpeechView.Build(context)),
        ParticleShape.Star);

    /// <summary>
    /// Returns a key, not a text; Setup localizes it before it goes into the sentence.
    /// </summary>
    public static string GetEndingName(string? route) =>
        route switch { "a" => "ROUTE_A_END_NAME", "b" => "ROUTE_B_END_NAME", _ => "BOTH_ROUTE_END_NAME" };

    /// <summary>
    /// For the empty route this gives the line for both endings, in step with the name that
    /// GetEndingName chooses.
    /// </summary>
    public static HardCodeVoiceKind GetVoiceKey(string? route) => route switch
    {
        null or "" => HardCodeVoiceKind.Story_BothRouteClear,
        "a" => HardCodeVoiceKind.Story_RouteClearA,
        _ => HardCodeVoiceKind.Story_RouteClearB,
    };

    /// <summary>The empty route stands for both.</summary>
    public void Setup(string route, BonusItem bonusItem)
    {
        _leadText.Text = "ROUTE_CLEARED".Localize(GetEndingName(route).Localize());
        _description.Text = Context.FindNameOfItem(bonusItem);
        // Say sets the page's voice while this call is being made, but the page is not ready until
        // the thumbnail has loaded.
        Prepare(
            Context.LoadThumbnail(bonusItem, thumbnail => _itemImage.Sprite = thumbnail),
            Say(_speech, Context.FindVoice(GetVoiceKey(route))));
    }
}
