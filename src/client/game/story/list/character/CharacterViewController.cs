/*
 * Shows a character's name at once and his picture as soon as its assets have loaded. Init comes
 * first, since it sets the draw type that Show reads when it formats the name, as well as the
 * button and its callback. The shorter Show finds the usual picture for a character code and hands
 * it to the longer one, which starts the loading routine. Callers can watch IsReady to learn when
 * the picture is up.
 */
using App.CommonUI;
using Halden.CommonUI.Character;
using BasePos = Halden.CommonUI.Character.CharacterAssetBundleLoader.BasePos;

namespace App.StoryScene.StoryList.Controllers;

/// <summary>A character's standing picture and name, with a button that makes him speak or picks another.</summary>
public sealed partial class CharacterViewController : Component
{
    const string Size72 = "<size=72>", Size54 = "<size=54>", SizeEnd = "</size>";

    /// <summary>The codes that stand for the prologue and for everyone.</summary>
    static readonly string[] Faceless = [Const.StrNoSelectCharaCode1, Const.StrNoSelectCharaCode2];

    CommonText _characterName = null!;
    CharacterAssetBundleLoader _assetBundleLoader = null!;
    Node _playVoiceButton = null!;
    Node _selectCharaButton = null!;
    Node _nameCanvas = null!;
    ActiveToggle _bgToggle = null!;
    Action? _callback;
    DrawType _drawType;

    public enum ButtonType { None, PlayVoice, SelectChara }

    public enum DrawType { Normal, Event }

    /// <summary>The picture is shown, or known to be absent.</summary>
    public bool IsReady { get; private set; }

    public void Init(ButtonType type, Action? cb, DrawType dType)
    {
        (_callback, _drawType) = (cb, dType);
        // With None the whole name canvas goes, and the name with it.
        _nameCanvas.SetActive(type != ButtonType.None);
        _playVoiceButton.SetActive(type == ButtonType.PlayVoice);
        _selectCharaButton.SetActive(type == ButtonType.SelectChara);
        _bgToggle.Index = (int)dType;
    }

    /// <summary>Shows the character as he usually stands.</summary>
    public void Show(string name, string? charaCode, float modifyX, float modifyY, BasePos basePos)
    {
        // A missing code or one of the faceless codes leaves the picture's names empty, so the
        // longer Show loads nothing.
        var picture = charaCode == null || Faceless.Contains(charaCode) ? default : CharaImageName.GetInfo(charaCode);
        Show(name, picture.ImageName, picture.Expression, charaCode ?? "", modifyX, modifyY, basePos);
    }

    public void Show(
        string name, string? imageCode, string? faceCode, string charaCode, float modifyX, float modifyY, BasePos basePos)
    {
        // Outside events the first letter is set larger: "Ren" becomes R at size 72 and "en" at
        // 54. An empty name has to be passed through as it is, since name[0] would throw on it.
        _characterName.Text = _drawType == DrawType.Event || name == ""
            ? name
            : $"{Size72}{name[0]}{SizeEnd}{Size54}{name[1..]}{SizeEnd}";
        // Without both an image and an expression there is nothing to load, so the view is ready
        // at once and the figure is hidden.
        IsReady = string.IsNullOrEmpty(imageCode) || string.IsNullOrEmpty(faceCode);
        _assetBundleLoader.Node.SetActive(!IsReady);
        if (!IsReady)
            StartRoutine(ShowPicture());

        IEnumerator ShowPicture()
        {
            // The loader has to be prepared before it is given the code and told to show the
            // character.
            yield return _assetBundleLoader.Prepare();
            _assetBundleLoader.CharaCode = charaCode;
            yield return _assetBundleLoader.ShowCharacter(imageCode!, faceCode!, modifyX, modifyY, basePos);
            IsReady = true;
        }
    }

    public void OnButton() => _callback?.Invoke();
}
