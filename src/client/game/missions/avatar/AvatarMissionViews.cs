using App.Avatar.Service;
using BuyableAvatar = App.BuyAvatarDialog.Models.AvatarItem;

namespace App.MissionScene.AvatarMissions.ViewModels;

/// <summary>An outfit's prices; a price whose text the card lacks is skipped.</summary>
public sealed class CostFrame : Component
{
    public CommonText? GoldCostValue { get; set; }
    public CommonText? PointCostValue { get; set; }

    public void SetGoldPrice(long price)
    {
        GoldCostValue?.Text = Format(price);
    }

    public void SetPointPrice(long price)
    {
        PointCostValue?.Text = Format(price);
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public static string Format(long price) => string.Format(LanguageManager.Culture, "{0:#,##0}", price);
}

/// <summary>
/// One of the two outfit cards: its picture, charm and prices, and what tapping it does. It fades away while an outfit is
/// chosen, and comes back to where it started.
/// </summary>
public sealed class AvatarView : Component
{
    public const float TransitionSeconds = 0.4f;
    const float ResetSeconds = 0.2f;

    Vector3? _origin;

    public CanvasGroup CanvasGroup { get; set; } = null!;
    public CommonText CharmValue { get; set; } = null!;
    public CommonText Name { get; set; } = null!;
    public CostFrame CostFrame { get; set; } = null!;
    public OwnStateView OwnState { get; set; } = null!;
    public CommonButton Button { get; set; } = null!;
    public CanvasGroup ButtonGroup { get; set; } = null!;
    public RawImage Thumbnail { get; set; } = null!;
    public float MoveTargetY { get; set; }
    public AvatarResourceLoadService Downloader { get; set; } = null!;

    public bool IsReady { get; private set; }
    public bool IsTransitionCompleted { get; private set; } = true;

    public void Setup(BuyableAvatar avatarItem, bool owned, bool wearing)
    {
        IsReady = false;
        CostFrame.SetGoldPrice(avatarItem.GoldPrice);
        CostFrame.SetPointPrice(avatarItem.PointPrice);
        CharmValue.Text = avatarItem.CharmValue.ToString(LanguageManager.Culture);
        Name.Text = avatarItem.Name;
        SetAvatarOwnState(owned, wearing);
        StartRoutine(LoadPicture(avatarItem.Code));
    }

    /// <summary>An outfit of hers shows that it is, where one to buy shows its prices.</summary>
    public void SetAvatarOwnState(bool owned, bool wearing)
    {
        if (owned) CostFrame.Hide();
        else CostFrame.Show();
        OwnState.SetOwnState(owned, wearing);
        if (owned) OwnState.Show();
        else OwnState.Hide();
        Button.ButtonText!.Text = (wearing ? "AVATAR_MISSION_CONFIRM_AVATAR" : owned ? "AVATAR_MISSION_PUT_ON" : "AVATAR_MISSION_TRY_AVATAR").Localize();
    }

    public void Hide()
    {
        KeepOrigin();
        IsTransitionCompleted = false;
        Tween.Value(Node, CanvasGroup.Alpha, 0, TransitionSeconds, alpha => CanvasGroup.Alpha = alpha).OnComplete(() =>
        {
            Node.SetActive(false);
            IsTransitionCompleted = true;
        });
    }

    public void Reset()
    {
        IsTransitionCompleted = false;
        Node.SetActive(true);
        var (from, to) = (Node.LocalPosition, _origin ?? Node.LocalPosition);
        Tween.Value(Node, 0, 1, ResetSeconds, t => Node.LocalPosition = Vector3.Lerp(from, to, t)).Eased(Ease.InOutQuad);
        Tween.Value(Node, CanvasGroup.Alpha, 1, ResetSeconds, alpha => CanvasGroup.Alpha = alpha);
        Tween.Value(Node, ButtonGroup.Alpha, 1, ResetSeconds, alpha => ButtonGroup.Alpha = alpha).Eased(Ease.InOutQuad).OnComplete(() =>
        {
            ButtonGroup.Interactable = true;
            IsTransitionCompleted = true;
        });
    }

    public void Show()
    {
        KeepOrigin();
        IsTransitionCompleted = false;
        Node.SetActive(true);
        CanvasGroup.Alpha = 1;
        var from = Node.LocalPosition;
        var direction = new Vector3(_origin!.Value.X, MoveTargetY, _origin.Value.Z);
        ButtonGroup.Interactable = false;
        Tween.Value(Node, 0, 1, TransitionSeconds, t => Node.LocalPosition = Vector3.Lerp(from, direction, t)).Eased(Ease.InOutQuad);
        Tween.Value(Node, ButtonGroup.Alpha, 0, TransitionSeconds, alpha => ButtonGroup.Alpha = alpha).Eased(Ease.InOutQuad)
            .OnComplete(() => IsTransitionCompleted = true);
    }

    /// <summary>Where the card was laid out, taken before it first moves: at its start the layout has not placed it yet.</summary>
    void KeepOrigin() => _origin ??= Node.LocalPosition;

    /// <summary>A picture that the package lacks leaves the card blank, and the card ready all the same.</summary>
    IEnumerator LoadPicture(string code)
    {
        Texture? picture = null;
        yield return Downloader.LoadAvatarThumbnail(code, texture => picture = texture);
        Thumbnail.Texture = picture;
        IsReady = true;
    }
}

/// <summary>Whether an outfit is hers, or worn.</summary>
public sealed class OwnStateView : Component
{
    public CommonText State { get; set; } = null!;

    public void SetOwnState(bool owned, bool wearing) => State.Text = (wearing ? "AVATAR_MISSION_WEARING" : "AVATAR_MISSION_OWNED").Localize();

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}

/// <summary>The partner's line over the room; a tap says it again.</summary>
public sealed class BalloonView : Component
{
    VoiceMst.Voice? _voice;

    public CommonText Serif { get; set; } = null!;

    public void SetVoice(VoiceMst.Voice? voice, string? message)
    {
        _voice = voice;
        Serif.Text = (string.IsNullOrEmpty(message) ? voice?.MessageText ?? "" : message).ReplacePlayerName();
    }

    public void PlayVoice() => _voice?.Play();
}

/// <summary>What the chosen outfit leads to, shown while it is chosen; it fades in.</summary>
public abstract class ResultInfo : Component
{
    public const float FadeTime = 0.5f;

    public bool IsReady { get; protected set; }
    public bool IsFadeCompleted { get; private set; } = true;
    public CanvasGroup CanvasGroup { get; set; } = null!;

    public abstract void Setup(string missionCode);

    public void Show()
    {
        CanvasGroup.Alpha = 0;
        Node.SetActive(true);
        IsFadeCompleted = false;
        StartRoutine(FadeIn());
    }

    public void Hide()
    {
        CanvasGroup.Alpha = 0;
        Node.SetActive(false);
    }

    IEnumerator FadeIn()
    {
        for (var elapsed = 0f; elapsed < FadeTime; elapsed += Time.Delta)
        {
            CanvasGroup.Alpha = elapsed / FadeTime;
            yield return null;
        }
        CanvasGroup.Alpha = 1;
        IsFadeCompleted = true;
    }
}

/// <summary>The premium outfit's panel: the premium story it opens, with the mission's own picture when there is one.</summary>
public sealed class PremiumResultInfo : ResultInfo
{
    GenericResourceLoader? _loader;

    public RawImage Image { get; set; } = null!;

    /// <summary>The panel is hidden while it loads, so the screen it belongs to does the loading.</summary>
    public Component Host { get; set; } = null!;

    public override void Setup(string missionCode)
    {
        IsReady = false;
        Host.StartRoutine(LoadPicture(missionCode));
    }

    IEnumerator LoadPicture(string missionCode)
    {
        if (_loader == null)
        {
            _loader = Host.Node.Attach(new GenericResourceLoader(GenericResourceLoader.Package.PackageTextureMission));
            yield return _loader.Request();
        }
        var loader = _loader;
        Texture? picture = null;
        yield return loader.LoadTexture<PackageTextureMission>(texture => picture = texture, $"avatar/premiere/{missionCode}.png");
        Image.Texture = picture;
        Image.Node.SetActive(picture != null);
        IsReady = true;
    }
}

/// <summary>The normal outfit's panel: text alone.</summary>
public sealed class NormalResultInfo : ResultInfo
{
    public override void Setup(string missionCode) => IsReady = true;
}
