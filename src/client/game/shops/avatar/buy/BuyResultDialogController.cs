using App.Avatar;
using App.BuyAvatarDialog.Controllers;
using App.BuyAvatarDialog.Models;

namespace App.BuyAvatarDialog;

/// <summary>The piece now hers: his face and line, and what the purchase changed, each as its before and after.</summary>
public sealed partial class BuyResultDialogController : Modal
{
    public const string TemplatePath = "BuyAvatarDialog/BuyResultDialog";
    const float FadeSeconds = 0.2f;

    BuyResultContentListController _contentList = null!;

    /// <summary>The piece's picture for the lead, set by the buy dialog before <see cref="Setup"/>.</summary>
    public Texture? AvatarThumbnail { get; set; }

    /// <summary>Raised once the player has closed the dialog; the dialog stays until its opener removes it.</summary>
    public event Action? OnClose;

    public static BuyResultDialogController Create() =>
        ForemostCanvasController.Instance.InstantiateModal<BuyResultDialogController>(TemplatePath);

    /// <summary>Shows the rows that the purchase calls for; the voice, when there is one, plays at once.</summary>
    public IEnumerator Setup(
        BuyAvatarInfo info, ShoppingResult result, PaymentMethod paymentMethod, bool withCloset, Texture? face, VoiceMst.Voice? voice,
        bool buttons)
    {
        _contentList.Thumbnail = AvatarThumbnail;
        _contentList.Setup(info, result, paymentMethod, withCloset, face, voice, buttons);
        Show();
        voice?.Play();
        yield break;
    }

    /// <summary>The modal's buttons, whichever it was: fades out with input held, then tells the opener.</summary>
    public void Close(Modal modal, int buttonIndex) => StartRoutine(FadeAndTell());

    IEnumerator FadeAndTell()
    {
        UIManager.Instance.InputNG();
        if (CanvasGroup is { } group) yield return group.TweenAlpha(0, FadeSeconds).Finished();
        UIManager.Instance.InputOK();
        OnClose?.Invoke();
    }

    /// <summary>Fades out and removes the dialog, without telling the opener.</summary>
    public override void Close() => StartRoutine(FadeAndRemove());

    IEnumerator FadeAndRemove()
    {
        if (CanvasGroup is { } group) yield return group.TweenAlpha(0, FadeSeconds).Finished();
        Destory();
    }

    /// <summary>To her dress-up screen, leaving the dialog and its opener behind.</summary>
    public void ChangeSceneAvatarClothes() => MyAvatarClothesScene.ChangeScene();
}
