namespace Halden.Utilities;

/// <summary>Fades buttons, images and texts together. What the fade has not reached yet keeps its alpha.</summary>
public sealed class BulkFader : Component
{
    DurationFunction _duration = new();
    IEasingMap _lower = new Fixed(0);
    IEasingMap _upper = new Fixed(1);

    public Button[] Buttons { get; set; } = [];
    public Graphic[] Images { get; set; } = [];
    public Label[] Texts { get; set; } = [];
    public float Duration { get; set; }

    public bool IsBusy => !_duration.IsFinished;

    public void StartFadeIn() => (_duration, _lower, _upper) = (new(Duration), new EaseUpCos(), new Fixed(1));

    public void StartFadeOut() => (_duration, _lower, _upper) = (new(Duration), new Fixed(0), new EaseDownCos());

    public void SetOpacity(float lower, float upper)
    {
        foreach (var button in Buttons.Where(button => button.IsAlive()))
        {
            if (button.TargetGraphic is not { } image)
                continue;
            Clamp(image);
            if (button.Node.GetInChildren<Label>() is { } label)
                label.Color = label.Color.WithAlpha(image.Color.A);
        }
        foreach (var graphic in Images.Concat(Texts))
            Clamp(graphic);

        void Clamp(Graphic graphic) => graphic.Color = graphic.Color.WithAlpha(Math.Clamp(graphic.Color.A, lower, upper));
    }

    protected override void OnUpdate()
    {
        if (!IsBusy)
            return;
        _duration.Update(Time.Delta);
        SetOpacity(_lower.Map(_duration.Value), _upper.Map(_duration.Value));
    }
}
