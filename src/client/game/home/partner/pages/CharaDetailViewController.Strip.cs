namespace App.ChangePartner;

// The pages stand side by side on this component's node, which slides. The last page stands at the strip's origin and the
// first at the far left, so the strip stands furthest right on the first page. A page that falls too far behind goes round
// to the other end, so the strip never runs out. A direction of +1 moves it to the right, towards the lower indexes.
public sealed partial class CharaDetailViewController : IDragHandler
{
    const float MovePageThreshold = 50;

    Node _hiddenObject = null!;
    float _cellWidth = Screen.Width;
    float _targetPosX;
    float _diffPosX;
    bool _isGliding;

    /// <summary>Units a second at which the strip glides to its target.</summary>
    public int AutoScrollSpeed { private get; init; } = 10000;

    float StripX { get => Node.AnchoredPosition.X; set => Node.AnchoredPosition = new(value, 0); }

    /// <summary>How far a page wider than the view stands in from its edge.</summary>
    float Inset => Math.Max((_cellWidth - (Node.Parent?.Width ?? _cellWidth)) * 0.5f, 0);

    public void ShowCharaDetail(int dataIndex)
    {
        (ActiveDataIndex, _playVoiceFlg) = (dataIndex, false);
        _targetPosX = Inset + _cellWidth * Cells.Count - (dataIndex + 1) * _cellWidth;
        _speechBubble.SetActive(false);
        LightVoiceIcon(-1);

        // The pages are put back round the new place at once: a page that went round to the other end on an earlier visit
        // would otherwise leave the view empty until the next drag.
        Rest();
    }

    public void OnLeftArrow() => MovePage(1);

    public void OnRightArrow() => MovePage(-1);

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A glide under way reaches its target at once, and comes to rest on the next frame.
        if (_isGliding) StripX = _targetPosX;
        else RelocationCells();
        _diffPosX = pointer.PressPosition.X - StripX;
        _hiddenObject.SetActive(false);
    }

    public void OnDrag(PointerEvent pointer) => StripX = pointer.Position.X - _diffPosX;

    public void OnEndDrag(PointerEvent pointer)
    {
        var distance = StripX - _targetPosX;
        if (Math.Abs(distance) > MovePageThreshold)
            MovePage(Math.Sign(distance), (int)MathF.Ceiling(Math.Abs(distance) / _cellWidth));
        else
            _isGliding = true;
    }

    protected override void OnUpdate()
    {
        if (!_isGliding) return;
        var (remaining, step) = (_targetPosX - StripX, AutoScrollSpeed * Time.Delta);
        if (Math.Abs(remaining) > step) StripX += Math.Sign(remaining) * step;
        else Rest();
    }

    /// <summary>Left to right in list order, one cell apart, so that the strip's place shows each page in the view.</summary>
    void LineUpCells()
    {
        _cellWidth = Cells.Count > 0 ? Cells[0].Node.Width : Screen.Width;
        foreach (var cell in Cells)
            cell.Node.AnchoredPosition = new((cell.DataIndex + 1 - Cells.Count) * _cellWidth - Inset, 0);
    }

    void MovePage(int direction, int pages = 1)
    {
        _hiddenObject.SetActive(false);
        var index = ActiveDataIndex - direction * pages;
        if (index < 0 || index >= Cells.Count) index += direction * Cells.Count;
        ActiveDataIndex = index;
        _targetPosX += pages * direction * _cellWidth;
        _isGliding = _playVoiceFlg = true;
    }

    void Rest()
    {
        (StripX, _isGliding) = (_targetPosX, false);
        RelocationCells();
        UpdateControlObjects();
        _hiddenObject.SetActive(true);
        if (_playVoiceFlg) PlayVoice(0, forcePlayVoiceFlg: false);
    }

    /// <summary>A cell more than half the strip away from the view moves to the other end.</summary>
    void RelocationCells()
    {
        var span = Cells.Count * _cellWidth;
        foreach (var cell in Cells)
        {
            var (c, v) = (cell.Node.AnchoredPosition.X, StripX);
            if (Math.Abs(c + v) > span * 0.5f) cell.Node.AnchoredPosition = new(c - span * Math.Sign(c + v), 0);
        }
    }
}
