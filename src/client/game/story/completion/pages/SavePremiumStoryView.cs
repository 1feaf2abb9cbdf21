using App.Common.HardCodeVoices;

namespace App.StoryScene.TicketComplete.Views;

/// <summary>Closes a premium story that was read on the way through a chapter.</summary>
public sealed class SavePremiumStoryView : AbstractInformationView
{
    SpeechView _speech = null!;

    public static SavePremiumStoryView Build(SceneContext context) => Page<SavePremiumStoryView>(context, page => ResultKit.Panel(
        Kit.Text("PREMIUM_END_TITLE"),
        Kit.Text("RESULT_PREMIUM_SAVED"),
        page._speech = SpeechView.Build(context)));

    public void Setup() => Prepare(Say(_speech, Context.FindVoice(HardCodeVoiceKind.Mission_Avatar_PremiumClear), keepWhenSilent: true));
}
