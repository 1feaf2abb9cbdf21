using Halden.Story.Brindle.Models.Stories;

namespace Halden.Story.Brindle.Dialogs;

/// <summary>A chapter's name over a row of lamps, one for each episode.</summary>
public sealed class DialogProgressionGauge : Component
{
    CommonText _caption = null!;
    Node[] _gaugePanles = null!;

    public string Caption
    {
        set => _caption.Text = value;
    }

    public static DialogProgressionGauge Build() => Kit.View<DialogProgressionGauge>(gauge => Kit.Column(
        gauge._caption = Kit.Label(size: 32).Tinted(Theme.Violet).Bold().Named("ChapterNo"),
        Kit.Group([
            Kit.Box(Theme.GaugeTrack).Sized(384, 6).At(Alignment.Center),
            .. gauge._gaugePanles = [.. Enumerable.Range(0, UserChapterStatus.ReadThrough + 1).Select(Lamps)],
        ]).Sized(440, 64)).Gap(12));

    public void SetProgression(int progression) =>
        _gaugePanles[Math.Clamp(progression, 0, _gaugePanles.Length - 1)].SetActive(true);

    static Node Lamps(int current) =>
        Kit.Row([.. Enumerable.Range(1, StoryChapter.LastTicketNoInChapter).Select(number => Lamp(number, current))]).Gap(40)
            .Hidden();

    static Node Lamp(int number, int current) => Kit.Box(
        number == current ? Theme.PinkPill : number < current ? Theme.VioletPill : Theme.GaugeTrack,
        Kit.Label(size: 26).Showing($"{number}").Tinted(number <= current ? Color.White : Theme.Muted).Bold()).Sized(56, 56);
}
