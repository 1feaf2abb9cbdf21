namespace App.Common;

/// <summary>The dialog in which the player chooses how many to buy, use or exchange: 1 to the largest count there is.</summary>
public static class CountPicker
{
    /// <summary>Calls back with the chosen count once the choice is confirmed. No counts open nothing, and give null.</summary>
    public static CommonPicker? Open(long most, int current, string titleKey, Action<int> chosen)
    {
        if (most < 1) return null;
        var picker = ForemostCanvasController.Instance.InstantiateModal<CommonPicker>(CommonPicker.TemplatePath);
        picker.Init(Labels(most), current - 1, (button, index) =>
        {
            if (button == PickerLayout.DecideIndex) chosen(index + 1);
        });
        picker.Modal.SetTitle(titleKey.Localize());
        picker.Show();
        return picker;
    }

    /// <summary>A choice among labels. The callback gets the button (1 decides) and the marked index.</summary>
    public static void OpenLabels(IEnumerable<string> labels, int current, string titleKey, Action<int, int> answered)
    {
        var picker = ForemostCanvasController.Instance.InstantiateModal<CommonPicker>(CommonPicker.TemplatePath);
        picker.Init(labels, current, answered);
        picker.Modal.SetTitle(titleKey.Localize());
        picker.Show();
    }

    /// <summary>"1個" to the count, no more than a list can sensibly hold: each row says what it counts.</summary>
    public static List<string> Labels(long most) =>
        [.. Enumerable.Range(1, (int)Math.Clamp(most, 0, 9999)).Select(count => "LABEL_PURCHASE_NUMBER_WITH_UNIT".Localize(count))];
}
