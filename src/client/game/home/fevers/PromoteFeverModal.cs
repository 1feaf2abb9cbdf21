namespace App.MyPage.ModalDialog;

/// <summary>Announces a fever: the event's picture, which leads into it, what the fever gives, and the time left.</summary>
public abstract class PromoteFeverModal<TFever> : Modal
{
    Image _bannerImage = null!;
    Label _limitText = null!;
    Label _feverMessage = null!;
    TFever _fever = default!;

    protected PromoteFeverModal() => IsAutoCloseWithDestroyEnable = true;

    /// <summary>Fills the dialog in, without showing it. It is inactive, so the caller runs this.</summary>
    public IEnumerator SetUP(TFever fever, long nowTimestamp, Action done)
    {
        _fever = fever;
        yield return Fill(fever, nowTimestamp);
        done();
    }

    protected static IEnumerator LoadPicture(PackageDataRequest package, string path, Image image)
    {
        yield return CoreManager.Instance.ResourceDataManager.LoadPackage([package]);
        yield return package.LoadSprite(image, path, CoreManager.Instance);
    }

    protected abstract IEnumerator Fill(TFever fever, long nowTimestamp);

    protected abstract void OnClickBannerButton(TFever fever);

    protected IEnumerator LoadBanner(PackageDataRequest package, string eventCode) =>
        LoadPicture(package, $"/{eventCode}/common/fever_appiel.png", _bannerImage);

    protected void ShowTexts(string message, string remainingKey, long secondsLeft)
    {
        _feverMessage.Text = message;
        _limitText.Text = remainingKey.Localize(string.Create(LanguageManager.Culture, $"{secondsLeft / 3600:D2}"), string.Create(LanguageManager.Culture, $"{secondsLeft / 60 % 60:D2}"));
    }

    /// <summary>The dialog's content, with what is particular to one kind of event above the close button.</summary>
    protected Node Body(Node particulars) => Kit.Column(
        Kit.Tappable(_bannerImage = Kit.Picture(600, 260), () => OnClickBannerButton(_fever)).Named("FeverBanner"),
        _feverMessage = Kit.Label(size: 30).Bold().Tinted(Theme.Pink),
        Kit.Row(Kit.Icon("hourglass", 34, Theme.Violet), _limitText = Kit.Label(size: 32).Bold())
            .Gap(10).Sized(600, 72).Backed(Theme.Inset),
        particulars,
        Kit.Button("CLOSE", ButtonLook.Negative, Close));
}
