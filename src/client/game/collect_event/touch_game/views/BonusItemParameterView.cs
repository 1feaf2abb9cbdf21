/*
 * Shows a reward's charm figure in one of two places, one for avatar items and one for everything
 * else. Setup must hand over the nodes and texts before Show is called.
 */
using System.Globalization;

namespace App.Event.CollectEvent;

/// <summary>The charm figure of a reward card or avatar item in the reward modal; nothing for other rewards.</summary>
public sealed class BonusItemParameterView : Component
{
    Node _avatarParamBase = null!;
    CommonText _avatarParam = null!;
    Node _cardParamBase = null!;
    CommonText _cardParam = null!;

    public void Setup(Node avatarBase, CommonText avatarParam, Node cardBase, CommonText cardParam) =>
        (_avatarParamBase, _avatarParam, _cardParamBase, _cardParam) = (avatarBase, avatarParam, cardBase, cardParam);

    public void Show(BonusDataLoader loader, CollectMst.Item item)
    {
        var parameter = loader.GetPresentCharmParameter(item);
        var isAvatar = item.item_type == CollectMst.Item.ItemType.Avatar;
        // At most one base is visible: a figure of 12 on an avatar item shows only the avatar
        // base, while a figure of 0 hides both.
        _cardParamBase.SetActive(parameter >= 1 && !isAvatar);
        _avatarParamBase.SetActive(parameter >= 1 && isAvatar);
        (isAvatar ? _avatarParam : _cardParam).Text = parameter.ToString(CultureInfo.InvariantCulture);
    }
}
