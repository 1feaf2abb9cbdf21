/*
 * Shows the outcome of using an item: a message with its name and the count used, then a row for
 * each status value its category raises. Build assigns the message and preview fields that Init
 * writes to, so the layout must exist before Init runs. Init adds a click handler on each call, so
 * call it once per dialog; a click leads to Finish, which reports back and closes.
 */
namespace App.ItemBox;

/// <summary>What a use changed: each value before and after, the before worked out from what the server applied.</summary>
public sealed class ItemConsumeFinishController : Modal
{
    public const string TemplatePath = "ItemBox/Prefabs/ItemConsumeFinishDialog";

    CommonText _message = null!;
    Node _preview = null!;
    Action? _callback;
    bool _answered;

    public static ItemConsumeFinishController Create() =>
        ForemostCanvasController.Instance.InstantiateModal<ItemConsumeFinishController>(TemplatePath);

    public void Init(int consumedItemCount, ItemMst itemMst, ItemUse itemUse, Action? callback)
    {
        _callback = callback;
        OnClick += (_, _) => Finish();
        // An answer that names no item of the master has nothing to show but the count.
        var master = itemMst.GetByItemCd(itemUse.ItemCd);
        _message.Text = "MESSAGE_FINISH_CONSUME_ITEM".Localize(master?.ItemName ?? "", consumedItemCount);
        if (master == null) return;
        foreach (var target in ItemBoxConfig.ItemEffectTarget.GetValueOrDefault(master.CategoryCd) ?? [])
        {
            var after = (int)AfterValue(itemUse, target);
            var row = Kit.ValueChange();
            _preview.Add(row.Node);
            // With 3 items used, an effect of 10 and an after value of 80, the row runs from 50 to
            // 80.
            row.Init(ItemBoxConfig.StatusName(target), after - (int)(consumedItemCount * master.ItemEffect), after);
        }
    }

    /// <summary>
    /// The names must match those in ItemBoxConfig.ItemEffectTarget; an unmatched one gives 0 and
    /// no exception.
    /// </summary>
    static long AfterValue(ItemUse use, string target) => target switch
    {
        "StaminaPoint" => use.StaminaPoint,
        "MinigamePoint" => use.MinigamePoint,
        "LovePA" => use.LovePA,
        "LovePB" => use.LovePB,
        "ScenarioEventParameter" => use.ScenarioEventParameter,
        "LiveStaminaPoint" => use.LiveStaminaPoint,
        _ => 0,
    };

    void Finish()
    {
        if (_answered) return;
        // Set before the callback runs, so a click raised during the callback cannot invoke it
        // again.
        _answered = true;
        _callback?.Invoke();
        Destory();
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<ItemConsumeFinishController>("ITEM_CONSUME_FINISH_TITLE", modal => Kit.Column(
        modal._message = Kit.Message(),
        modal._preview = Kit.Column().Gap(8).Named("Preview"),
        Kit.Button("OK", ButtonLook.Normal).ListedIn(modal).Named("OkButton")).Gap(24));
}
