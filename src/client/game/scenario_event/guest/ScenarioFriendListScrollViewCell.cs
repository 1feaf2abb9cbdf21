using App.Common.CardThumbnail;
using App.Event.ScenarioEvent.UserApi;
using Halden.CommonUI.CardThumbnail;

namespace App.Event.ScenarioEvent;

/// <summary>
/// A candidate guest for the mini game: her leader card with its mark when it helps in this event, her name, whether she
/// is a friend, and the card's rarity. A tap chooses her.
/// </summary>
public sealed class ScenarioFriendListScrollViewCell : Component
{
    CardThumbnailView _thumbnail = null!;
    Node _friendIcon = null!;
    Node _guestIcon = null!;
    CommonText _nickname = null!;
    CommonText _parameter = null!;
    Node _rarity = null!;
    CardThumbnailCache _cache = null!;
    Action<ScenarioFriendList.Friend>? _onSelect;
    ScenarioFriendList.Friend _friend = null!;
    int _cardRarity;

    public void Setup(ScenarioFriendList.Friend friend, SkillEventType eventType, int cardRarity)
    {
        (_friend, _cardRarity) = (friend, cardRarity);
        _thumbnail.SetSkillEffect(eventType);
        Node.Name = $"Guest_{friend.FriendSearchCode}";
    }

    /// <summary>A rarity above the table's last shows no label.</summary>
    public void RefreshCellInner()
    {
        _cache.SetTexture(_friend.LeaderCardInfo.CardCd, _thumbnail);
        _friendIcon.SetActive(_friend.IsFriend);
        _guestIcon.SetActive(!_friend.IsFriend);
        _nickname.Text = _friend.Nickname;
        _parameter.Text = Const.RarityStrings.ElementAtOrDefault(_cardRarity) ?? "";
        _rarity.SetActive(_parameter.Text != "");
    }

    public void InvokeGuestSelectedEvent() => _onSelect?.Invoke(_friend);

    public static ScenarioFriendListScrollViewCell Build(CardThumbnailCache cache, Action<ScenarioFriendList.Friend> onSelect) =>
        Kit.View<ScenarioFriendListScrollViewCell>(cell =>
        {
            (cell._cache, cell._onSelect) = (cache, onSelect);
            cell._thumbnail = Kit.CardThumbnail(120);
            var row = Kit.Row(
                    cell._thumbnail.Node,
                    Kit.Column(
                            cell._nickname = Kit.Label(size: 30).Bold().OneLine().Align(Alignment.Left).Wide(360),
                            Kit.Row(
                                cell._friendIcon = Kit.Chip("SCENARIO_EVENT_SELECT_GUEST_FRIEND", Theme.PinkPill),
                                cell._guestIcon = Kit.Chip("SCENARIO_EVENT_SELECT_GUEST_GUEST", Theme.VioletPill),
                                // The leader card's rarity, as a mark beside the tag rather than a letter in mid-row.
                                cell._rarity = Kit.Chip(cell._parameter = Kit.Label(size: Theme.CaptionSize).Bold().OneLine(), Theme.GoldPill)
                                    .Named("Rarity"))
                                .Gap(8))
                        .Gap(8).Align(Alignment.Left),
                    Kit.Spacer(),
                    Kit.Icon("next", 40, Theme.Violet))
                .Gap(20).Pad(new Edges(20, 12)).Wide(702).Backed(Theme.Card);
            return Kit.Tappable(row, cell.InvokeGuestSelectedEvent).Node;
        });
}
