/*
 * Lays out the stamina bar as a plate with a caption, the pips and, on request, an add button.
 */
namespace App.Event.LiveEvent.Common.Components;

public sealed partial class SpView
{
    /// <summary>Five pips, with an add button at the end when the screen offers one.</summary>
    public static SpView Build(bool withAddButton) => Kit.View<SpView>(view =>
    {
        // LightGauges fills by index, so the array must keep the order in which the row shows the
        // pips.
        view._pips = [.. Enumerable.Range(0, Full).Select(index => Kit.Box(LiveLook.Pip).Sized(34, 22).Named($"Pip{index + 1}"))];
        var row = Kit.Row([Kit.Text("LIVE_EVENT_SP", size: 22).Light().Bold().OneLine(), .. view._pips.Select(pip => (Node)pip)]).Gap(6);
        // Without the button its field stays null, which SetQt allows for.
        if (withAddButton)
            row.Add(view._addSpButton = Kit.IconButton("plus", ButtonLook.Normal, () => view.OnAddSp?.Invoke()).Sized(64, 64).Named("AddSpButton"));
        return row.Pad(new Edges(16, 4)).Backed(LiveLook.Plate).Named("SpView");
    });
}
