namespace App.DownLoading;

public sealed partial class DownLoadPartnerImageControl
{
    /// <summary>A page that stays invisible until it is faded in.</summary>
    public static DownLoadPartnerImageControl Build(string captionKey) => Kit.View<DownLoadPartnerImageControl>(page =>
        page._groupCanvas = Kit.Group(
            page._groupImage = Kit.RawPicture(690, 828).At(Alignment.Top, y: 120),
            Kit.Text(captionKey).Light().Align(Alignment.Center).At(Alignment.Top, y: 980))
        .Having(new CanvasGroup { Alpha = 0 }));
}
