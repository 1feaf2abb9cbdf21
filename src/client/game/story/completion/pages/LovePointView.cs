using App.Common.HardCodeVoices;
using App.StoryScene.TicketComplete.Models;

namespace App.StoryScene.TicketComplete.Views;

/// <summary>The love points that the ticket's answer earned. The best answer also earns a word from the partner.</summary>
public sealed class LovePointView : AbstractInformationView
{
    const float PulseTime = 0.9f;

    LovePointGauge _parameterGauge = null!;
    CommonText _resultText = null!;
    Node _heart = null!;
    SpeechView _speech = null!;

    public static LovePointView Build(SceneContext context) => Page<LovePointView>(
        context,
        page => ResultKit.Panel(
            Kit.Text("RESULT_LOVE_TITLE"),
            Kit.Row(
                page._heart = Kit.Icon("heart", 64, Theme.Pink),
                page._resultText = Kit.Label().Bold().OneLine().Named("Gain")).Gap(16),
            page._parameterGauge = LovePointGauge.Build(626),
            page._speech = SpeechView.Build(context)),
        ParticleShape.Heart);

    /// <summary>Complete when it returns: the gauge shows the new totals, route "a" first.</summary>
    public void Set(LovePoint lovePoint)
    {
        _parameterGauge.ShowLovePoint(lovePoint.B, lovePoint.A);
        _resultText.Text = "LOVE_POINT_GAIN_INFO".Localize(lovePoint.GainB, lovePoint.GainA);
        Prepare(Say(_speech, lovePoint.IsGainedMaximumlly ? Context.FindVoice(HardCodeVoiceKind.LovePoint_Up_Max) : null));
    }

    protected override void Celebrate()
    {
        base.Celebrate();
        _heart.TweenScale(1.3f, PulseTime / 4).Looped(4, yoyo: true);
    }
}
