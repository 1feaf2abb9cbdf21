namespace App.Event.ScenarioEvent;

/// <summary>Shows a bonus the server has granted: one pop-up for each of its rewards, each until the screen is touched.</summary>
public static class BonusGet
{
    public static IEnumerator Show(EventMst.ScenarioEvent.Bonus bonus, PresentInfo? info)
    {
        var popup = ForemostCanvasController.Instance.InstantiateModal<BonusGetAnimationController>(
            BonusGetAnimationController.TemplatePath);
        var title = "BONUS_GET_ANIMATION_TITLE".Localize(bonus.bonus_name);
        foreach (var present in bonus.present_list)
        {
            if (info?.FindPresent(present.present_cd) is not { } found)
                continue;
            popup.Clear();
            UIManager.Instance.InputOK();
            yield return popup.ShowAnimation(title, found.Description, "RECEIVABLE_FROM_PBOX".Localize(), null, "2069");
            UIManager.Instance.InputNG();
        }
        popup.Close();
    }
}
