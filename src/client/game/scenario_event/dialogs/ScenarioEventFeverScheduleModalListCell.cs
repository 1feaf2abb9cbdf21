namespace App.Event.ScenarioEvent;

/// <summary>One fever: its period, and a mark for a double or a triple fever. A fever that multiplies unevenly has no mark.</summary>
public sealed partial class ScenarioEventFeverScheduleModalListCell : Component
{
    Node icon2 = null!;
    Node icon3 = null!;
    Node _mark = null!;
    CommonText text = null!;
    CommonText _note = null!;

    public void SetUP(EventMst.ScenarioEvent.Fever fever)
    {
        icon2.SetActive(IsTimes(fever, 2f));
        icon3.SetActive(IsTimes(fever, 3f));
        // Without a mark the period starts at the row's edge instead of after an empty gap.
        _mark.SetActive(icon2.ActiveSelf || icon3.ActiveSelf);
        text.Text = Formatter.FormatBasicFeverPeriod(fever);
        _note.Text = fever.fever_text;
        _note.Node.SetActive(fever.fever_text != "");
        Node.SetActive(true);
    }

    internal static bool IsTimes(EventMst.ScenarioEvent.Fever fever, float times) =>
        fever.fever_grant_parameter == times && fever.fever_grant_gold == times;
}
