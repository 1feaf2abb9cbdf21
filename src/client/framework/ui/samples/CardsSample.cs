/*
 * Builds a three-column grid of card thumbnails above a line of text that reports what was tapped
 * or held. Build makes the grid empty; OnStartRoutine fills it only once the card package has
 * loaded, because each thumbnail takes its texture from that package.
 */
using System.Globalization;
namespace Halden.CommonUI.Samples;

/// <summary>Each partner's first card as a thumbnail, some with their marks, to be tapped or held.</summary>
sealed class CardsSample : Component
{
    Node _grid = null!;
    CommonText _report = null!;

    public static CardsSample Build() => Kit.View<CardsSample>(sample => Kit.Panel(
        sample._grid = Kit.Grid(3, 196, 196),
        sample._report = Kit.Text("SAMPLE_CARD_HINT", TextTypeStatus.Alert)).Top(y: Theme.Gap, sides: Theme.Gap));

    protected override IEnumerator OnStartRoutine()
    {
        var package = new PackageTextureCard();
        yield return SamplePackages.Load(package);
        foreach (var partner in Enumerable.Range(1, SampleData.Partners))
        {
            var (thumbnail, name) = (Kit.CardThumbnail(196).Named($"Card{partner}"), SampleData.PartnerName(partner));
            _grid.Add(Kit.Tappable(thumbnail, () => _report.Text = "SAMPLE_PICKED".Localize(name))
                .WithLongPress(() => _report.Text = "SAMPLE_CARD_HELD".Localize(name)));
            // Partners 5 and 10 get the pickup mark and 1, 5 and 9 the skill mark, so partner 5
            // shows both together.
            thumbnail.EnablePickup = partner % 5 == 0;
            thumbnail.SetSkillEffect(partner % 4 == 1 ? SkillEventType.ScenarioEvent : SkillEventType.Undefined);
            // Not waited for, so the loads overlap and may finish in any order. Partner 3 gives
            // the key 2031.
            StartRoutine(package.LoadThumbnail(thumbnail.SetTexture, string.Create(CultureInfo.InvariantCulture, $"2{partner:D2}1"), this));
        }
    }
}
