using Halden.Platform;

namespace Halden.DebugMode.Controllers;

/// <summary>The developer's menu. No screen leads here: start the game with <c>--open DebugScene</c>.</summary>
public sealed partial class SceneController : Component
{
    Node _topMenuObject = null!;
    Node _modesObject = null!;
    Node _modesParent = null!;
    CommonButton _multiTouchButton = null!;
    CommonButton _removeConsoleButton = null!;
    Label _severName = null!;
    Node _console = null!;

    /// <summary>Loads the packages of the built-in music and effects.</summary>
    public static IEnumerator PrepareSounds() =>
        CoreManager.Instance.ResourceDataManager.LoadPackage([new PackageBGMBuildin(), new PackageSEBuildin()]);

    public void TopMenu()
    {
        _topMenuObject.SetActive(true);
        _modesObject.SetActive(false);
        _severName.Text = WWWClientConf.Instance.apiUrl;
    }

    /// <summary>Shows the panel of that name, and no other.</summary>
    public void ActivateMode(string modeName)
    {
        _topMenuObject.SetActive(false);
        foreach (var mode in _modesParent.Children) mode.SetActive(mode.Name == modeName);
        _modesObject.SetActive(true);
    }

    /// <summary>Nothing lies behind the menu, so leaving it leads to the title.</summary>
    public void ExitDebugMode() => AppSceneManager.FadeTo("TitleScene", null, isAddScene: false);

    public void RemoveTutorialFlg() => UserConfig.RemoveAllTutorialFlags();

    public void SwitchDebugInfoView(int mode) => UserConfig.SaveValue(DebugInfoView.DebugInfoViewOnKey, mode);

    public void ChangeMultiTouchEnabled()
    {
        Phone.Instance.MultiTouchEnabled ^= true;
        LabelMultiTouchButton();
    }

    public void RemoveDebugConsole()
    {
        _console.Destroy();
        _removeConsoleButton.Interactable = false;
    }

    protected override IEnumerator OnStartRoutine()
    {
        LabelMultiTouchButton();
        yield return PrepareSounds();
        TopMenu();
        UIManager.Reveal();
    }

    void LabelMultiTouchButton() =>
        _multiTouchButton.ButtonText!.Text = Phone.Instance.MultiTouchEnabled ? "マルチタッチを無効にする" : "マルチタッチを有効にする";
}
