using Halden.CommonUI.CardThumbnail;

namespace App.Event.ScenarioEvent;

/// <summary>
/// A card that supports the player in the event's mini game: its picture with its skill mark, whether it leads her deck
/// or comes with her guest, and its strength, in the skill's colour when it has a skill for the event.
/// </summary>
public sealed class SupportCardView : Component
{
    public enum CardKind { Leader = 0, Normal = 1, Guest = 2 }

    const TextTypeStatus _skillColor = TextTypeStatus.SkillEffectParameter;

    Node _leaderIndicator = null!;
    Node _guestIndicator = null!;
    CardThumbnailView _thumbnail = null!;
    CommonText _value = null!;
    Node _parameterObj = null!;

    /// <summary>A negative strength hides it. Neither a hidden strength nor the colour is set back by a later call.</summary>
    public void Setup(CardKind kind, Texture? thumbnail, bool hasSkill, long parameter)
    {
        _thumbnail.Setup(thumbnail, hasSkill ? SkillEventType.ScenarioEvent : SkillEventType.Undefined);
        _leaderIndicator.SetActive(kind == CardKind.Leader);
        _guestIndicator.SetActive(kind == CardKind.Guest);
        if (parameter < 0)
            _parameterObj.SetActive(false);
        else
            _value.Text = parameter.ToString("N0", LanguageManager.Culture);
        if (hasSkill)
            _value.TextColor = _skillColor;
    }

    public void Show(bool visible) => Node.SetActive(visible);

    public void Hide()
    {
        foreach (var child in Node.Children)
            child.SetActive(false);
    }

    public static SupportCardView Build(float size) => Kit.View<SupportCardView>(view =>
    {
        view._thumbnail = Kit.CardThumbnail(size);
        return Kit.Column(
                Kit.Group(
                        view._thumbnail.Node,
                        view._leaderIndicator = Kit.Chip("SCENARIO_EVENT_SUPPORT_LEADER", Theme.VioletPill).At(Alignment.TopLeft, -8, -8).Floating().Named("Leader"),
                        view._guestIndicator = Kit.Chip("MINIGAME_TOP_GUEST", Theme.PinkPill).At(Alignment.TopLeft, -8, -8).Floating().Named("GuestMark"))
                    .Sized(size, size).Backed(Theme.Inset),
                view._parameterObj = Kit.Row(Kit.Icon("heart", 24, Theme.Pink), view._value = Kit.Label(size: 24).Light().Bold().OneLine().Named("Value"))
                    .Gap(4).Named("Parameter"))
            .Gap(6).Named("SupportCard");
    });
}
