namespace App.Collection;

/// <summary>Says that home now plays this track, or its own again.</summary>
public sealed partial class SetMyPageCompleteDialogController : Modal
{
    public const string TemplatePath = "Collection/Prefabs/MusicSetMyPageComplete";

    CommonText _message = null!;
    RawImage _thumbnail = null!;
    CommonText _musicName = null!;

    public void Initialize(string message, Texture? texture, string musicName) =>
        (_message.Text, _thumbnail.Texture, _musicName.Text) = (message, texture, musicName);
}
