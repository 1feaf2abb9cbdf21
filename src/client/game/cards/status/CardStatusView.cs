using App.Common.TensionGauge;
using static App.Common.TensionGauge.TensionGaugeManager;

namespace App.Common.CardStatusParts;

/// <summary>Three lines about a card: its grade, charm and experience, or else its three tensions.</summary>
public sealed class CardStatusView : Component
{
    Node _progress = null!;
    Node _tensions = null!;
    EvolutionLevelManager _evolutionLevelManager = null!;
    ExperienceGaugeManager _experienceGaugeManager = null!;
    Label _charmParameter = null!;
    TensionGaugeManager _gaugeOfftime = null!;
    TensionGaugeManager _gaugeLove = null!;
    TensionGaugeManager _gaugeLive = null!;
    string? _charmFormat;

    /// <summary>With titles, each line says what it shows; without, icons and colours do.</summary>
    /// <remarks>
    /// A <paramref name="charmFormat"/> writes the charm of the card's grade in that form instead of the common grouped one
    /// ("{0:#,#}" leaves 0 blank), and leaves the text as it was when the master lacks that grade.
    /// </remarks>
    public static CardStatusView Build(float width, float rowHeight, bool withTitles = false, string? charmFormat = null) => Kit.View<CardStatusView>(view =>
    {
        view._charmFormat = charmFormat;
        var size = rowHeight * 0.8f;
        view._progress = Lines(
            Line("CARD_GRADE", view._evolutionLevelManager = EvolutionLevelManager.Build(size + 2)),
            Line(
                "CARD_CHARM",
                Kit.Icon("heart", size, Theme.Pink),
                view._charmParameter = Kit.Label(size: size).Bold().OneLine().Named("Charm")),
            Line("CARD_EXPERIENCE", view._experienceGaugeManager = ExperienceGaugeManager.Build(size).Grow()));
        view._tensions = Lines(
            Line("CARD_TENSION_NORMAL", view._gaugeOfftime = TensionGaugeManager.Build(GaugeType.Normal, size).Grow()),
            Line("CARD_TENSION_EVENT", view._gaugeLove = TensionGaugeManager.Build(GaugeType.Event, size).Grow()),
            Line("CARD_TENSION_LIVE", view._gaugeLive = TensionGaugeManager.Build(GaugeType.Live, size).Grow()));
        return Kit.Group(view._progress, view._tensions.Hidden()).Sized(width, rowHeight * 3).Named("Status");

        static Node Lines(params Node[] lines) => Kit.Column(lines).Gap(0);

        Node Line(string titleKey, params Node[] content) => (withTitles
                ? Kit.Row(Kit.Caption(titleKey).OneLine().Align(Alignment.Left).Wide(96)).Align(Alignment.Left)
                : Kit.Row())
            .With(content).Gap(6).Sized(width, rowHeight);
    });

    public void Show(CardListPlus card, DisplayMode mode)
    {
        _progress.SetActive(mode == DisplayMode.card);
        _tensions.SetActive(mode == DisplayMode.chara);
        _evolutionLevelManager.SetEvolutionLevelImage(card.Master, card.EvolutionCount);
        _experienceGaugeManager.SetExperienceGaugeImage(card.Master, card.ExperiencePoint);
        if (_charmFormat is not { } format) _charmParameter.Text = "NUM_WITH_COMMA".Localize(card.Parameter);
        else if (card.Master.GetEvolutionInfo(card.EvolutionCount) is { } grade)
            _charmParameter.Text = string.Format(LanguageManager.Culture, format, grade.Parameter);
        _gaugeOfftime.Init(card.NormalTension);
        _gaugeLove.Init(card.EventTension);
        _gaugeLive.Init(card.LiveTension);
    }
}
