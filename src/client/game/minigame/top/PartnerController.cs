using App.Minigame.Models;

namespace App.Minigame.Top;

/// <summary>
/// A player's plate in a duel: her avatar's thumbnail, framed once it has come, her nickname, her charm (avatar and deck
/// together) and her mini game points.
/// </summary>
public sealed partial class PartnerController : Component
{
    Image _avatarImage = null!;
    Node _avatarFrame = null!;
    CommonText _nickname = null!;
    CommonText? _charmText;
    CommonText _minigamePointText = null!;
    readonly App.Avatar.Thumbnail.ThumbnailLoader _thumbnailLoader = new();

    protected override void OnCreate() => Node.Attach(_thumbnailLoader);

    public void SetPlayer(Player player)
    {
        StartRoutine(_thumbnailLoader.LoadSprite(player.FriendSearchCode, _avatarImage, () => _avatarFrame.SetActive(true)));
        _nickname.Text = player.Nickname;
        _charmText?.Text = player.TotalParameter.ToString("N0", LanguageManager.Culture);
        _minigamePointText.Text = player.MinigamePoint.ToString("N0", LanguageManager.Culture);
    }
}

/// <summary>A player's power in a duel as a meter out of 100; the number may run past it.</summary>
public sealed partial class MinigamePowerMeterController : Component
{
    public const long Full = 100;

    CommonText? _powerCounterText;
    Slider _powerSlider = null!;
    long _minigamePower;

    /// <summary>Raised with each new power.</summary>
    public event Action<long>? MinigamePowerChanged;

    public long MinigamePower
    {
        get => _minigamePower;
        set
        {
            if (_minigamePower == value) return;
            _minigamePower = value;
            MinigamePowerChanged?.Invoke(value);
        }
    }

    protected override void OnStart()
    {
        _powerSlider = Node.Require<Slider>();
        if (_powerCounterText == null) return;
        SetPower(_minigamePower);
        MinigamePowerChanged += SetPower;
    }

    protected override void OnDestroy() => MinigamePowerChanged -= SetPower;

    public void SetPower(long value)
    {
        _powerSlider.Value = MathF.Min((float)value / Full, 1f);
        _powerCounterText?.Text = value.ToString("N0", LanguageManager.Culture) + "/" + Full;
    }
}
