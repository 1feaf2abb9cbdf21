/*
 * Shows the items that a cleared mission gives, one per press, above the partner's speech. Setup
 * fills the caption at once and leaves the rest to two prepared steps: the thumbnails, then the
 * bubble. The base class later steps through the loaded items and calls Describe for each.
 */
using App.Common.HardCodeVoices;
using App.StoryScene.TicketComplete.Models;
using Halden.Missions.Models;

namespace App.StoryScene.TicketComplete.Views;

/// <summary>The rewards of the mission that has just been cleared.</summary>
public sealed class MissionRewardView : SteppingView<BonusItem>
{
    CommonText _caption = null!;
    CommonText _description = null!;
    SpeechView _speech = null!;

    public static MissionRewardView Build(SceneContext context) => Page<MissionRewardView>(context, page => ResultKit.Panel(
        page._caption = Kit.Label(),
        ResultKit.RewardRow(page.ItemImage, page._description = ResultKit.RewardName(), Kit.Text("RESULT_RECEIVED")),
        page._speech = SpeechView.Build(context)));

    public static string CaptionText(MissionType type) => type switch
    {
        MissionType.Avatar => "DIALOG_AVATAR_MISSION_CLEAR".Localize(),
        MissionType.Parameter => "DIALOG_PARAM_MISSION_CLEAR".Localize(),
        _ => "",
    };

    public void Setup(MissionType type, IList<string> presentItemCodes)
    {
        _caption.Text = CaptionText(type);
        // Only a parameter mission has a line. For the others the null leaves the page without a
        // voice.
        var line = type == MissionType.Parameter ? Context.FindVoice(HardCodeVoiceKind.Mission_Parameter_GrantAvatar) : null;
        // The presses count the codes, not the items found. With three codes of which two are
        // found, the third press leaves the second item on screen.
        Prepare(
            SetupItems(presentItemCodes.Count, presentItemCodes.SelectSome(Context.FindItemByPresentItemCode)),
            Say(_speech, line));
    }

    protected override IEnumerator LoadThumbnail(BonusItem entry, Action<Sprite?> callback) =>
        Context.LoadThumbnail(entry, callback);

    protected override void Describe(BonusItem entry, int index) => _description.Text = entry.Name;
}
