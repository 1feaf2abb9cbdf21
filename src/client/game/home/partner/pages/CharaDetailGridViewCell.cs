/*
 * Makes the screen-sized pages of the character strip, which calls Build for its cells;
 * UpdateContent then names the node after the character and sets the picture.
 */
using Chara = App.ChangePartner.Models.Chara;

namespace App.ChangePartner;

/// <summary>One character's page, which is all picture.</summary>
public sealed class CharaDetailGridViewCell : GridViewCell<Chara>
{
    public static CharaDetailGridViewCell Build() =>
        Kit.RawPicture(Screen.Width, Screen.Height).Blocking().Having<CharaDetailGridViewCell>();

    public override void UpdateContent(Chara item) =>
        Node.Named($"Page{item.charaCode}").Require<RawImage>().Texture = item.TextureVisual;
}
