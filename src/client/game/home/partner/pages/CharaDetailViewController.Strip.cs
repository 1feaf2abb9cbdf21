namespace App.ChangePartner;

// The pages stand side by side on this component's node, which slides. A page that falls too far behind goes round to the
// other end, so the strip never runs out. A direction of +1 moves it to the right, towards the lower indexes.
public sealed partial class CharaDetailViewController : IDragHandler
{
    const float AutoScrollSpeed = 4200;
    const float MovePageThreshold = 50;
    const float CellWidth = Screen.Width;

    Node _hiddenObject = null!;
    float _targetPosX;
    float _diffPosX;
    bool _isGliding;

    float StripX { get => Node.AnchoredPosition.X; set => Node.AnchoredPosition = new(value, 0); }

    public void ShowCharaDetail(int dataIndex)
    {
        (ActiveDataIndex, _playVoiceFlg) = (dataIndex, false);
        _targetPosX = -dataIndex * CellWidth;
        _speechBubble.SetActive(false);
        LightVoiceIcon(-1);
        Rest();
    }

    public void OnLeftArrow() => MovePage(1);

    public void OnRightArrow() => MovePage(-1);

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (_isGliding) Rest();
        _diffPosX = pointer.PressPosition.X - StripX;
        _hiddenObject.SetActive(false);
    }

    public void OnDrag(PointerEvent pointer) => StripX = pointer.Position.X - _diffPosX;

    public void OnEndDrag(PointerEvent pointer)
    {
        var distance = StripX - _targetPosX;
        if (Math.Abs(distance) > MovePageThreshold)
            MovePage(Math.Sign(distance) * (int)MathF.Ceiling(Math.Abs(distance) / CellWidth));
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

    void LineUpCells()
    {
        foreach (var cell in Cells) cell.Node.AnchoredPosition = new(cell.DataIndex * CellWidth, 0);
    }

    void MovePage(int pagesToTheRight)
    {
        _hiddenObject.SetActive(false);
        ActiveDataIndex = (((ActiveDataIndex - pagesToTheRight) % Cells.Count) + Cells.Count) % Cells.Count;
        _targetPosX += pagesToTheRight * CellWidth;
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

    void RelocationCells()
    {
        var span = Cells.Count * CellWidth;
        foreach (var cell in Cells)
            cell.Node.AnchoredPosition = new(MathF.IEEERemainder(cell.Node.AnchoredPosition.X + StripX, span) - StripX, 0);
    }
}
