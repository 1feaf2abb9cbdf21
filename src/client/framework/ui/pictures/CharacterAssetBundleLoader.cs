using Halden.Story.Brindle.ImageLoaders;
using Halden.Story.Brindle.ResourcePackages;
using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;

namespace Halden.CommonUI.Character;

/// <summary>
/// Shows a character's standing picture inside a rectangle of a screen. The owner runs <see cref="Prepare"/> once, then
/// asks for characters; asking for the one already shown only changes its expression and its place.
/// </summary>
public sealed class CharacterAssetBundleLoader : CharacterImageLoaderFactory
{
    BasePos _basePos = BasePos.MiddleCenter;

    /// <summary>The place of the screen that offsets are measured from.</summary>
    public enum BasePos
    {
        TopLeft,
        TopCenter,
        TopRight,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    /// <summary>The area that the picture stands in; unless set, this component's own node.</summary>
    public Node ImageRect { get => field ?? Node; set; }

    /// <summary>Selects the character's shift in the positioning table.</summary>
    public string CharaCode { get; set; } = "";

    public IEnumerator Prepare()
    {
        var request = new CharaPrefab();
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([request]);
        SetPackateDataRequest(request);
    }

    /// <summary>
    /// Without offsets the character stands in the middle of the area. With them, its face goes that far from the base
    /// position: to the right, and down from the top or else up.
    /// </summary>
    public IEnumerator ShowCharacter(
        string chara, string expression, float modifyX = 0, float modifyY = 0, BasePos basePos = BasePos.MiddleCenter)
    {
        _basePos = basePos;
        if (ImageRect.GetInChildren<INovelImage>() is { } shown && shown.Name == chara)
        {
            SetupCharacter(shown, expression, modifyX, modifyY);
            yield break;
        }

        var loader = Create(chara, chara, 0);
        try
        {
            loader.Load();
            while (loader.IsLoading) yield return null;

            // Looked up only now, because another request may have been answered in the meantime.
            ImageRect.GetInChildren<INovelImage>()?.Clear();
            SetupCharacter(loader.Loaded, expression, modifyX, modifyY);
        }
        finally
        {
            loader.DestroySelf();
        }
    }

    public void SetExpression(INovelImage? image, string expression) => (image as ICharacterImage)?.SetExpression(expression);

    public void SetupCharacter(INovelImage? image, string expression, float modifyX, float modifyY)
    {
        if (image is not CharacterImage2D character) return;
        character.SetParent(ImageRect);
        character.SetExpression(expression);
        character.SetPosition(ImagePosition.Center.GetRealPosition(ImageRect.Rect, Vector2.Zero, character.Rect));
        if (modifyX != 0 || modifyY != 0) ReSetupCharacter(character, modifyX, modifyY);
        character.Show();
    }

    public void ReSetupCharacter(CharacterImage2D character, float modifyX, float modifyY)
    {
        var place = (Enum.IsDefined(_basePos) ? (Alignment)_basePos : Alignment.Center).ToAnchor();
        var shift = CharaPositioningConfig.CharaConfig.GetValueOrDefault(CharaCode).AsVector2();
        var target =
            (place * 2 - Vector2.One) * GetScreenOrigin() + new Vector2(modifyX, place.Y == 1 ? -modifyY : modifyY) + shift;
        character.Body.Node.WorldPosition += target - character.Face.Node.WorldPosition;
    }

    /// <summary>The distance from the middle of the screen, or of its safe area, to a corner.</summary>
    public Vector2 GetScreenOrigin() =>
        Node.GetInChildren<SafeAreaFitter>()?.Node is { } area ? area.Size * area.Pivot : Screen.Size / 2;
}
