/*
 * Fills one set of pick-up widgets, which are passed in through the constructor, from a card, from
 * the default picture or from another set. Show and ShowDefault are coroutines that set switches
 * and texts and load pictures through the given loader, the long card picture last, so a set is
 * complete only when its routine has run to the end. CopyFrom loads nothing and takes over the
 * other set's present state in one step.
 */
using App.GachaScene.Models;
namespace App.GachaScene;

/// <summary>One set of a card page's pick-up parts: the long card picture, its glow, the autograph, the name block.</summary>
public sealed class PickupFace(
    CanvasGroup group, Image card, Image glow, Image sign, Node counter, CommonText name, CommonText status, CommonText description)
{
    readonly Image _card = card, _glow = glow, _sign = sign;
    readonly Node _counter = counter;
    readonly CommonText _name = name, _status = status, _description = description;

    public CanvasGroup Group => group;

    public Image Card => _card;

    /// <summary>The glow of each rarity, from N up.</summary>
    public static readonly Color[] RarityGlows = [Theme.Dusk, Theme.Blue, Theme.Gold, Theme.Pink];

    /// <summary>The glow shown, by its picture's name; "" for none.</summary>
    public string EffectName { get; private set; } = "";

    /// <summary>
    /// A null effect turns the glow off and leaves its old sprite and colour in place, while
    /// EffectName becomes "".
    /// </summary>
    public IEnumerator Show(CardInfoClass info, GachaCardController.CardEffect? effect, GenericResourceLoader loader)
    {
        _glow.Enabled = effect != null;
        EffectName = effect?.Texture ?? "";
        if (effect != null) (_glow.Sprite, _glow.Color) = (BuiltIn.Sprite(effect.Texture), effect.Material);
        // Only SSR cards have an autograph; for the other rarities nothing is loaded and the image
        // is merely disabled, keeping its last sprite.
        _sign.Enabled = info.Rarity == Const.RaritySSR;
        if (_sign.Enabled)
            yield return loader.LoadSprite<PackageTextureChara>(_sign, $"/{info.CharaCode}/card/sign.png");
        // Name and description exclude each other: an empty Description shows PickupInfo with the
        // status number, a filled one shows only itself. For an SSR card this runs after the wait
        // for the autograph, so the previous texts stay until then.
        _name.Node.SetActive(info.Description == "");
        _description.Node.SetActive(info.Description != "");
        (_name.Text, _description.Text) = info.Description == "" ? (info.PickupInfo, "") : ("", info.Description);
        // Passing "" for a card with a description is what hides the counter block.
        SetupPickupCardStatus(_counter, _status, info.Description == "" ? info.PickupStatus.ToString(LanguageManager.Culture) : "");
        yield return loader.LoadSprite<PackageTextureCard>(_card, $"/long/{info.CardCode}.png");
    }

    /// <summary>The parameter block shows a status, and hides for none.</summary>
    public static void SetupPickupCardStatus(Node pack, CommonText parameterText, string status)
    {
        parameterText.Text = status;
        pack.SetActive(status != "");
    }

    /// <summary>A lottery without pick-ups shows the default picture and no card parts.</summary>
    public IEnumerator ShowDefault(GenericResourceLoader loader)
    {
        (_glow.Enabled, _sign.Enabled, EffectName) = (false, false, "");
        // The texts keep their old strings here, since their nodes are hidden; Show switches the
        // right ones on again.
        foreach (var part in new[] { _counter, _name.Node, _description.Node }) part.SetActive(false);
        yield return loader.LoadSprite<PackageTextureGacha>(_card, $"{GachaCardController.DefaultGachaCode}/main.png");
    }

    /// <summary>
    /// Copies the sprites and switches as they are now. A picture the other set is still loading is
    /// not followed, so its routine should have finished first. The canvas group is left alone.
    /// </summary>
    public void CopyFrom(PickupFace other)
    {
        (_card.Sprite, _glow.Sprite, _glow.Color, _glow.Enabled) = (other._card.Sprite, other._glow.Sprite, other._glow.Color, other._glow.Enabled);
        EffectName = other.EffectName;
        (_sign.Sprite, _sign.Enabled) = (other._sign.Sprite, other._sign.Enabled);
        _counter.SetActive(other._counter.ActiveSelf);
        _name.Node.SetActive(other._name.Node.ActiveSelf);
        _description.Node.SetActive(other._description.Node.ActiveSelf);
        (_name.Text, _status.Text, _description.Text) = (other._name.Text, other._status.Text, other._description.Text);
    }
}
