
namespace Halden.Story.Brindle.Dialogs;

/// <summary>What a confirm dialog says of the letter that the chapter can earn.</summary>
public sealed record DialogLetterInfo(
    int LovePointA = 0,
    int LovePointB = 0,
    int RequiredLovePoint = 0,
    VoiceMst.Voice? Voice = null,
    bool IsGaugeVisible = false,
    Sprite? Thumbnail = null);

/// <summary>The letter panel of a confirm dialog: the partner's hint, and behind it the ways to gain love points.</summary>
public sealed partial class LetterInfo : Component
{
    Node _normalInfo = null!;
    Node _letterInfo = null!;
    CommonText _requiredLovePointText = null!;
    Image _thumbnail = null!;
    CommonText _serif = null!;
    VoiceMst.Voice? _voice;

    public void ShowLetterPopup(int requiredLovePoint, VoiceMst.Voice? voice, Sprite? thumbnail)
    {
        _requiredLovePointText.Text = "REQUIRED_LOVE_POINT_FOR_LETTER".Localize(requiredLovePoint);
        _thumbnail.Sprite = thumbnail ?? _thumbnail.Sprite;
        _voice = voice;
        _serif.Text = voice?.MessageText.ReplacePlayerName(UserConfig.GetPlayerName("")) ?? "";
        _serif.Node.SetActive(voice != null);
        PlayVoice();
        Node.SetActive(true);
    }

    public void PlayVoice() => _voice?.Play();

    public void ShowLetterInfo() => Turn(toLetterInfo: true);

    public void ShowNormalInfo() => Turn(toLetterInfo: false);

    public void GotoInventory()
    {
        UIManager.Instance.InputNG();
        GameEntries.ItemBox(null);
    }

    public void GotoShop()
    {
        UIManager.Instance.InputNG();
        // So that going back from the item shop lands on the shops' front page.
        AppSceneManager.Instance.SetSceneHistory("ShopScene");
        GameEntries.ItemShop(null);
    }

    void Turn(bool toLetterInfo)
    {
        _letterInfo.SetActive(toLetterInfo);
        _normalInfo.SetActive(!toLetterInfo);
    }
}
