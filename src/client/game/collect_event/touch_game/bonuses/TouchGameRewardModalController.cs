/*
 * Pages through a sequence of BonusItems in a single TouchGameRewardModal, filling it anew for
 * each and waiting for a click in between. Setup must come before Show, which runs as a coroutine
 * and ends only when the modal has closed. The click handler and the coroutine meet in _goNext:
 * one raises it, the other waits for it.
 */
namespace App.Event.CollectEvent;

/// <summary>Shows the rewards a touch earned, one after another, each with its picture and name.</summary>
public sealed class TouchGameRewardModalController : Component
{
    ForemostCanvasController _foremostCanvasController = null!;
    BonusDataLoader _bonusDataLoader = null!;
    TouchGameRewardModal? _modal;
    bool _goNext;

    public void Setup(ForemostCanvasController canvas, BonusDataLoader loader) => (_foremostCanvasController, _bonusDataLoader) = (canvas, loader);

    public IEnumerator Show(IEnumerable<BonusItem> bonuses)
    {
        yield return Wait.Until(() => _bonusDataLoader.GetInitStatus() == BonusDataLoader.InitStatus.Done);
        foreach (var bonus in bonuses)
        {
            // An entry without an item has nothing to picture, so it is passed over without
            // opening the modal.
            if (bonus.Item is not { } item)
                continue;
            // The handler is attached only when a modal is created, so reusing a living one does
            // not subscribe twice.
            if (!_modal.IsAlive())
            {
                _modal = _foremostCanvasController.InstantiateModal<TouchGameRewardModal>(TouchGameRewardModal.TemplatePath);
                _modal.OnClick += HandleModalButtons;
            }
            // The click that dismissed the previous reward left this true; without the reset the
            // wait below would end at once.
            _goNext = false;
            _modal.BonusTitle.Text = bonus.Title;
            // Awaited before the modal is first shown, so it opens with its picture in place.
            yield return _bonusDataLoader.LoadItemThumbnail(_modal.Thumbnail, item, null);
            _modal.BonusItemName.Text = _bonusDataLoader.GetDisplayPresentName(item);
            _modal.Parameter.Show(_bonusDataLoader, item);
            // Only the first reward opens the modal and sets off the burst; later ones change its
            // contents in place.
            if (!_modal.IsShowing())
            {
                _foremostCanvasController.ShowModal(_modal);
                _modal.Burst();
            }
            yield return Wait.Until(() => _goNext);
        }
        // False when no bonus had an item, since no modal was opened then.
        if (_modal.IsAlive() && _modal.IsShowing())
        {
            _modal.Close();
            yield return Wait.While(() => _modal.IsAlive() && _modal.IsShowing());
        }
    }

    public void HandleModalButtons(Modal modal, int buttonIndex) => _goNext = true;
}

/// <summary>One reward at a time, in a burst of light.</summary>
public sealed class TouchGameRewardModal : Modal
{
    public const string TemplatePath = "CollectEvent/Prefabs/TouchGameRewardModal";

    public CommonText BonusTitle { get; private set; } = null!;
    public CommonText BonusItemName { get; private set; } = null!;
    public Image Thumbnail { get; private set; } = null!;
    public BonusItemParameterView Parameter { get; private set; } = null!;
    Particles _glitter = null!;

    public void Burst() => _glitter.Play();

    /// <summary>
    /// Registered under the same path that Show instantiates, and it fills the properties Show
    /// writes to.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<TouchGameRewardModal>("COLLECT_EVENT_TOUCH_GAME_REWARD_TITLE", modal => Kit.Column(
        modal.BonusTitle = Kit.Label(size: 26).Tinted(Theme.Pink).Bold().OneLine().Named("RewardTitle"),
        Kit.Group(
                (modal._glitter = TouchGameLook.RewardGlitter()).Node,
                modal.Thumbnail = Kit.Picture(180, 180).Named("RewardThumbnail"))
            .Sized(220, 220),
        modal.BonusItemName = Kit.Label(size: 30).Bold().Named("RewardName"),
        BonusItemParameterViewBuild(modal),
        Kit.Caption("RECEIVABLE_FROM_PBOX"),
        Kit.Button("OK", ButtonLook.Normal, () => modal.OnClickButton(modal, 0)).Named("RewardOk")).Gap(16));

    /// <summary>
    /// Both pairs start hidden, and the view receives each pair with its value label, so it can
    /// reveal the one that suits the item.
    /// </summary>
    static Node BonusItemParameterViewBuild(TouchGameRewardModal modal)
    {
        var (avatar, card) = (Kit.Label(size: 26).Bold().OneLine(), Kit.Label(size: 26).Bold().OneLine());
        var avatarBase = Kit.Row(Kit.Text("CHARM_VALUE").OneLine(), avatar).Gap(8).Hidden();
        var cardBase = Kit.Row(Kit.Text("LABEL_PARAMETER").OneLine(), card).Gap(8).Hidden();
        var row = Kit.Row(avatarBase, cardBase).Named("RewardParameter");
        modal.Parameter = row.Attach(new BonusItemParameterView());
        modal.Parameter.Setup(avatarBase, avatar, cardBase, card);
        return row;
    }
}
