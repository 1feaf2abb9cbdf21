namespace App.Avatar.Controllers;

/// <summary>The avatar's idle life: now and then she blinks. Stopped for good before a picture of her is taken.</summary>
public sealed class AvatarAnimeContoroller : Component
{
    const int animeFrequency = 300;
    const int BlinkFrames = 7;

    int _remainNextAnimFrame;
    int _blinkLeft;
    bool _isStopping;

    public void StopAnimation()
    {
        _isStopping = true;
        _blinkLeft = 0;
        Node.Get<AvatarController>()?.OpenEyes();
    }

    public void setNextAnimFrame() => _remainNextAnimFrame = animeFrequency + Chance.Range(-20, 20);

    protected override void OnUpdate()
    {
        if (_isStopping) return;
        if (_blinkLeft > 0 && --_blinkLeft == 0) Node.Get<AvatarController>()?.OpenEyes();
        if (--_remainNextAnimFrame >= 0 || _blinkLeft > 0) return;
        setNextAnimFrame();
        if (Node.Get<AvatarController>()?.CloseEyes() == true) _blinkLeft = BlinkFrames;
    }
}
