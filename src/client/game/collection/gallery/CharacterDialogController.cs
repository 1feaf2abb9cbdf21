namespace App.Collection;

/// <summary>A visitor's introduction card, with what it says when it comes.</summary>
public sealed partial class CharacterDialogController : Modal
{
    public const string TemplatePath = "Collection/Prefabs/DictionaryCharacterDialog";

    RawImage _image = null!;
    CommonText _serif = null!;

    public void Initialize(Texture? texture, string serif = "")
    {
        _image.Texture = texture;
        _serif.Text = serif;
        _serif.Node.SetActive(serif != "");
    }
}
