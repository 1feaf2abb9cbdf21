using App.Common.Scripts.Models.Utils;
using static App.Common.ApiRequest;

namespace App.Avatar.Controllers;

// A visitor of another series comes to the room on the server's schedule: it walks in with a line, waits to be picked up
// for a little gold, and otherwise a countdown tells when the next one comes.
public sealed partial class AvatarTopSceneController
{
    const float IntervalForCharDisplay = 0.1f;

    Node _miniChara = null!;
    RawImage _miniCharaImage = null!;
    Node _miniCharaBalloon = null!;
    CommonText _miniCharaText = null!;
    Node _miniCharaTap = null!;
    CommonButton _miniCharaTapButton = null!;
    Node _miniCharaGetItem = null!;
    CommonText _miniCharaGetText = null!;
    Node _miniCharaNextTime = null!;
    Gauge _remainingBar = null!;
    CommonText _miniCharaNextText = null!;
    Node _compAnimationCanvas = null!;
    RawImage _compTitleLogo = null!;
    DictionaryMst? _dictionaryMst;
    string _miniCharaCode = "", _dictionaryTitleCd = "";
    CountDownTimer? _timer;
    long _prev = -1;
    float _remainingMaxValue = 1;
    bool _isAskingStatus;

    /// <summary>Picks up the visitor: its gold, its way out, and the next countdown from the server.</summary>
    public void TapMiniChara()
    {
        UIManager.Instance.InputNG();
        _miniCharaTapButton.Interactable = false;
        StartRoutine(Pick());
    }

    /// <summary>The series is complete: the plate goes, and the gallery may be opened.</summary>
    public void CompTouchScreen()
    {
        _compAnimationCanvas.SetActive(false);
        CommonMessageBox.Show(
                "AVATAR_TOP_MINICHARA_COMP_DIALOG_TITLE".Localize(), "AVATAR_TOP_MINICHARA_COMP_DIALOG_MESSAGE".Localize(),
                CommonMessageBox.Type.Ok, Alignment.Center)
            .OnClick += (_, _) => App.Collection.CollectionDictionaryTopSceneController.ChangeScene();
    }

    IEnumerator LoadGallery()
    {
        var master = new ApiBatch(Master.Dictionary).Send();
        var status = new ApiBatch(User.DictionaryStatus).Send();
        yield return Wait.Until(() => master.IsCompleted && status.IsCompleted);
        if (!master.IsSucceeded || !status.IsSucceeded) yield break;
        _dictionaryMst = new DictionaryMst(master.GetData(Master.Dictionary));
        yield return MiniCharaSetup(new DictionaryStatus(status.GetObject(User.DictionaryStatus)), status.Timestamp);
    }

    IEnumerator MiniCharaSetup(DictionaryStatus status, long serverTime)
    {
        _miniChara.SetActive(false);
        _miniCharaNextTime.SetActive(false);
        if (!status.UnlockFlg) yield break;
        _dictionaryButton.Node.SetActive(true);
        if (status.AdventFlg && _dictionaryMst?.GetByTitleCd(status.TitleCd) is { } series)
        {
            (_miniCharaCode, _dictionaryTitleCd, _timer) = (status.DictionaryCharaCd, status.TitleCd, null);
            var line = series.CharaList.FirstOrDefault(chara => chara.DictionaryCharaCd == _miniCharaCode)?.Serif ?? "";
            yield return _avatarResourceLoadService.LoadDictionaryMiniChara(_dictionaryTitleCd, _miniCharaCode, texture => _miniCharaImage.Texture = texture);
            StartRoutine(Arrive(line));
            yield break;
        }
        _miniCharaNextTime.SetActive(true);
        (_prev, _remainingMaxValue) = (-1, Math.Max(status.AdventInterval, 1));
        _timer = new CountDownTimer(status.LastPickAt, serverTime, status.AdventInterval);
    }

    /// <summary>The visitor is still walking in or typing its line.</summary>
    public bool IsVisitorSpeaking { get; private set; }

    /// <summary>Walks in, types its line a character at a time, then waits to be tapped.</summary>
    IEnumerator Arrive(string line)
    {
        IsVisitorSpeaking = true;
        (_miniCharaBalloon.Visible, _miniCharaTap.Visible, _miniCharaGetItem.Visible) = (false, false, false);
        _miniCharaText.Text = "";
        _miniCharaTapButton.Interactable = false;
        _miniChara.SetActive(true);
        yield return Slide(-260, 0);
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, "BUILDIN_SE/2075");
        _miniCharaBalloon.Visible = true;
        for (var shown = 1; shown <= line.Length; shown++)
        {
            _miniCharaText.Text = line[..shown];
            yield return Wait.Seconds(IntervalForCharDisplay);
        }
        _miniCharaTap.Visible = true;
        _miniCharaTapButton.Interactable = true;
        IsVisitorSpeaking = false;
    }

    IEnumerator Pick()
    {
        DictionaryPick? picked = null;
        var pick = new ApiBatch(User.DictionaryPick, new() { ["dictionary_chara_cd"] = _miniCharaCode });
        yield return pick;
        if (pick.IsSucceeded) picked = new DictionaryPick(pick.GetObject(User.DictionaryPick));
        if (picked == null)
        {
            UIManager.Instance.InputOK();
            yield break;
        }
        (_miniCharaBalloon.Visible, _miniCharaTap.Visible) = (false, false);
        _miniCharaGetText.Text = "AVATAR_TOP_MINICHARA_GET_GOLD".Localize(string.Create(LanguageManager.Culture, $"{picked.AddGold:N0}"));
        _miniCharaGetItem.Visible = true;
        yield return Wait.Seconds(1.2f);
        yield return Slide(0, -260);
        _miniChara.SetActive(false);
        UIManager.Instance.InputOK();
        if (picked.CompFlg) yield return DictionaryComp();
        yield return RefreshStatus();
    }

    IEnumerator DictionaryComp()
    {
        yield return _avatarResourceLoadService.LoadDictionaryLogo(_dictionaryTitleCd, texture => _compTitleLogo.Texture = texture);
        _compAnimationCanvas.SetActive(true);
        CoreManager.Instance.Sound.Play(SoundChannelKind.Se, "BUILDIN_SE/2069");
    }

    IEnumerator RefreshStatus()
    {
        _isAskingStatus = true;
        var status = new ApiBatch(User.DictionaryStatus);
        yield return status;
        _isAskingStatus = false;
        if (status.IsSucceeded) yield return MiniCharaSetup(new DictionaryStatus(status.GetObject(User.DictionaryStatus)), status.Timestamp);
    }

    /// <summary>The share of the interval still to wait; at 0 the bar is full again, as the group hides.</summary>
    public static float RemainingRatio(long rest, float interval) => rest == 0 ? 1 : rest / interval;

    /// <summary>The countdown to the next visitor; when it runs out, the server is asked who has come.</summary>
    void UpdateCountdown()
    {
        if (_timer == null) return;
        var rest = _timer.Rest;
        if (rest == _prev) return;
        _prev = rest;
        _remainingBar.Ratio = RemainingRatio(rest, _remainingMaxValue);
        _miniCharaNextText.Text = string.Create(LanguageManager.Culture, $"NEXT {rest / 3600:D2}:{rest / 60 % 60:D2}:{rest % 60:D2}");
        if (rest > 0 || _isAskingStatus) return;
        _timer = null;
        _miniCharaNextTime.SetActive(false);
        StartRoutine(RefreshStatus());
    }

    IEnumerator Slide(float from, float to)
    {
        const float Seconds = 0.4f;
        var image = _miniCharaImage.Node;
        for (var elapsed = 0f; elapsed < Seconds; elapsed += Time.Delta)
        {
            image.AnchoredPosition = image.AnchoredPosition with { X = float.Lerp(from, to, elapsed / Seconds) };
            yield return null;
        }
        image.AnchoredPosition = image.AnchoredPosition with { X = to };
    }

    Node Visitor()
    {
        _miniChara = Kit.Group(
                (_miniCharaImage = Kit.RawPicture(170, 334)).Set(image => image.Fit = PictureFit.Contain).Node.At(Alignment.Bottom),
                _miniCharaTapButton = Kit.Tappable(Kit.TouchArea().Sized(170, 334), TapMiniChara).At(Alignment.Bottom).Named("MiniCharaTap"),
                _miniCharaBalloon = Kit.Row((_miniCharaText = Kit.Label(size: 24)).Align(Alignment.Left).Wide(300))
                    .Pad(new Edges(20, 12)).Backed(Theme.Panel).At(Alignment.Top, 90, -10).Named("MiniCharaBalloon"),
                // Just over the visitor's head, under the balloon, so that it plainly asks for a tap on him.
                _miniCharaTap = Kit.Chip("AVATAR_TOP_MINICHARA_TAP", Theme.PinkPill).At(Alignment.Bottom, 0, 262).Named("MiniCharaPrompt"),
                _miniCharaGetItem = Kit.Row(Kit.Icon("gold", 32, Theme.Gold), _miniCharaGetText = Kit.Label(size: 26).Light().Bold().OneLine())
                    .Gap(8).Pad(new Edges(18, 8)).Backed(Theme.DarkPill).At(Alignment.Top, 0, 60).Named("MiniCharaGet"))
            .Sized(200, 420).At(Alignment.BottomLeft, 16, Theme.FooterHeight + 270).Named("MiniChara").Hidden();
        _miniCharaNextTime = Kit.Column(
                _miniCharaNextText = Kit.Label(size: 22).Light().Bold().OneLine(),
                (_remainingBar = Kit.Gauge(180, 12, Theme.GaugeGold)).Node)
            .Gap(6).Pad(new Edges(16, 10)).Backed(Theme.DarkPill).At(Alignment.TopRight, 24, Theme.HeaderHeight + 110).Named("MiniCharaNextTime").Hidden();
        _compAnimationCanvas = Kit.Group(
                Kit.Box(Theme.Veil),
                Kit.Column(
                    Kit.Icon("sparkle", 60, Theme.Gold),
                    _compTitleLogo = Kit.RawPicture(540, 216),
                    Kit.Text("AVATAR_TOP_MINICHARA_COMP", size: 34).Light().Serif().Bold().OneLine()).Gap(24),
                Kit.Tappable(Kit.TouchArea(), CompTouchScreen).Fill().Named("CompTouch"))
            .Named("CompAnimationCanvas").Hidden();
        return Kit.Group(_miniChara, _miniCharaNextTime, _compAnimationCanvas).Named("Gallery");
    }
}
