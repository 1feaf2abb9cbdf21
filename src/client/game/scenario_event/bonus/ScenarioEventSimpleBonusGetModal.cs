namespace App.Event.ScenarioEvent;

/// <summary>One reward of the event in a small dialog: its name, its first present and that present's picture.</summary>
public sealed partial class ScenarioEventSimpleBonusGetModal : Modal
{
    public const string TemplatePath = "ScenarioEvent/Prefabs/SimpleBonusGetModal";

    public Image ThumbnailImage { get; private set; } = null!;
    public CommonText BonusNameText { get; private set; } = null!;
    public CommonText ContentsText { get; private set; } = null!;
    public Action? ModalCloseCallback { get; set; }

    /// <summary>Fills the dialog with a reward and shows it; <paramref name="closed"/> runs once it has gone.</summary>
    public static void Open(EventMst.ScenarioEvent.Bonus bonus, PresentDatabase presentDatabase, Action? closed = null)
    {
        var modal = ForemostCanvasController.Instance.InstantiateModal<ScenarioEventSimpleBonusGetModal>(TemplatePath);
        modal.SetTitle("SCENARIO_EVENT_ENTRYBONUS_GET_MODAL_TITLE".Localize());
        modal.BonusNameText.Text = bonus.bonus_name;
        var present = bonus.present_list.FirstOrDefault();
        modal.ContentsText.Text = present is null ? "" : presentDatabase.GetPresentName(present);
        modal.ModalCloseCallback = closed;
        modal.Show();
        if (present is not null)
            modal.StartRoutine(presentDatabase.LoadPresentThumbnail(modal.ThumbnailImage, present, null));
    }

    /// <summary>Any button closes it; its callback runs as it goes.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        OnClick += (_, _) => Close();
        OnDismiss += () =>
        {
            Log.Info("Modal. OnDismiss");
            ModalCloseCallback?.Invoke();
        };
    }
}
