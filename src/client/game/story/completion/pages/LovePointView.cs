using App.Common.HardCodeVoices;
using App.StoryScene.TicketComplete.Models;

namespace App.StoryScene.TicketComplete.Views;

/// <summary>The love points that the ticket's answer earned. The best answer also earns a word from the partner.</summary>
public sealed class LovePointView : AbstractInformationView
{
    const float FillTime = 0.9f;

    LovePointGauge _parameterGauge = null!;
    CommonText _resultText = null!;
    Node _heart = null!;
    SpeechView _speech = null!;
    LovePoint _lovePoint;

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

    /// <summary>The gauge stands at the old totals until the page is presented.</summary>
    public void Set(LovePoint lovePoint)
    {
        _lovePoint = lovePoint;
        ShowGain(share: 0);
        _resultText.Text = "LOVE_POINT_GAIN_INFO".Localize(lovePoint.GainB, lovePoint.GainA);
        Prepare(Say(_speech, lovePoint.IsGainedMaximumlly ? Context.FindVoice(HardCodeVoiceKind.LovePoint_Up_Max) : null));
    }

    protected override void Celebrate()
    {
        base.Celebrate();
        Tween.Value(Node, 0, 1, FillTime, ShowGain).Eased(Ease.Linear);
        _heart.TweenScale(1.3f, FillTime / 4).Looped(4, yoyo: true);
    }

    void ShowGain(float share)
    {
        _parameterGauge.ShowLovePoint(Partway(_lovePoint.B, _lovePoint.GainB), Partway(_lovePoint.A, _lovePoint.GainA));

        int Partway(int total, int gain) => total - gain + (int)MathF.Round(gain * share);
    }
}
