/*
 * Loads the partner's face into its round frame when a caller runs Setup; Build only lays it out
 * and stores the context.
 */
namespace App.StoryScene.TicketComplete.Views;

/// <summary>The partner's face.</summary>
public class FaceThumbnailView : Component
{
    SceneContext _sceneContext = null!;
    Image _image = null!;

    public bool IsReady { get; private set; }

    public static T Build<T>(SceneContext context, float size = 120) where T : FaceThumbnailView, new() => Kit
        .View<T>(face => ResultKit.Medallion(face._image = Kit.Picture(0, 0), size))
        .Set(face => face._sceneContext = context);

    public IEnumerator Setup()
    {
        // Cleared first, so that a repeated Setup reads as not ready while it loads.
        IsReady = false;
        yield return _sceneContext.SetCharaImage(_image);
        IsReady = true;
    }
}
