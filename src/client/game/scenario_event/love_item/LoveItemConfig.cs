using System.Globalization;

namespace App.Event.ScenarioEvent;

/// <summary>What the love item dialogs share: the label of the value they raise and its gain, the count picker and its counts, and the item's header.</summary>
public static class LoveItemConfig
{
    public static string EventParameterLabel => "SCENARIO_EVENT_EVENT_PARAMETER".Localize();

    /// <summary>The counts the picker offers, as bare figures: one to the most allowed; none when only one is possible.</summary>
    public static void FillCounts(List<string> numbers, long most)
    {
        numbers.Clear();
        if (most >= 2)
            numbers.AddRange(Enumerable.Range(1, (int)Math.Min(most, int.MaxValue)).Select(number => number.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>The event points before, and after <paramref name="count"/> items of <paramref name="effect"/> each.</summary>
    public static void ShowGain(UIChangeDataController change, long before, long effect, int count) =>
        change.Init(EventParameterLabel, (int)before, (int)(before + (effect * count)));

    public static void OpenPicker(IReadOnlyList<string> numbers, int current, Action<int> chosen)
    {
        if (numbers.Count == 0)
            return;
        var picker = ForemostCanvasController.Instance.InstantiateModal<CommonPicker>(CommonPicker.TemplatePath);
        picker.Init([.. numbers], current - 1, (button, index) =>
        {
            if (button == PickerLayout.DecideIndex && index >= 0)
                chosen(index);
        });
        picker.Modal.SetTitle("SELECT_COUNT".Localize());
        picker.Show();
    }

    public static CommonText NameLabel() => Kit.Label(size: 30).Bold().OneLine().Align(Alignment.Left).Grow();

    public static CommonText CountLabel() => Kit.Label(size: 26).Bold().OneLine().Align(Alignment.Left);

    public static Image Thumbnail() => Kit.Picture(72, 72);

    public static Node ItemHeader(Image thumbnail, CommonText name, CommonText count) =>
        Kit.Row(
                Kit.Box(Theme.Inset, thumbnail).Sized(88, 88),
                name,
                // The count beside its label, at the caption's own size, rather than a tiny label far from its number.
                Kit.Row(Kit.Caption("SCENARIO_EVENT_LOVE_ITEM_HELD").OneLine(), count).Gap(8).Pad(new Edges(16, 6)).Backed(Theme.Inset))
            .Gap(12).Wide(Theme.DialogWidth - 80);
}
