using static App.Common.ApiRequest;

namespace App.Collection;

/// <summary>One still of a page. A new one is reported as seen before it opens.</summary>
public sealed class StillCell
{
    readonly CollectionStillSceneController _controller;
    readonly StillData _still;
    readonly CollectionThumbnail _stillImage;

    StillCell(CollectionStillSceneController controller, StillData still)
    {
        (_controller, _still) = (controller, still);
        _stillImage = CollectionThumbnail.Build($"Still{still.StillMaster.StillCd}", OnThumbnailCellButton);
    }

    public static Node Build(CollectionStillSceneController controller, StillData still, Action loaded)
    {
        var cell = new StillCell(controller, still);
        controller.StartRoutine(cell.Init(loaded));
        return cell._stillImage.Node;
    }

    public void OnThumbnailCellButton()
    {
        if (_still.UnreadFlag)
            _controller.StartRoutine(Read());
        else
            _controller.OnStillImageButton(_still);
    }

    IEnumerator Init(Action loaded)
    {
        if (_still.TextureThumbnail == null)
        {
            yield return _controller.ResourceLoader.LoadTexture<PackageTextureStill>(
                texture => _still.TextureThumbnail = texture, $"/thumbnail/{_still.StillMaster.StillCd}.png");
        }
        if (_stillImage.IsAlive()) _stillImage.Show(_still.TextureThumbnail, _still.ShowStillFlag, _still.UnreadFlag);
        loaded();
    }

    IEnumerator Read()
    {
        var succeeded = false;
        yield return SimpleRequest(
            new Dictionary<User, JsonDict> { [User.StillRead] = new() { ["still_cd"] = _still.StillMaster.StillCd } },
            (ok, _, _) => succeeded = ok);
        if (!succeeded) yield break;
        _still.UnreadFlag = false;
        if (_stillImage.IsAlive()) _stillImage.SetUnread(false);
        _controller.OnStillImageButton(_still);
    }
}
