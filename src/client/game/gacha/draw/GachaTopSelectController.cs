/*
 * Two dialogs that come between choosing a draw and going on with it: one lays out the counts
 * before and after, the other the shortage. The caller runs Init first, which fills the texts and
 * clears IsOkPush, and subscribes to Confirmed to learn of the OK. OnClickOk takes one press,
 * closes the dialog and raises the event; OnClickCancel closes it without raising anything.
 * Neither dialog sends a draw or opens a shop itself, so that step belongs to the subscriber.
 */
using App.GachaScene.Models;
using static App.GachaScene.GachaCommonButtonClass;

namespace App.GachaScene;

/// <summary>Asks before a draw, with what it takes and what will be left.</summary>
public sealed partial class GachaTopSelectController : Modal
{
    public const string TemplatePath = "Gacha/Prefabs/GachaSelect";

    CommonText _contentText = null!;
    Node _subChangeContainer = null!;
    Image _mainChangeImage = null!;
    Image _subChangeImage = null!;
    CommonText _beforeCountText1 = null!;
    CommonText _afterCountText1 = null!;
    CommonText _beforeCountText2 = null!;
    CommonText _afterCountText2 = null!;
    CommonButton _okButton = null!;
    CommonText _mainTypeLabelText = null!;
    Node _mainTypeLabel = null!;
    Image _ticketImage = null!, _diaImage = null!;
    CommonText _subTypeLabelText = null!;
    CommonText _gemOrderNote = null!;

    public bool IsOkPush { get; private set; }

    /// <summary>Raised at the OK, at once, so that nothing else can be pressed before the draw is sent.</summary>
    public event Action? Confirmed;

    public void Init(GachaSelectParams choice)
    {
        // The two currency pictures exclude each other: a ticket draw shows the ticket, and the
        // other kinds show the gem.
        _diaImage.Node.SetActive(choice.SelType != GachaSelType.Ticket);
        _ticketImage.Node.SetActive(choice.SelType == GachaSelType.Ticket);
        IsOkPush = false;
        SetTitle(choice.TitleText);
        _contentText.Text = choice.ContentText;
        _okButton.ButtonText.Text = "GACHA_SELECT_BUTTON_MESSAGE".Localize(choice.UseCount);
        // An image type without an entry gives a null sprite here instead of an exception.
        _mainChangeImage.Sprite = choice.ThumbnailSprites.GetValueOrDefault(choice.ImageType);
        _beforeCountText1.Text = Count(choice.beforeCount1);
        _afterCountText1.Text = Count(choice.afterCount1);
        // The second row belongs to Mix alone. Its texts and picture are written only in the Mix
        // branch below, so for other kinds it has to stay hidden.
        _subChangeContainer.SetActive(choice.SelType == GachaSelType.Mix);

        // Which gems go first matters only where gems are spent, not medals.
        _gemOrderNote.Node.SetActive(choice.ImageType == GachaImageType.Dia);
        // Medals have no paid or free kind, so their row names none.
        _mainTypeLabel.SetActive(choice.SelType != GachaSelType.Ticket);
        // Free names the main row free; the rest that reach here, Mix included, name it paid. In a
        // Mix the paid gems take the main row and the free gems the second one.
        if (choice.SelType != GachaSelType.Ticket)
            _mainTypeLabelText.Text = (choice.SelType == GachaSelType.Free ? "GACHA_CONFIRM_FREE" : "GACHA_CONFIRM_PAY").Localize();
        if (choice.SelType == GachaSelType.Mix)
        {
            _subChangeImage.Sprite = _mainChangeImage.Sprite;
            _subTypeLabelText.Text = "GACHA_CONFIRM_FREE".Localize();
            _beforeCountText2.Text = Count(choice.beforeCount2);
            _afterCountText2.Text = Count(choice.afterCount2);
        }
    }

    public void OnClickOk()
    {
        // Keeps Confirmed to one call per Init. The flag is set before the event is raised, so a
        // press that arrives while the handlers run returns here.
        if (IsOkPush) return;
        IsOkPush = true;
        Destory();
        Confirmed?.Invoke();
    }

    public void OnClickCancel() => Destory();

    /// <summary>
    /// Groups the digits by the player's language without decimals, so 12345 reads 12,345 in
    /// English.
    /// </summary>
    static string Count(long count) => count.ToString("N0", LanguageManager.Culture);
}

/// <summary>Tells how much is missing for a draw, and offers the gem shop.</summary>
public sealed partial class GachaTopSelectCautionController : Modal
{
    public const string TemplatePath = "Gacha/Prefabs/GachaSelectCaution";

    static readonly string[] contentLabels = ["GACHA_SEL_CAUTION_CONTENT1", "GACHA_SEL_CAUTION_CONTENT2"];

    CommonText _contentText = null!;
    ShortageDetails _shortage = null!;

    /// <summary>
    /// The values index contentLabels, and compensetion also switches both row captions in Init to
    /// their paid wording, so numbers and label order must change together.
    /// </summary>
    public static class LackType
    {
        public const int compensetion = 0;
        public const int free = 1;
    }

    public static class TitleType
    {
        public const int OneDayGacha = 0;
        public const int TenTimesGacha = 1;
        public const int OneTimesGacha = 2;
    }

    public bool IsOkPush { get; private set; }

    public event Action? Confirmed;

    public void Init(int contentLabelType, long needCount, long takeCount)
    {
        IsOkPush = false;
        // The clamp keeps an odd type inside the labels: -1 reads the first and 5 the second. The
        // number put into the text is the shortage, so a need of 3000 against 1200 held gives
        // 1800.
        _contentText.Text = contentLabels[Math.Clamp(contentLabelType, 0, contentLabels.Length - 1)].Localize(needCount - takeCount);
        // The day's discounted draw takes paid gems alone, and its rows say so.
        var paidOnly = contentLabelType == LackType.compensetion;
        _shortage.Show(Currency.Gems, needCount, takeCount,
            (paidOnly ? "GACHA_SEL_CAUTION_NEED_PAID" : "GACHA_SEL_CAUTION_NEED").Localize(),
            (paidOnly ? "GACHA_SEL_CAUTION_TAKE_PAID" : "GACHA_SEL_CAUTION_TAKE").Localize());
    }

    public void OnClickOk()
    {
        if (IsOkPush) return;
        IsOkPush = true;
        Destory();
        Confirmed?.Invoke();
    }

    public void OnClickCancel() => Destory();
}
