using Halden.CommonUI.Character;
using Loginstamp = App.Common.Models.LoginstampGet.Loginstamp;

namespace App.LoginBonus;

/// <summary>Shows a login card with today's stamp on it, while one of the cast hands over the day's reward.</summary>
public sealed partial class LoginBonusControl : Component
{
    public const string TemplatePath = "MyPage/Prefabs/LoginBonus";

    /// <summary>Seconds until a tap may close the dialog.</summary>
    public const float WaitTimer = 2;

    const string StampSound = "BUILDIN_SE/2007";

    readonly List<LoginBonusItemControl> _loginBonusItems = [];
    CharacterAssetBundleLoader _assetBundleLoader = null!;
    Node _characterImageView = null!;
    LoginBonusItemControl _todayItem = null!;
    Label _dayCountText = null!;
    Label _characterText = null!;
    Label _todayItemText = null!;
    CommonButton _screenButton = null!;
    Node _touchScreenObj = null!;
    GenericResourceLoader _resourceLoader = null!;
    Loginstamp.Panel? _today;
    Action? _closeCallback;

    public static LoginBonusControl Create() => Templates.Create<LoginBonusControl>(TemplatePath);

    /// <summary>The card is as before today's stamp, with at least one panel. Nothing shows until all has loaded.</summary>
    public IEnumerator InitAndShow(Loginstamp model, GenericResourceLoader resourceLoader, Action closeCallback)
    {
        (_resourceLoader, _closeCallback) = (resourceLoader, closeCallback);
        var day = model.LoginCount % model.Panels.Count + 1;
        _dayCountText.Text = $"{day}";
        var bindings = model.Panels.Select(panel => StartRoutine(BindPanel(day, panel))).ToList();
        yield return Wait.Until(() => bindings.TrueForAll(binding => binding.IsOver));

        CoreManager.Instance.Sound.Stop(SoundChannelKind.Se);
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, StampSound);
        Node.Require<CanvasGroup>().Alpha = 1;
        UIManager.Instance.FadeIn(() =>
        {
            if (!this.IsAlive()) return;
            CallVoice();
            ShowTodayClearImage();
        });
        MusicManager.Instance.PlaySound(BgmSoundCd.LoginBonus, restart: true);
        Tween.After(Node, WaitTimer, () =>
        {
            _screenButton.Interactable = true;
            _touchScreenObj.SetActive(true);
        });
    }

    public void Close()
    {
        Node.Destroy();
        _closeCallback?.Invoke();
    }

    IEnumerator BindPanel(int day, Loginstamp.Panel panel)
    {
        Sprite? picture = null;
        yield return _resourceLoader.LoadSprite<PackageTextureItem>(
            sprite => picture = sprite, $"/thumbnail/{panel.PresentItem?.ItemCode}.png");
        // Without the item pictures' package a slot stays blank: no picture, marks or count.
        if (_resourceLoader.FindPackage<PackageTextureItem>() != null && _loginBonusItems.ElementAtOrDefault(panel.No - 1) is { } slot)
        {
            slot.Show(picture, panel.PresentItem?.ItemCount ?? 0);
            (slot.EnableClearImage, slot.EnableNextMessage) = (panel.No <= day, panel.No == day + 1);
        }

        if (panel.No != day) yield break;
        _today = panel;
        _todayItem.Show(picture, panel.PresentItem?.ItemCount ?? 0);
        _todayItemText.Text = panel.PresentItem?.item.Name ?? "";
        // The voice master writes its line breaks as "<br/>"; shown as they stand, the tags would be printed to the player.
        _characterText.Text = (panel.VoiceText ?? "").Replace("<br/>", "\n");
        yield return ShowCharacterView(panel.CharaCd);
    }

    IEnumerator ShowCharacterView(string charaCd)
    {
        _characterImageView.SetActive(charaCd is not ("" or Const.StrNoSelectCharaCode1 or Const.StrNoSelectCharaCode2));
        if (!_characterImageView.ActiveSelf) yield break;
        var (name, expression) = CharaImageName.GetInfo(charaCd);
        yield return _assetBundleLoader.Prepare();
        yield return _assetBundleLoader.ShowCharacter(name, expression, 0, 0, CharacterAssetBundleLoader.BasePos.MiddleCenter);
    }

    void CallVoice()
    {
        // On the way back to the title the packages are let go before home is, and its voices with them.
        if (_today is not { Sheet.Length: > 0 } line || !_resourceLoader.AddVoicesToCueSheet<PackageVoiceMypage>(line.Sheet))
            return;
        line.Play();
    }

    void ShowTodayClearImage() => _todayItem.EnableClearImage = true;
}
