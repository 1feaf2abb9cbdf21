/*
 * Fills one visitor's cell and opens that visitor's introduction on a tap. InitializeCell keeps
 * the visitor, and the tap later reads it together with the screen's series code and loader.
 */
using static App.Common.GenericResourceLoader;

namespace App.Collection;

/// <summary>A visitor: its round plate, its name, and a mark once met. A tap shows its introduction, met or not.</summary>
public sealed partial class ListCell : Component
{
    CollectionDictionaryStatusSceneController _screen = null!;
    Node _getMark = null!;
    CommonText _charaName = null!;
    RawImage _charaImage = null!;
    Node _unknownCover = null!;
    DictionaryListPlus.CharaListPlus _chara = null!;

    /// <summary>
    /// The cover and the mark are opposites, so just one of them shows. The texture is read once
    /// here; a picture loaded later would not appear.
    /// </summary>
    public void InitializeCell(DictionaryListPlus.CharaListPlus chara, bool collectFlg)
    {
        _chara = chara;
        _getMark.SetActive(collectFlg);
        _unknownCover.SetActive(!collectFlg);
        _charaName.Text = chara.CharaName;
        _charaImage.Texture = chara.CharaImage;
    }

    /// <summary>
    /// The routine runs on the screen, so it does not depend on this cell, which CreateList may
    /// destroy.
    /// </summary>
    public void OnClick() => _screen.StartRoutine(ShowCharacterDialog());

    IEnumerator ShowCharacterDialog()
    {
        Texture? picture = null;
        yield return _screen.ResourceLoader.LoadTexture<PackageTextureDictionary>(
            texture => picture = texture, $"{_screen.TitleCd}/chara/introduction/{_chara.DictionaryCharaCd}.png");
        var dialog = ForemostCanvasController.Instance.InstantiateModal<CharacterDialogController>(
            CharacterDialogController.TemplatePath);
        dialog.Initialize(picture, _chara.Serif);
        dialog.Show();
    }
}
