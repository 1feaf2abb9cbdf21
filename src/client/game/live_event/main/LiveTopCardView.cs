using App.Event.LiveEvent.Common.Components;
using Halden.CommonUI.CardThumbnail;

namespace App.Event.LiveEvent.Main;

/// <summary>A card on the preparation screen: a deck member, the guest or a support member, with what it brings.</summary>
public sealed partial class LiveTopCardView : Component
{
    public enum CardKind { Leader, Normal, Guest }

    CardThumbnailView _thumbnail = null!;
    Node _leaderIndicator = null!, _guestIndicator = null!, _content = null!, _emptyPlace = null!;
    CommonText _appeal = null!;

    public void Setup(CardKind kind, Texture? thumbnail, bool hasSkill, long appealPoint)
    {
        Show(true);
        _thumbnail.Setup(thumbnail, hasSkill ? SkillEventType.LiveEvent : SkillEventType.Undefined);
        _leaderIndicator.SetActive(kind == CardKind.Leader);
        _guestIndicator.SetActive(kind == CardKind.Guest);
        _appeal.Text = appealPoint.ToString("N0", LanguageManager.Culture);
        _appeal.Color = hasSkill ? LiveLook.Voltage : Color.White;
    }

    public void Show(bool visible)
    {
        _content.SetActive(visible);
        if (visible) _emptyPlace.SetActive(false);
    }

    /// <summary>An empty slot keeps its place.</summary>
    public void Hide() => Show(false);

    /// <summary>A deck's free place: kept, and drawn as an empty frame so that the row does not look cut short.</summary>
    public void ShowEmptyPlace()
    {
        Show(false);
        _emptyPlace.SetActive(true);
    }
}
