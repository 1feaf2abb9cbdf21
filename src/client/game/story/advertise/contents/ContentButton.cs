/*
 * Gives one slot its look and passes a tap on to its owner. InitContent picks the face and the
 * open content, sets title, colours and badge, then loads the pictures; a slot with nothing open
 * goes through ShowAsClosed and gets no callback. A tap runs OnSelectButton, then OpenWhenRead,
 * which loads the read picture before it calls the owner. InitContent has to come before any tap,
 * as it stores the communicator.
 */
namespace App.StoryAdvertiseScene;

/// <summary>One slot of an advertisement: new, read, or not open yet.</summary>
public sealed partial class ContentButton : Component
{
    const string HighlightStart = "<HIGHLIGHT>", HighlightEnd = "</HIGHLIGHT>";
    const string OpenColor = "#FFFFFF", NewShadow = "#C769AE", ReadShadow = "#6973D3", ClosedColor = "#606060";

    RawImage _background = null!;
    RawImage _iconImage = null!;
    RawImage _offImage = null!;
    RawImage _comingSoonImage = null!;
    CommonText _titleText = null!;
    Node _newBadge = null!;
    CommonButton _commonButton = null!;
    StoryAdvertiseSceneCommunicator _communicator = null!;
    /// <summary>
    /// True while the read picture loads after a tap; further taps are dropped until then.
    /// </summary>
    bool _isOpening;
    /// <summary>Opens what the slot holds; unset for a closed slot.</summary>
    public Action? OnClickCallBack { get; private set; }

    /// <summary>The slot's first content gives the button its face, and its newest open one is what a tap opens.</summary>
    public IEnumerator InitContent(
        int nowCount,
        StoryAdvertiseSceneCommunicator communicator,
        int categoryId,
        Action<StoryAdvertiseContent> callBack,
        Component host)
    {
        (_communicator, Node.Name) = (communicator, $"Slot{categoryId}_{nowCount}");
        // Taken in file order without regard to the opening time, so a closed slot still has its
        // title and icon.
        var face = communicator.StoryAdvertise.Contents
            .FirstOrDefault(content => content.CategoryId == categoryId && content.OrderNo == nowCount)?.Button;
        var open = communicator.GetOpenContents(categoryId).FirstOrDefault(content => content.OrderNo == nowCount);
        var isNew = open != null && !communicator.ReadFlag.IsRead(categoryId, nowCount);
        // The markers become colour tags on an open slot and vanish on a closed one, where the
        // whole title is grey: "<HIGHLIGHT>A</HIGHLIGHT>" becomes plain "A".
        var (title, start, end) = (face?.Title ?? "", open == null ? "" : "<color=#ffee91>", open == null ? "" : "</color>");
        _titleText.Text = title.Replace(HighlightStart, start).Replace(HighlightEnd, end);
        _newBadge.SetActive(isNew);
        if (open != null)
        {
            PaintTitle(OpenColor, isNew ? NewShadow : ReadShadow);
            // The callback holds the content chosen now; one that opens later is not picked up
            // until InitContent runs again.
            OnClickCallBack = () => callBack(open);
        }
        else
        {
            yield return ShowAsClosed(host);
        }
        if (face != null) yield return communicator.LoadIcon(_iconImage, face.IconName, host);
        yield return communicator.LoadButton(_background, isNew ? "new" : "normal", host);
    }

    /// <summary>The slot takes its read face, and opens once that picture is on it.</summary>
    public void OnSelectButton()
    {
        if (_isOpening) return;
        _newBadge.SetActive(false);
        PaintTitle(OpenColor, ReadShadow);
        StartRoutine(OpenWhenRead());
    }

    IEnumerator OpenWhenRead()
    {
        _isOpening = true;
        try
        {
            yield return _communicator.LoadButton(_background, "normal", this);
        }
        finally
        {
            // Reset even if the load throws, or the button would ignore every later tap.
            _isOpening = false;
        }

        OnClickCallBack?.Invoke();
    }

    void PaintTitle(string color, string shadow) =>
        (_titleText.Color, _titleText.ShadowColor) = (Color.Parse(color), Color.Parse(shadow));

    IEnumerator ShowAsClosed(Component host)
    {
        _commonButton.Interactable = false;
        PaintTitle(ClosedColor, ClosedColor);
        foreach (var (overlay, state) in new[] { (_offImage, "off"), (_comingSoonImage, "coming_soon") })
        {
            overlay.Node.SetActive(true);
            yield return _communicator.LoadButton(overlay, state, host);
        }
    }
}
