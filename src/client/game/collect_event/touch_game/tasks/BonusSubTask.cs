namespace App.Event.CollectEvent;

/// <summary>Shows the gathered rewards one by one, run by a task that waits for it.</summary>
public sealed class BonusSubTask : TouchGameTask
{
    public IEnumerator ShowBonus(bool clearMode)
    {
        var bonuses = Controller.Bonuses;
        var shown = bonuses.GetNormalBonuses(Controller.CollectItemData.TotalUsage);
        if (clearMode)
            shown = shown.Concat(bonuses.GetClearBonuses());
        yield return Controller.ModalControllers.RewardModal.Show([.. shown]);
    }
}
