namespace App.Event.CollectEvent;

/// <summary>The layer of markers: places them at a random choice of the stage's positions, and removes them.</summary>
public sealed class TouchMarkerController : Component
{
    readonly TouchGameTouchEvent _onTouchEvent = new();
    Func<Node> _markerTemplate = null!;
    CanvasGroup _canvasGroup = null!;
    Node _markersRoot = null!;
    IReadOnlyList<CollectMst.Route.Stage.Marker> _markers = [];

    public void Setup(Func<Node> markerTemplate, CanvasGroup canvasGroup, Node markersRoot) =>
        (_markerTemplate, _canvasGroup, _markersRoot) = (markerTemplate, canvasGroup, markersRoot);

    public TouchGameTouchEvent OnTouchEvent => _onTouchEvent;

    /// <summary>Markers on screen that are not being removed.</summary>
    public int NumMarkers { get; set; }

    /// <summary>Whether the layer takes touches; the component itself stays enabled.</summary>
    public new bool Enabled
    {
        get => _canvasGroup.BlocksRaycasts;
        set => _canvasGroup.BlocksRaycasts = value;
    }

    public void CreateMarkers(IReadOnlyList<CollectMst.Route.Stage.Marker> markers, int numRequiredTouches)
    {
        _markers = markers;
        RestoreMarkers(numRequiredTouches);
    }

    /// <summary>One marker for each touch still needed, as far as the stage has positions, at positions drawn at random.</summary>
    public void RestoreMarkers(int numRequiredTouches)
    {
        var count = Math.Clamp(numRequiredTouches, 0, _markers.Count);
        foreach (var place in Shuffled(_markers).Take(count))
            CreateMarker(place.x, place.y, place.rotation);
        NumMarkers = count;
        foreach (var (index, marker) in Live().Index())
            marker.Node.Name = $"Marker{index + 1}";
    }

    public void CreateMarker(float x, float y, float rotationDegree)
    {
        var node = _markerTemplate();
        if (node.Get<TouchMarker>() is not { } marker)
        {
            node.DestroyNow();
            return;
        }
        marker.SetPosition(new Vector2(x, y), rotationDegree);
        marker.Touched.AddListener(NotifyMarkerTouch);
        _markersRoot.Add(node);
    }

    public void NotifyMarkerTouch(TouchMarker marker) => _onTouchEvent.Invoke(marker);

    public void Remove(TouchMarker marker)
    {
        NumMarkers--;
        marker.DestroySelf(false);
    }

    /// <summary>
    /// Removes as many markers as asked, chosen at random; never counts below none. Only markers not already fading are
    /// chosen: one that a touch has just removed is no longer counted, and taking it again would leave the count short of
    /// the markers on screen, so that the stage could run out of markers with touches still to make.
    /// </summary>
    public void Remove(int removeCount, bool cancelEffect)
    {
        var removed = Shuffled(Live()).Take(Math.Max(0, removeCount)).ToList();
        foreach (var marker in removed)
            marker.DestroySelf(cancelEffect);
        NumMarkers = Math.Max(0, NumMarkers - removed.Count);
    }

    public void RemoveAll()
    {
        foreach (var marker in _markersRoot.Children.Select(child => child.Get<TouchMarker>()).OfType<TouchMarker>().ToList())
            marker.DestroySelf(true);
        NumMarkers = 0;
    }

    public void UpdateMarkerEffect(bool isLast)
    {
        if (!isLast)
            return;
        foreach (var marker in Live())
            marker.ShowLastEffect(true);
    }

    /// <summary>Fades the whole layer out.</summary>
    public IEnumerator HideMarkers()
    {
        yield return Tween.Value(Node, _canvasGroup.Alpha, 0, 0.4f, alpha => _canvasGroup.Alpha = alpha).Finished();
    }

    List<TouchMarker> Live() =>
        [.. _markersRoot.Children.Select(child => child.Get<TouchMarker>()).OfType<TouchMarker>().Where(marker => !marker.IsDying)];

    static IEnumerable<T> Shuffled<T>(IEnumerable<T> items) =>
        items.Select(item => (Key: Chance.Range(0, int.MaxValue), Item: item)).OrderBy(pair => pair.Key).Select(pair => pair.Item);
}
