namespace App.Common;

/// <summary>The pop-up that announces a bonus and stays until the screen is touched.</summary>
public sealed partial class BonusGetAnimationController : ShowAnimation
{
    public const string TemplatePath = "Common/Prefabs/BonusGetAnimation";

    Action? _callback;

    public Label Title { get; private set; } = null!;
    public RawImage BonusIcon { get; private set; } = null!;
    public Label BonusName { get; private set; } = null!;
    public Label BonusMessage { get; private set; } = null!;

    /// <summary>Ends at the first touch after the opening. The caller then calls <see cref="Close"/>.</summary>
    public IEnumerator ShowAnimation(
        string bonusTitle, string bonusName, string bonusMessage, Texture? bonusTexture, string seCue)
    {
        (Title.Text, BonusName.Text, BonusMessage.Text, BonusIcon.Texture) = (bonusTitle, bonusName, bonusMessage, bonusTexture);
        _callback = null;
        if (seCue != "")
            CoreManager.Instance.Sound.Play(SoundChannelKind.Se, $"{Const.CueSeetName_BUILDIN_SE}/{seCue}");
        var isTouched = false;
        Show(() => _callback = () => isTouched = true);
        yield return Wait.Until(() => isTouched);
    }

    public void OnTouchScreen() => _callback?.Invoke();

    public void Close() => Node.Destroy();

    public void Clear() => BonusIcon.Node.SetActive(false);
}
