/*
 * Shows a chapter label, a message and a string of lamps in one glass box. SetGaugeParameter fills
 * all three from the same route, chapter and position, so that they agree.
 */
namespace App.StoryScene.TicketComplete.Views;

/// <summary>Says which ticket has been read, and shows its place in the chapter.</summary>
public sealed class ProgressionGauge : Component
{
    public const float Height = 148;

    /// <summary>
    /// Sets the number of lamps, so positions 1 to 5 have one. A position of 6 would still be
    /// written in the message, but would light nothing.
    /// </summary>
    const int TicketsInChapter = 5;

    CommonText _chapterNo = null!;
    CommonText _message = null!;
    LampTrack _lamps = null!;

    public static ProgressionGauge Build() => Kit.View<ProgressionGauge>(gauge => Kit.Column(
            gauge._message = Kit.Label(size: 26).Light().Bold().OneLine().Named("Message"),
            Kit.Row(
                gauge._chapterNo = Kit.Label(size: 26).Tinted(Theme.Gold).Serif().Bold().OneLine().Wide(170).Named("Chapter"),
                gauge._lamps = LampTrack.Build(TicketsInChapter, 430)))
        .Gap(16).Pad(new Edges(28, 0)).Sized(ResultKit.PanelWidth, Height).Backed(Theme.Glass).Named("Progression"));

    public void SetGaugeParameter(string? route, int chapterNo, int positionInChapter)
    {
        SetChapterNumber(route, chapterNo);
        SetReadCompleteMessage(route, chapterNo, positionInChapter);
        SetGauge(positionInChapter);
    }

    void SetChapterNumber(string? route, int chapterNo) => _chapterNo.Text = ChapterLabel.Of(route, chapterNo);

    /// <summary>
    /// The chapter number is passed on only when there is no route: chapter 3, position 2 gives
    /// both numbers, while route "a" gives just the 2.
    /// </summary>
    void SetReadCompleteMessage(string? route, int chapterNo, int positionInChapter) => _message.Text = route switch
    {
        null or "" => "READ_COMPLETE_MESSAGE".Localize(chapterNo, positionInChapter),
        "a" => "READ_COMPLETE_ROUTE_A_MESSAGE".Localize(positionInChapter),
        _ => "READ_COMPLETE_ROUTE_B_MESSAGE".Localize(positionInChapter),
    };

    void SetGauge(int positionInChapter) => _lamps.LightUpTo(positionInChapter);
}
