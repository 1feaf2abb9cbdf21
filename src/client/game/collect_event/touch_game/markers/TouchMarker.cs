namespace App.Event.CollectEvent;

/// <summary>One pulsing place on the stage that the player touches. Once it is being removed it takes no more touches.</summary>
public sealed class TouchMarker : Component, IPointerDownHandler
{
    const float FadeSeconds = 0.5f;

    readonly TouchGameTouchEvent _touchEvent = new();
    Image _image = null!;
    Node? _particle;
    MinMax _alpha = new(0.75f, 1.1f, 0, 1);
    MinMax _size = new(0.86f, 1.1f, 0.5f, 1);
    float _velocityMin = 3;
    float _velocityMax = 5;
    float _radian;
    float _velocity;
    bool _dying;
    Vector2 _imageSize;
    Color _tint = Color.White;

    public TouchGameTouchEvent Touched => _touchEvent;

    public bool IsDying => _dying;

    public void Setup(Image image, Node? particle, MinMax alpha, MinMax size, float velocityMin = 3, float velocityMax = 5)
    {
        (_image, _particle, _alpha, _size, _velocityMin, _velocityMax) = (image, particle, alpha, size, velocityMin, velocityMax);
        _tint = image.Color;
    }

    public void SetPosition(Vector2 point, float degree)
    {
        Node.AnchoredPosition = point;
        Node.Rotation = degree;
    }

    protected override void OnStart()
    {
        _radian = Chance.Range(0, MathF.PI);
        _velocity = Chance.Range(_velocityMin, _velocityMax);
        _imageSize = Node.Size;
    }

    protected override void OnUpdate()
    {
        if (_dying)
            return;
        _radian = (_radian + (Time.Delta * _velocity)) % MathF.Tau;
        Node.Size = _imageSize * _size.DiodeClipAndRoundOff(_radian);
        _image.Color = _tint.WithAlpha(_alpha.DiodeClip(_radian));
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_dying)
            _touchEvent.Invoke(this);
    }

    /// <summary>At once, or swelling as it fades; its last-touch ring goes with it.</summary>
    public void DestroySelf(bool cancelEffect)
    {
        _dying = true;
        if (cancelEffect)
        {
            Node.Destroy();
            return;
        }
        // The whole marker fades, its halo with its heart; a group's opacity would cost a layer of its own.
        var halo = Node.GetAllInChildren<Shape>();
        var from = _image.Color.A;
        Tween.Value(Node, from, 0, FadeSeconds, alpha =>
            {
                _image.Color = _tint.WithAlpha(alpha);
                foreach (var shape in halo)
                    shape.Color = Color.White.WithAlpha(alpha);
                Node.LocalScale = new Vector2(2 - alpha, 2 - alpha);
            })
            .OnComplete(() => Node.Destroy());
    }

    public void ShowLastEffect(bool show)
    {
        if (!_dying)
            _particle?.SetActive(show);
    }
}
