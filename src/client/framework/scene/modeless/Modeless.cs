/*
 * Runs one banner from Show to Fin. Show records the message and starts Init, which waits for the
 * message to load, fills the parts that Build made and plays one tween sequence: in, wait, out.
 * Fin then clears the message, which turns IsShow false and lets ModelessController go on.
 * OnUpdate moves the outer node to suit the screen while the sequence moves only the inner _slide,
 * so the two do not disturb each other.
 */
using Halden.VLWebView;

namespace Halden.SceneManager.UIManager;

/// <summary>A banner that slides in from the top, stays a while and slides out, without blocking the screen.</summary>
public sealed partial class Modeless : Component
{
    public const string PrefabPath = "Global/Prefabs/Modeless";
    const float MoveDuration = 0.3f;

    Image _tumbnailImage = null!;
    Label _titleText = null!;
    Label _messageText = null!;
    CanvasGroup _group = null!;
    Node _slide = null!;
    /// <summary>
    /// Null until the first update, so that the first comparison in OnUpdate differs and the banner
    /// is placed.
    /// </summary>
    bool? _overHeader;
    ModelessParam? _modelessParam;
    Tween? _sequence;

    public bool IsShow => _modelessParam != null;

    public void Show(ModelessParam modelessParam)
    {
        if (IsShow) return;
        // Set before the routine starts, so IsShow is already true while the thumbnail loads.
        _modelessParam = modelessParam;
        Node.SetActive(true);
        StartRoutine(Init(modelessParam));
    }

    protected override void OnUpdate()
    {
        var overHeader = UIManager.Instance.Header is { } header && header.IsAlive() && header.Node.Visible;
        if (overHeader == _overHeader) return;
        _overHeader = overHeader;
        if (overHeader) Node.At(Alignment.Top, y: OverHeaderTop);
        else if (Scenes.Active.Roots.Select(root => root.GetInChildren<ModelessSpot>()).FirstOrDefault(spot => spot != null) is { } spot)
            Node.At(spot.Place, spot.X, spot.Y);
        else Node.At(Alignment.Top, y: RestTop);
    }

    /// <summary>Ends the banner at once, unless its thumbnail is still loading.</summary>
    public void Hide() => _sequence?.Complete(withCallbacks: false);

    IEnumerator Init(ModelessParam message)
    {
        yield return message.Load(this);
        _tumbnailImage.Sprite = message.Thumbnail;
        _tumbnailImage.Node.SetActive(message.Thumbnail != null);
        _titleText.Text = message.Title;
        _messageText.Text = message.Message;

        // The slide still stands at its hidden place here, MoveDistance away from where it shows.
        // With the default 5 seconds the whole course takes 0.3 + 5 + 0.3 = 5.6 seconds.
        var restY = _slide.AnchoredPosition.Y;
        _sequence = Tween.Sequence(Node)
            .AppendCallback(() => message.OnShowStart?.Invoke())
            .Append(_slide.TweenY(restY - MoveDistance, MoveDuration).Eased(Ease.OutSine))
            .Join(_group.TweenAlpha(1, MoveDuration).Eased(Ease.OutSine))
            .AppendCallback(() => message.OnShowEnd?.Invoke())
            .AppendInterval(message.ShowTimeSec)
            .AppendCallback(() => message.OnHideStart?.Invoke())
            .Append(_slide.TweenY(restY, MoveDuration).Eased(Ease.InSine))
            .Join(_group.TweenAlpha(0, MoveDuration).Eased(Ease.InSine))
            .OnComplete(Fin);
    }

    void Fin()
    {
        Log.Guard(_modelessParam?.OnHideEnd);
        Node.SetActive(false);
        (_modelessParam, _sequence) = (null, null);
    }

    void OnCloseButtonPressed()
    {
        _modelessParam?.OnClickClose?.Invoke();
        Hide();
    }

    void OnTargetButtonPressed()
    {
        // While the active scene holds a web view the tap is dropped: OnClick does not run and the
        // banner stays up.
        if (Scenes.Active.Roots.Any(root => root.GetInChildren<VLWebViewObject>() != null))
        {
            Log.Info("Cancel Modeless Event");
            return;
        }

        _modelessParam?.OnClick?.Invoke();
        Hide();
    }
}
