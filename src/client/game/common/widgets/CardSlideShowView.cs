/*
 * Runs a slide show on two pairs of images, each a background and a card: the back pair holds the
 * current picture, the front pair a copy of the outgoing one while it fades. SetTextureList shows
 * the first picture and starts the Slide routine, which waits, copies back to front, puts the next
 * picture in the back and fades the front away. A tap only sets IsSkip, which Slide reads and
 * clears. The four images must be assigned, as Build does, before a list is set.
 */
namespace App.Common;

/// <summary>
/// Card pictures one after another in one frame: each stays a while, then the next appears beneath it as it fades. A tap
/// cuts the wait short.
/// </summary>
public sealed class CardSlideShowView : Component, IClickHandler
{
    Node _backBgRectTransform = null!;
    Node _backCardRectTransform = null!;
    Routine? _slide;

    public Image BackBgImage { get; set; } = null!;

    public Image FrontBgImage { get; set; } = null!;

    public Image BackCardImage { get; set; } = null!;

    public Image FrontCardImage { get; set; } = null!;

    public bool IsTriming { get; set; } = true;

    /// <summary>
    /// Share of the frame's height that a trimmed card takes: 0.85 of 400 gives 340.
    /// </summary>
    public float CardSizeRatio { get; set; } = 0.85f;

    /// <summary>
    /// Widens both the strip cut from the texture and the card showing it, so the picture keeps its
    /// proportions.
    /// </summary>
    public float ImageSizeWidthRatio { get; set; } = 1.0f;

    public float DrawTime { get; set; } = 3;

    public float FadeAnimationTime { get; set; } = 0.5f;

    public bool SkipMode { get; set; } = true;

    public IReadOnlyList<Texture> TextureList { get; private set; } = [];

    public int TextureIndex { get; private set; }

    /// <summary>
    /// Set during a fade, it stays set and ends the next wait at once.
    /// </summary>
    public bool IsSkip { get; private set; }

    /// <summary>The background layer, cropped to the frame, under a card layer trimmed to it; front copies for the fade.</summary>
    public static CardSlideShowView Build(float width, float height)
    {
        Image Layer(string name) => new Node(name).Stretch().Attach(new Image { Fit = PictureFit.Stretch });
        Image Card(string name) => new Node(name).Attach(new Image { Fit = PictureFit.Stretch });
        var view = new CardSlideShowView();
        var frame = new Node("CardSlideShow") { SizeDelta = new Vector2(width, height) };
        frame.Add(
            (view.BackBgImage = Layer("BackBg")).Node,
            (view.BackCardImage = Card("BackCard")).Node,
            (view.FrontBgImage = Layer("FrontBg")).Node,
            (view.FrontCardImage = Card("FrontCard")).Node);
        frame.Attach(new Solid { Color = Color.Clear, RaycastTarget = true });
        frame.Attach(view);
        return view;
    }

    protected override void OnStart()
    {
        _backBgRectTransform = BackBgImage.Node;
        _backCardRectTransform = BackCardImage.Node;
    }

    protected override void OnEnable()
    {
        // Picks up a list that was set while the node was inactive, and resumes at TextureIndex
        // when the node is enabled again.
        if (TextureList.Count > 0) StartAnimation();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsSkip && SkipMode) IsSkip = true;
    }

    /// <summary>Shows the first picture at once, and from two pictures on starts the slides. An empty list shows nothing.</summary>
    public void SetTextureList(List<Texture> list)
    {
        // The caller's list is kept, not copied, and Slide reads it each round; emptying it
        // meanwhile would make the modulo there divide by zero.
        TextureList = list;
        TextureIndex = 0;
        foreach (var image in new[] { BackBgImage, BackCardImage, FrontBgImage, FrontCardImage }) image.Enabled = list.Count > 0;
        if (list.Count == 0)
        {
            StopRoutine(_slide);
            return;
        }
        SetTexture(list[0]);
        StartAnimation();
    }

    public void StartAnimation()
    {
        StopRoutine(_slide);
        _slide = null;
        if (TextureList.Count > 1 && Node.ActiveInHierarchy) _slide = StartRoutine(Slide());
    }

    public void SetTexture(Texture texture)
    {
        // The fields are null until OnStart, so a list set earlier goes through the images' own
        // nodes.
        var frame = (_backBgRectTransform ?? BackBgImage.Node).Rect;
        float frameAspect = frame.Width / frame.Height, textureAspect = (float)texture.Width / texture.Height;
        float w = texture.Width, h = texture.Height;
        // Cuts the longer side to the frame's shape: a 1000x1000 texture in a 300x400 frame (0.75)
        // gives w = 750, starting at x = 125.
        if (frameAspect < textureAspect) w = frameAspect * (texture.Width / textureAspect);
        else if (frameAspect > textureAspect) h = textureAspect * (texture.Height / frameAspect);
        BackBgImage.Sprite = new Sprite(texture, new Rect((texture.Width - w) * 0.5f, (texture.Height - h) * 0.5f, w, h));

        var card = _backCardRectTransform ?? BackCardImage.Node;
        if (IsTriming)
        {
            // Below 1 only when the widened strip exceeds the texture. With w = 750 and a ratio of
            // 1.5, 1125 is wanted and 1000 exists, so r = 0.889 and the card becomes 340x340
            // instead of a stretched 382x340.
            var r = texture.Width < w * ImageSizeWidthRatio ? texture.Width / (w * ImageSizeWidthRatio) : 1f;
            var w2 = MathF.Min(texture.Width, w * ImageSizeWidthRatio);
            BackCardImage.Sprite = new Sprite(texture, new Rect((texture.Width - w2) * 0.5f, (texture.Height - h) * 0.5f, w2, h));
            card.SizeDelta = new Vector2(
                r * frame.Width * CardSizeRatio * ImageSizeWidthRatio, frame.Height * CardSizeRatio);
        }
        else
        {
            BackCardImage.Sprite = new Sprite(texture);
            BackCardImage.SetNativeSize();
        }
    }

    public Tween StartTween(float fromAlpha, float toAlpha, float duration, Action? completeCallback) =>
        Tween.Value(Node, fromAlpha, toAlpha, duration, alpha =>
        {
            SetAlpha(FrontBgImage, alpha);
            SetAlpha(FrontCardImage, alpha);
        }).Eased(Ease.Linear).OnComplete(completeCallback);

    public static void SetAlpha(Image image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    IEnumerator Slide()
    {
        SetAlpha(FrontBgImage, 0);
        SetAlpha(FrontCardImage, 0);
        while (true)
        {
            var elapsed = 0f;
            while (elapsed < DrawTime)
            {
                elapsed += Time.Delta;
                if (IsSkip)
                {
                    // Leaves the wait without another yield, so the fade begins in this same
                    // frame, and one tap skips one picture.
                    elapsed = DrawTime;
                    IsSkip = false;
                }
                else
                    yield return null;
            }

            (FrontBgImage.Sprite, FrontCardImage.Sprite) = (BackBgImage.Sprite, BackCardImage.Sprite);
            FrontCardImage.Node.SizeDelta = BackCardImage.Node.SizeDelta;
            // The copy must cover the back at full opacity before SetTexture changes what lies
            // beneath, or the switch would show.
            SetAlpha(FrontBgImage, 1);
            SetAlpha(FrontCardImage, 1);
            TextureIndex = (TextureIndex + 1) % TextureList.Count;
            SetTexture(TextureList[TextureIndex]);
            var fading = true;
            // The next wait starts only after the tween's callback clears the flag, so DrawTime
            // excludes the fade.
            StartTween(1, 0, FadeAnimationTime, () => fading = false);
            while (fading) yield return null;
        }
    }
}
