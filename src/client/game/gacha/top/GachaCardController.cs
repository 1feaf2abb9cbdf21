using R3;
using App.GachaScene.Models;
namespace App.GachaScene;

/// <summary>
/// One card lottery's page: its logo, a pick-up card with its rarity's glow, name and parameter or description, and its
/// end. With two pick-ups or more the page cross-fades from one to the next, through a back set of the same parts.
/// </summary>
public sealed partial class GachaCardController : Component
{
    public const string DefaultGachaCode = "0";

    Image _logoImage = null!;
    CommonText _cardTermText = null!;
    Node _termLine = null!;
    PickupFace _front = null!, _back = null!;
    Node _changeButton = null!;
    GenericResourceLoader _genericResourceLoader = null!;
    float _alpha = 1;

    public ReactiveProperty<bool> IsCardChangeTap { get; } = new();

    public bool IsLoaded { get; private set; }

    public bool IsSkip { get; set; }

    public GachaTopDataClass Lottery { get; private set; } = null!;

    public int OldIndex { get; private set; }

    public bool IsOverlap { get; private set; }

    public Sprite? CardSprite => CardImage.Sprite;

    /// <summary>The long card picture in front, and the one behind it that the next pick-up fades in on.</summary>
    public Image CardImage => _front.Card;

    public Image CardImageBack => _back.Card;

    public IEnumerator Init(GachaTopDataClass lottery, int index, GenericResourceLoader loader)
    {
        (OldIndex, Lottery, _genericResourceLoader) = (index, lottery, loader);
        var hasPickups = lottery.CardInfo.Count > 0;
        yield return loader.LoadSprite<PackageTextureGacha>(_logoImage, $"{GachaPaths.Code(hasPickups ? lottery.GachaCode : DefaultGachaCode)}/logo.png");
        _changeButton.SetActive(lottery.CardInfo.Count > 1);
        if (hasPickups)
            yield return _front.Show(lottery.CardInfo[Math.Clamp(index, 0, lottery.CardInfo.Count - 1)], loader);
        else
            yield return _front.ShowDefault(loader);
        _back.Group.Alpha = 0;
        _termLine.SetActive(lottery.EndTimeLabel != "");
        _cardTermText.Text = "GACHA_TERM".Localize(lottery.EndTimeLabel);
        IsLoaded = true;
    }

    public void OnTapImageChangeButton() => IsCardChangeTap.Value = true;

    /// <summary>Cross-fades to another pick-up. Refused while one runs.</summary>
    public bool OverlapInit(int index, Action<Sprite?>? callback)
    {
        if (IsOverlap || Lottery.CardInfo.Count == 0) return false;
        (IsOverlap, _alpha) = (true, 1);
        StartRoutine(Overlap(index % Lottery.CardInfo.Count, callback));
        return true;
    }

    IEnumerator Overlap(int index, Action<Sprite?>? callback)
    {
        yield return _back.Show(Lottery.CardInfo[index], _genericResourceLoader);
        callback?.Invoke(CardImageBack.Sprite);
        while (_alpha > 0)
        {
            _alpha = IsSkip ? 0 : MathF.Max(0, _alpha - (GachaConst.FadePerSecond * Time.Delta));
            (_front.Group.Alpha, _back.Group.Alpha) = (_alpha, 1 - _alpha);
            if (_alpha > 0) yield return null;
        }

        IsSkip = false;
        OldIndex = index;
        ResetImage();
    }

    /// <summary>Copies the back set to the front and shows the front alone.</summary>
    public void ResetImage()
    {
        _front.CopyFrom(_back);
        (_front.Group.Alpha, _back.Group.Alpha) = (1, 0);
        IsOverlap = false;
    }
}
