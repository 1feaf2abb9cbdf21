namespace App.Event;

/// <summary>
/// An event's paged picture guide: one page at a time, a next button under every page but the last and OK under the last.
/// A page is shown only once its picture has come, at the picture's own size. However the dialog goes away, it reports it
/// once through <see cref="ModalCloseCallback"/>.
/// </summary>
public abstract class EventGuideModal : Modal
{
    Image _mainImage = null!;
    CommonButton _nextButton = null!;
    CommonButton _okButton = null!;
    Guide _guide = null!;
    bool _loading;

    protected EventGuideModal()
    {
        IsAutoCloseWithDestroyEnable = true;
        OnClick += OnPressed;
        OnDismiss += Dismissed;
    }

    public Action? ModalCloseCallback { get; set; }

    /// <summary>The event's picture package, which the pages are read from.</summary>
    protected PackageDataRequest? Package { get; private set; }

    /// <summary>Ends once the first page is in.</summary>
    public IEnumerator Init(PackageDataRequest package, Guide guide)
    {
        Package = package;
        return Init(guide);
    }

    protected IEnumerator Init(Guide guide)
    {
        SetTitle(guide.Title);
        _guide = guide;
        yield return ShowGuide();
    }

    /// <summary>Puts the page's picture, from the event's folder, into the image; a missing one leaves it empty.</summary>
    protected abstract IEnumerator LoadPage(Image image, string path);

    /// <summary>A page load that has nothing to read: without its event, the page stays empty.</summary>
    protected static IEnumerator NoPage() => Enumerable.Empty<object>().GetEnumerator();

    IEnumerator ShowGuide()
    {
        _loading = true;
        try
        {
            yield return LoadPage(_mainImage, $"common/guides/{_guide.CurrentSequenceData.image_name}.png");
            _mainImage.SetNativeSize();
            _nextButton.Node.SetActive(_guide.HasNextSequence);
            _okButton.Node.SetActive(!_guide.HasNextSequence);
            OnPageShown(_mainImage, _nextButton);
        }
        finally
        {
            _loading = false;
        }
    }

    /// <summary>Called once a page is in and its buttons are set; the dialog keeps its size unless told otherwise.</summary>
    protected virtual void OnPageShown(Image mainImage, CommonButton nextButton) { }

    void OnPressed(Modal modal, int index)
    {
        var button = Buttons.ElementAtOrDefault(index);
        if (button == _okButton)
        {
            Close();
        }
        else if (button == _nextButton && !_loading && _guide.HasNextSequence)
        {
            _guide.ProcessSequence();
            StartRoutine(ShowGuide());
        }
    }

    void Dismissed()
    {
        var callback = ModalCloseCallback;
        ModalCloseCallback = null;
        callback?.Invoke();
    }

    /// <summary>The dialog's look: the page over its one button.</summary>
    protected static T Layout<T>() where T : EventGuideModal, new() => Kit.Dialog<T>("", modal => Kit.Column(
        modal._mainImage = Kit.Picture(0, 0).Named("GuidePage"),
        Kit.Row(
            modal._nextButton = Kit.Button("GO_TO_NEXT", ButtonLook.Normal).Throttled(ButtonTimeSpan.Short).Named("GuideNext")
                .ListedIn(modal),
            modal._okButton = Kit.Button("OK", ButtonLook.Normal).Named("GuideOk").ListedIn(modal).Hidden()))
        .Gap(24));
}
