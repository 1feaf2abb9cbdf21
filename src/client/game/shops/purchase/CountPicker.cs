using System.Globalization;

namespace App.Common;

/// <summary>The dialog in which the player chooses how many to buy, use or exchange: 1 to the largest count there is.</summary>
public static class CountPicker
{
    /// <summary>
    /// Calls back with the chosen count once the choice is confirmed. No counts open nothing, and give null. With a parent
    /// the picker is placed under it, and goes with it.
    /// </summary>
    public static CommonPicker? Open(long most, int current, string titleKey, Action<int> chosen, Node? parent = null)
    {
        if (most < 1) return null;
        var picker = parent == null
            ? ForemostCanvasController.Instance.InstantiateModal<CommonPicker>(CommonPicker.TemplatePath)
            : Templates.Create<CommonPicker>(CommonPicker.TemplatePath, parent);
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

    /// <summary>The decimal texts "1", "2", … up to the count; none for a count below 1.</summary>
    public static List<string> Labels(long most) =>
        [.. Enumerable.Range(1, (int)Math.Clamp(most, 0, int.MaxValue)).Select(count => count.ToString(CultureInfo.InvariantCulture))];
}
