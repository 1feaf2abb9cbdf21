/*
 * Draws one reward as a square with a picture, a count, a frame for the next day and a stamp.
 * Build creates it hidden at any size, and Show fills and reveals it. The two marks are switched
 * separately by the owner, so Show leaves them as they are.
 */
namespace App.LoginBonus;

/// <summary>One reward of a login card. It is hidden until it is given one.</summary>
public sealed class LoginBonusItemControl : Component
{
    Image _itemImage = null!;
    CommonText _counterText = null!;
    Node _nextImageObject = null!;
    Node _clearImageObject = null!;

    public Sprite? ItemSprite { get => _itemImage.Sprite; set => _itemImage.Sprite = value; }

    /// <summary>"+3" and the like; empty for a single one.</summary>
    public string CounterMessage { get => _counterText.Text; set => _counterText.Text = value; }

    /// <summary>Marks the reward as tomorrow's.</summary>
    public bool EnableNextMessage { get => _nextImageObject.ActiveSelf; set => _nextImageObject.SetActive(value); }

    /// <summary>Stamps the reward as received.</summary>
    public bool EnableClearImage { get => _clearImageObject.ActiveSelf; set => _clearImageObject.SetActive(value); }

    /// <summary>
    /// Stamp and count grow with the slot: a size of 102 gives a stamp of 55.5 and one of 176 gives
    /// 74, the fixed 30 keeping it readable on small slots.
    /// </summary>
    public static LoginBonusItemControl Build(float size) => Kit.View<LoginBonusItemControl>(slot => Kit.Box(
            Theme.Inset,
            slot._itemImage = Kit.Picture(0, 0).Fill(6),
            slot._nextImageObject = Kit.Box(
                    Theme.FocusedField with { Fill = [Color.Clear] },
                    Kit.Chip("LOGIN_BONUS_NEXT", Theme.PinkPill).Pad(new Edges(10, 0)).At(Alignment.TopLeft, -4, -2))
                .Named("Next").Hidden(),
            slot._clearImageObject = Stamp(30 + size / 4),
            slot._counterText = Kit.Label(size: size * 0.22f).Light().Bold().OneLine().Outlined()
                .At(Alignment.BottomRight, 6).Named("Count"))
        .Sized(size, size).Hidden());

    public void Show(Sprite? picture, float count)
    {
        ItemSprite = picture;
        // A count of 3 reads "+3"; 1 gives no text, and neither does the 0 passed for a panel
        // without an item.
        CounterMessage = count > 1 ? string.Create(LanguageManager.Culture, $"+{count:0}") : "";
        Node.SetActive(true);
    }

    /// <summary>Comes down on its slot when it is shown.</summary>
    static Node Stamp(float size)
    {
        // The box shrinks from 2.2 times its size and turns from -20 to 10 degrees within 0.3
        // seconds. It sits inside a group, which carries the placing and is what EnableClearImage
        // switches, so the motion does not disturb the position.
        var stamp = Kit.Box(HomeLook.Stamp, Kit.Icon("check", size * 0.66f, Theme.Pink));
        stamp.Node.Animate(new KeyframeClip("Press")
            .Track("", Channel.Scale, (0, 2.2f), (0.3f, 1, Ease.InQuad))
            .Track("", Channel.Rotation, (0, -20), (0.3f, 10)));
        return Kit.Group(stamp).Sized(size, size).At(Alignment.TopLeft, -2, -2).Named("Stamp").Hidden();
    }
}
