/*
 * Shows a dialog with a message and a change of the gem count, laid out by Build and filled by
 * Init.
 */
namespace App.GemShop.Controller;

/// <summary>The gems held before and after a purchase.</summary>
public sealed class GemValueChangeVeiwer : Modal
{
    public const string TemplatePath = "GemShop/Prefabs/GemValueChangeVeiwer";

    CommonText _content = null!;
    UIChangeDataController _change = null!;

    /// <summary>
    /// Writes into the parts that Build has put in the fields, so the dialog must be created from
    /// its template first.
    /// </summary>
    public void Init(string text, int before, int after)
    {
        _content.Text = text;
        _change.Init("GEM".Localize(), before, after, false);
    }

    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<GemValueChangeVeiwer>("GEM_SHOP_COMPLETE_TITLE", modal => Kit.Column(
            modal._content = Kit.Message(),
            modal._change = Kit.ValueChange(),
            Kit.Button("OK", ButtonLook.Normal).Tagged(CloseButtonTag).ListedIn(modal)).Gap(24))
        .Set(modal => modal.IsAutoCloseWithDestroyEnable = true);
}
