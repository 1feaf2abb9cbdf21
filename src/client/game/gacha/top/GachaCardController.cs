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

    /// <summary>The glow of one rarity: its picture and its tint.</summary>
    public sealed record CardEffect(string Texture, Color Material);

    // From N up; a rarity below has none.
    readonly CardEffect[] _cardEffects = [.. PickupFace.RarityGlows.Select(tint => new CardEffect("Card/Rays", tint))];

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

    /// <summary>The glow picture of the pick-up in front.</summary>
    public string EffectSpriteName { get; private set; } = "";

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
            yield return Show(_front, lottery.CardInfo[Math.Clamp(index, 0, lottery.CardInfo.Count - 1)]);
        else
            yield return _front.ShowDefault(loader);
        _back.Group.Alpha = 0;
        _termLine.SetActive(lottery.EndTimeLabel != "");
        _cardTermText.Text = "LIVE_EVENT_MYPAGE_RANKING_PERIOD".Localize(lottery.EndTimeLabel);
        IsLoaded = true;
    }

    public void OnTapImageChangeButton() => IsCardChangeTap.Value = true;

    IEnumerator Show(PickupFace face, CardInfoClass info)
    {
        var effect = _cardEffects.ElementAtOrDefault((int)info.Rarity - Const.RarityN);
        if (face == _front) EffectSpriteName = effect?.Texture ?? "";
        yield return face.Show(info, effect, _genericResourceLoader);
    }

    /// <summary>Cross-fades to another pick-up, and copies it to the page's copy when there is one. Refused while one runs.</summary>
    public bool OverlapInit(int index, Action<Sprite?>? callback, GachaCardController? cloneObject)
    {
        if (IsOverlap || Lottery.CardInfo.Count == 0) return false;
        (IsOverlap, _alpha) = (true, 1);
        StartRoutine(Overlap(index % Lottery.CardInfo.Count, callback, cloneObject));
        return true;
    }

    IEnumerator Overlap(int index, Action<Sprite?>? callback, GachaCardController? cloneObject)
    {
        yield return Show(_back, Lottery.CardInfo[index]);
        callback?.Invoke(CardImageBack.Sprite);
        while (_alpha > 0)
        {
            _alpha = IsSkip ? 0 : MathF.Max(0, _alpha - (GachaConst.FadePerSecond * Time.Delta));
            (_front.Group.Alpha, _back.Group.Alpha) = (_alpha, 1 - _alpha);
            if (_alpha > 0) yield return null;
        }

        IsSkip = false;
        OldIndex = index;
        ResetImage(cloneObject);
    }

    /// <summary>Copies the back set to the front and shows the front alone; a copy of the page gets the front too.</summary>
    public void ResetImage(GachaCardController? cloneObject)
    {
        _front.CopyFrom(_back);
        EffectSpriteName = _back.EffectName;
        (_front.Group.Alpha, _back.Group.Alpha) = (1, 0);
        if (cloneObject != null && cloneObject != this) ImageClone(cloneObject);
        IsOverlap = false;
    }

    /// <summary>Shows on another page what this one shows in front.</summary>
    public void ImageClone(GachaCardController target)
    {
        target._front.CopyFrom(_front);
        target.EffectSpriteName = EffectSpriteName;
    }
}
