/*
 * Both routines finish without yielding a step, so a caller that waits on them goes straight on.
 */
namespace Halden.CommonUI.Character;

public sealed class CharacterAssetBundleLoader : Component
{
    public enum BasePos { MiddleCenter = 4 }

    public Node imageRect => Node;

    public IEnumerator Prepare() { yield break; }

    public IEnumerator ShowCharacter(string chara, string expression, float modifyX, float modifyY, BasePos basePos) { yield break; }
}
