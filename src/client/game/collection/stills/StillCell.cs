using static App.Common.ApiRequest;

namespace App.Collection;

/// <summary>One still of a page. A new one is reported as seen before it opens.</summary>
public sealed class StillCell : CollectionCell
{
    readonly CollectionStillSceneController _controller;
    readonly StillData _still;

    StillCell(CollectionStillSceneController controller, StillData still) : base(controller, $"Still{still.StillMaster.StillCd}") =>
        (_controller, _still) = (controller, still);

    public static Node Build(CollectionStillSceneController controller, StillData still, Action loaded) =>
        new StillCell(controller, still).Start(loaded);

    protected override bool Owned => _still.ShowStillFlag;

    protected override bool IsNew => _still.UnreadFlag;

    protected override (User Action, JsonDict Args) ReadReport => (User.StillRead, new() { ["still_cd"] = _still.StillMaster.StillCd });

    /// <summary>The thumbnail is kept on the still, so that paging back does not load it again.</summary>
    protected override IEnumerator LoadPicture(Action<Texture?> loaded)
    {
        if (_still.TextureThumbnail == null)
        {
            yield return _controller.ResourceLoader.LoadTexture<PackageTextureStill>(
                texture => _still.TextureThumbnail = texture, $"/thumbnail/{_still.StillMaster.StillCd}.png");
        }
        loaded(_still.TextureThumbnail);
    }

    protected override void MarkRead() => _still.UnreadFlag = false;

    protected override void Open() => _controller.OnStillImageButton(_still);
}
