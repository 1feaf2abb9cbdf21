using App.GemShop.Controller;
using App.GachaScene.Models;
using static App.Common.ApiRequest;
using static App.GachaScene.GachaCommonButtonClass;

namespace App.GachaScene;

/// <summary>
/// A draw from the press of its button to the production: the decision, its dialog, and the request. From the OK on,
/// every other draw is refused until the screen has changed or the request has failed, so no draw is ever paid twice.
/// The top and the result screen each hold one.
/// </summary>
public sealed class GachaDrawFlow : Component
{
    public Dictionary<GachaImageType, Sprite?> Thumbnails { get; } = [];

    public bool IsDrawing { get; private set; }

    /// <summary>The ticket and gem icons that the dialogs show.</summary>
    public IEnumerator LoadIcons(GenericResourceLoader loader)
    {
        Thumbnails.Clear();
        yield return loader.LoadSprite<PackageTextureItem>(sprite => Thumbnails[GachaImageType.Ticket] = sprite, "/thumbnail/nml_010_001.png");
        yield return loader.LoadSprite<PackageTextureItem>(sprite => Thumbnails[GachaImageType.Dia] = sprite, "/thumbnail/freegem_001_001.png");
    }

    public static (GachaSelectParams Choice, string PlayType) Decide(GachaCommonButtonClass decision, GachaButtonType type) => type switch
    {
        GachaButtonType.Discount => (decision.OneDayButtonPush(), GachaTopController.GachaType.Discount),
        GachaButtonType.TenTimes => (decision.TenTimesButtonPush(), GachaTopController.GachaType.Ten),
        _ => (decision.OneTimesButtonPush(), GachaTopController.GachaType.One),
    };

    /// <summary>
    /// Opens the confirm dialog, whose OK sends <paramref name="parameters"/> and hands the reply to <paramref name="next"/>,
    /// or the shortage dialog, whose OK opens the gem shop.
    /// </summary>
    public void Offer(GachaSelectParams choice, JsonDict parameters, Func<GachaExec, Gacha> next)
    {
        if (IsDrawing) return;
        choice.ThumbnailSprites = Thumbnails;
        var canvas = ForemostCanvasController.Instance;
        if (choice.GachaSelectFlg)
        {
            var dialog = canvas.InstantiateModal<GachaTopSelectController>(GachaTopSelectController.TemplatePath);
            dialog.Init(choice);
            dialog.Confirmed += () => StartRoutine(Draw(parameters, next));
            dialog.Show();
        }
        else
        {
            var dialog = canvas.InstantiateModal<GachaTopSelectCautionController>(GachaTopSelectCautionController.TemplatePath);
            dialog.Init(choice.ContentLabelType, choice.NeedCount, choice.TakeCount);
            dialog.Confirmed += GemShopRootController.ChangeScene;
            dialog.Show();
        }
    }

    IEnumerator Draw(JsonDict parameters, Func<GachaExec, Gacha> next)
    {
        if (IsDrawing) yield break;
        IsDrawing = true;
        UIManager.Instance.InputNG();
        var batch = new ApiBatch(User.GachaExec, parameters);
        yield return batch;
        GachaCodeRequest(batch.IsSucceeded, batch.GetObject(User.GachaExec), next);
    }

    /// <summary>The reply: on to the production, or, when the draw failed and its notice has been shown, back to the screen.</summary>
    void GachaCodeRequest(bool isSuccess, JsonDict obj, Func<GachaExec, Gacha> next)
    {
        if (!isSuccess)
        {
            IsDrawing = false;
            UIManager.Instance.InputOK();
            return;
        }

        GachaAnimationSceneController.ChangeScene(next(new GachaExec(obj)), null);
    }
}
