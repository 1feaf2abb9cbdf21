/*
 * Loads a page, turns it into nodes and scrolls it. LoadUrl, GoBack and GoForward go through
 * Visit, which starts a call that OnUpdate polls; when it succeeds, Show parses the text, rebuilds
 * the nodes, scrolls to the fragment and raises Loaded. LoadHtml enters at Show directly. The
 * parsed document is kept, so that RunScript can change it and rebuild. Taps on links come back
 * through Follow.
 */
using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace Halden.Engine;

/// <summary>
/// Shows a web page in its node's rectangle: text, lists, tables, pictures and links, in one house style.
/// It runs no script and reads no style sheet.
/// </summary>
public sealed class PageView : Component
{
    /// <summary>A link that starts with this hands the rest to the game, as a <see cref="Message"/>.</summary>
    public const string MessageScheme = "halden:";

    /// <summary>
    /// Counts from the start of a visit to the end of its call.
    /// </summary>
    const float TimeoutSeconds = 20;

    /// <summary>
    /// Addresses from oldest to newest. _place is the index of the one last visited, or -1 before
    /// the first, and moves when a visit starts rather than when its page arrives.
    /// </summary>
    readonly List<string> _history = [];
    readonly ScrollView _scroll;
    readonly Solid _ground;
    int _place = -1;
    IDocument? _document;
    Dictionary<string, Node> _anchors = [];
    /// <summary>
    /// Set only while a load is under way.
    /// </summary>
    HttpCall? _call;
    Wait _deadline = Wait.Forever;

    public PageView()
    {
        // An inset of 9 on both sides of a bar 24 wide leaves a handle 6 wide, which the corner
        // radius of 3 rounds off fully.
        var handle = new Node("Handle").Stretch(new Edges(9, 0));
        handle.Add<Shape>().Style = PageStyle.ScrollHandle;
        var bar = new Node("Scrollbar") { AnchorMin = Vector2.UnitX, AnchorMax = Vector2.One, Pivot = new(1, 0.5f) }.Add(handle);
        // The bar is stretched over the full height, so -24 makes it 12 shorter at either end.
        bar.SizeDelta = new Vector2(24, -24);
        bar.Add<Scrollbar>().Handle = handle;

        // Anchored and pivoted at its top edge, so that the page grows downwards and ScrollTo can
        // read depths as negative heights.
        var content = PageStyle.Column("Page", PageStyle.Margin);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1));
        var viewport = new Node("Viewport").Stretch().Add(content);
        viewport.Add<Clip>().CornerRadius = PageStyle.CornerRadius;
        _ground = viewport.Add<Solid>();
        _ground.RaycastTarget = true;

        _scroll = new Node("Scroll").Stretch().Add(viewport, bar).Add<ScrollView>();
        (_scroll.Content, _scroll.VerticalScrollbar) = (content, bar.Require<Scrollbar>());
    }

    /// <summary>Raised with the address when a page is shown.</summary>
    public event Action<string>? Loaded;

    /// <summary>
    /// Raised with the error when a load fails. The page shown before stays as it is.
    /// </summary>
    public event Action<string>? Failed;

    /// <summary>
    /// Raised with the unescaped rest of a tapped link that starts with the message scheme.
    /// </summary>
    public event Action<string>? Message;

    /// <summary>The address of the page that is shown.</summary>
    public string Url { get; private set; } = "";

    public string? UserAgent { get; set; }

    public bool IsTransparent { get; set; }

    /// <summary>
    /// Filled by RunScript and kept from one page to the next.
    /// </summary>
    public Dictionary<string, string> LocalStorage { get; } = [];

    /// <summary>How tall the page is, once shown: what a box that fits it would need.</summary>
    public float ContentHeight => _document == null ? 0 : _scroll.Content.Size.Y;

    public bool CanGoBack => _place > 0;

    public bool CanGoForward => _place < _history.Count - 1;

    public void LoadUrl(string url)
    {
        // A new address cuts off the pages ahead: with a, b, c and the place at a, loading d
        // leaves a, d. Loading the last address again adds no entry but still fetches it.
        _history.RemoveRange(_place + 1, _history.Count - _place - 1);
        if (_history.LastOrDefault() != url) _history.Add(url);
        Visit(_history.Count - 1);
    }

    public void LoadHtml(string html, string baseUrl)
    {
        // A load still under way would otherwise replace this page when it arrives. The history
        // stays untouched.
        Abandon();
        Show(html, baseUrl);
    }

    public void GoBack()
    {
        if (CanGoBack) Visit(_place - 1);
    }

    public void GoForward()
    {
        if (CanGoForward) Visit(_place + 1);
    }

    /// <summary>Carries out what <see cref="PageScript"/> recognises in a script, and ignores the rest.</summary>
    public void RunScript(string script)
    {
        foreach (var (key, value) in PageScript.StoredItems(script)) LocalStorage[key] = value;
        // Stored items are kept even if this returns early because the page has no such element.
        if (PageScript.Injection(script) is not var (id, html) || _document?.GetElementById(id) is not { } element) return;
        element.InnerHtml = html;
        Rebuild();
    }

    protected override void OnCreate() => Node.Add(_scroll);

    protected override void OnUpdate()
    {
        _ground.Color = IsTransparent ? Color.Clear : PageStyle.Paper;
        // Goes on when the call is done or the deadline has passed, whichever comes first.
        if (_call is not { } call || !call.IsDone && !_deadline.IsOver) return;

        // Must come before the events: a handler may start a new load, which a later Abandon would
        // abort.
        Abandon();
        // The page takes the call's final address, while the history keeps the one asked for.
        if (call.Error == null) Show(call.Text, call.FinalUrl);
        else Failed?.Invoke(call.Error);
    }

    protected override void OnDestroy() => Abandon();

    void Visit(int place)
    {
        Abandon();
        _place = place;
        _call = HttpCall.Get(_history[place], UserAgent == null ? null : [new("User-Agent", UserAgent)]);
        _deadline = Wait.Seconds(TimeoutSeconds);
    }

    void Abandon()
    {
        _call?.Abort();
        _call = null;
    }

    void Show(string html, string url)
    {
        // Must be set before the rebuild, which resolves picture addresses against it.
        Url = url;
        _document = new HtmlParser().ParseDocument(html);
        Rebuild();
        // Needs the anchors and the layout from Rebuild. Without a fragment the name is empty,
        // which no anchor has, so the page starts at its top.
        ScrollTo(url.Split('#').ElementAtOrDefault(1) ?? "");
        Loaded?.Invoke(url);
    }

    void Rebuild()
    {
        // Loops over a copy, because destroying a block changes the list of children.
        foreach (var block in _scroll.Content.Children.ToArray()) block.DestroyNow();
        var builder = new PageBuilder(Resolve, Follow);
        if (_document?.Body is { } body) builder.Fill(_scroll.Content, body, PageStyle.Body);
        _anchors = builder.Anchors;
        // Laid out at once rather than later, as ScrollTo measures positions right after.
        Layout.Rebuild(_scroll.Content);
    }

    void ScrollTo(string anchor)
    {
        var content = _scroll.Content;
        // A block 500 below the top gives 480, leaving the gap above it; one 10 below gives -10,
        // which is clamped to 0. An unknown anchor leads to the top.
        var depth = _anchors.TryGetValue(anchor, out var block) ? -content.ToLocal(block.WorldRect.Max).Y - PageStyle.Gap : 0;
        _scroll.StopMovement();
        _scroll.Offset = new Vector2(0, Math.Clamp(depth, 0, _scroll.Range.Y));
    }

    /// <summary>
    /// Relative references need an absolute page address: "c.png" on "a/b.html" becomes "a/c.png"
    /// on the same host. Failing that, only a full web address is accepted.
    /// </summary>
    Uri? Resolve(string reference) =>
        Uri.TryCreate(Url, UriKind.Absolute, out var page) && Uri.TryCreate(page, reference, out var target) ? target
        : Host.IsWebAddress(reference) ? new Uri(reference)
        : null;

    /// <summary>Other sites go to the system's browser, which can do them justice.</summary>
    void Follow(string href)
    {
        // Tested first, since a message link also parses as an absolute address and would be
        // opened as one.
        if (href.StartsWith(MessageScheme, StringComparison.OrdinalIgnoreCase))
        {
            Message?.Invoke(Uri.UnescapeDataString(href[MessageScheme.Length..]));
        }
        else if (href.StartsWith('#'))
        {
            // Moves within the page, without a load or a history entry.
            ScrollTo(href[1..]);
        }
        else if (Resolve(href)?.AbsoluteUri is { } target)
        {
            if (Http.IsSameSite(target, Url)) LoadUrl(target);
            else Host.OpenUrl(target);
        }
    }
}
