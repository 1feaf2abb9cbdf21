/*
 * Holds the two dialogs of a stamp exchange, the question before it and the result after it.
 * InitModal of the confirm dialog resets its state for an offer, the picker then rewrites the
 * count and the cost, and the exchange button passes offer and count to the screen through the
 * communicator's callback. The screen clears IsWaiting when the reply arrives and, on success,
 * fills the complete dialog with the counts from that reply. The screen builds one instance of
 * each and reuses it, so InitModal has to run for each opening.
 */
using App.Inventory;

namespace App.Barterstamp;

/// <summary>
/// Shows the goods of an offer and asks how many exchanges to make, with the stamps before and after. Buttons: 0 closes,
/// 1 exchanges, 2 chooses the count. It takes one answer until the screen has heard the server.
/// </summary>
public sealed class ExchangeConfirmModalController : Modal
{
    public const int AvatarExchangeCountMax = 30;

    Image _thumbnail = null!;
    CommonText _name = null!;
    CommonText _description = null!;
    Node _charm = null!;
    CommonText _charmText = null!;
    Node _rarity = null!;
    CommonText _rarityText = null!;
    CommonButton _countButton = null!;
    UIChangeDataWithImageController _stamps = null!;
    CommonText _costText = null!;
    BarterstampListModel _offer = null!;
    BarterstampSceneCommunicator _communicator = null!;
    /// <summary>
    /// Zero-based place of the chosen count in Choices, always one less than _exchangeCount: index
    /// 4 stands for 5 exchanges.
    /// </summary>
    int _pickerIndex;
    int _exchangeCount = 1;
    int _max;

    /// <summary>
    /// True from the tap on the exchange button until the screen's CompletedRequest clears it;
    /// OnClickButtons drops all taps meanwhile, cancelling included.
    /// </summary>
    public bool IsWaiting { get; set; }

    public List<string> Choices { get; private set; } = [];

    public void InitModal(BarterstampListModel offer, BarterstampSceneCommunicator communicator)
    {
        (_offer, _communicator, _pickerIndex, _exchangeCount, IsWaiting) = (offer, communicator, 0, 1, false);
        if (offer.ExchangeCount < 1)
        {
            Log.Error("exchange_count must be greater than 0!!");
            return;
        }

        // Items show a description, cards and avatars show charm and rarity. All three nodes are
        // switched on each opening, because the dialog may still be laid out for an offer of the
        // other kind.
        var isItem = offer.Type == BarterstampConst.TYPE_ITEM;
        // The offer works out its own limit from the stamps held now; the limit then bounds the
        // choices of the picker.
        _max = offer.MaxCount(communicator.BarterstampCount);
        _charm.SetActive(!isItem);
        _rarity.SetActive(!isItem);
        _description.Node.SetActive(isItem);
        _name.Text = communicator.NameOf(offer);
        _charmText.Text = $"{offer.CharmValue}";
        _rarityText.Text = BarterstampSceneCommunicator.RarityName(offer.Rarity);
        _description.Text = offer.Description;
        // Both pictures load as routines on the shared loader, so the texts are filled in without
        // waiting for them.
        communicator.ResourceLoader.StartRoutine(communicator.LoadThumbnail(offer, _thumbnail));
        Choices = CountPicker.Labels(_max);
        SetPickerButton();
        communicator.ResourceLoader.StartRoutine(communicator.ResourceLoader.LoadSprite<PackageTextureItem>(
            sprite => _stamps.Icon = sprite, $"/thumbnail/{BarterstampSceneController.StampItemCd}.png"));
        SetBarterstampCount();
    }

    public void OnClickButtons(Modal modal, int index)
    {
        if (IsWaiting) return;
        switch (index)
        {
            case 0:
                Close();
                break;
            case 1:
                // Set before the callback runs, so a second tap cannot send a second request, and
                // so a reply that came at once would still have the last word on the flag.
                IsWaiting = true;
                _communicator.OnClickConfirmModalBarterButton?.Invoke(_offer, _exchangeCount);
                break;
            case 2:
                ShowPickerModal();
                break;
        }
    }

    public void ShowPickerModal() => CountPicker.OpenLabels(Choices, _pickerIndex, "BARTERSTAMP_PICKER_TITLE", (button, index) =>
    {
        // Leaving the picker in any other way keeps the earlier count. Deciding on index 2 sets
        // the count to 3 and redraws both the button and the cost.
        if (button != PickerLayout.DecideIndex) return;
        (_pickerIndex, _exchangeCount) = (index, index + 1);
        SetPickerButton();
        SetBarterstampCount();
    });

    public void SetPickerButton() =>
        _countButton.ButtonText.Text = "SELECT_ICON".Localize() + "BARTERSTAMP_EXCHANGE_COUNT".Localize(_exchangeCount);

    /// <summary>
    /// Works out the cost from the chosen count and the price of one exchange: 3 exchanges at 5
    /// stamps with 40 held show a cost of 15 and a change from 40 to 25. It has to run again after
    /// each change of the count.
    /// </summary>
    public void SetBarterstampCount()
    {
        var cost = _exchangeCount * _offer.ExchangeCount;
        (_stamps.BeforeCount, _stamps.AfterCount) = (_communicator.BarterstampCount, _communicator.BarterstampCount - cost);
        _costText.Text = "NUM_WITH_COMMA".Localize(cost);
    }

    /// <summary>
    /// ListedInAt gives each button the number that OnClickButtons switches on, whatever its place
    /// in the layout. The handler is attached here, once per dialog; in InitModal it would be added
    /// again with each opening.
    /// </summary>
    public static ExchangeConfirmModalController Build() => Kit.Dialog<ExchangeConfirmModalController>("BARTERSTAMP_CONFIRM_TITLE", modal =>
        Kit.Column(
                Kit.Row(
                        Kit.Box(Theme.Inset, modal._thumbnail = Kit.Picture(140, 140)).Sized(160, 160),
                        Kit.Column(
                                modal._name = Kit.Label(size: 30).Plain().Bold().Align(Alignment.Left).OneLine().Grow(),
                                modal._charm = Kit.Row(Kit.Text("BARTERSTAMP_CHARM_LABEL").OneLine(), modal._charmText = Kit.Label().Bold().OneLine()).Gap(8),
                                modal._rarity = Kit.Row(Kit.Text("LABEL_RARITY").OneLine(), modal._rarityText = Kit.Label().Bold().OneLine()).Gap(8),
                                modal._description = Kit.Caption().Align(Alignment.Left).AtMostTall(120).Grow())
                            .Gap(6).Grow())
                    .Gap(20).Grow(),
                modal._stamps = Kit.IconValueChange(titleKey: "BARTERSTAMP_STAMPS"),
                Kit.Row(Kit.Text("BARTERSTAMP_COST").OneLine(), Kit.Icon("stamp", 32, Theme.Pink), modal._costText = Kit.Label(size: 32).Bold().OneLine())
                    .Gap(10),
                modal._countButton = Kit.Chooser().Sized(360, 80).ListedInAt(modal, 2).Named("CountButton"),
                Kit.Row(
                    Kit.Button("CANCEL", ButtonLook.Negative).ListedInAt(modal, 0),
                    Kit.Button("BARTERSTAMP_EXCHANGE", ButtonLook.Important).ListedInAt(modal, 1).Named("ConfirmExchangeButton")))
            .Gap(20))
        .Set(modal => modal.OnClick += modal.OnClickButtons);
}

/// <summary>The stamps before and after an exchange, and the way to the present box where the goods wait. 1 back, 0 to the box.</summary>
public sealed class ExchangeCompleteModalController : Modal
{
    /// <summary>
    /// The order matters: an offer's place in this array is the number handed to the present box.
    /// </summary>
    public static readonly string[] ItemType = BarterstampConst.Types;

    UIChangeDataController _stamps = null!;
    BarterstampListModel _offer = null!;
    BarterstampSceneCommunicator _communicator = null!;
    /// <summary>
    /// Set by the first tap and cleared only by InitModal, so a quick second tap can neither reload
    /// the lists twice nor change the scene twice.
    /// </summary>
    bool _answered;

    /// <summary>
    /// The counts before and after are read from the server's reply and are not worked out from the
    /// offer's price.
    /// </summary>
    public void InitModal(BarterstampListModel offer, JsonDict reply, BarterstampSceneCommunicator communicator)
    {
        (_offer, _communicator, _answered) = (offer, communicator, false);
        _stamps.Init(reply.GetAsInt("item_count_before"), reply.GetAsInt("item_count_after"));
    }

    public void OnClickButtons(Modal modal, int index)
    {
        if (_answered) return;
        _answered = true;
        // On 1 the screen's callback closes this dialog and reloads the lists. Any other button
        // leaves for the present box; a type missing from ItemType gives -1, which Max turns into
        // 0.
        if (index == 1) _communicator.OnClickCompleteModalOKButton?.Invoke();
        else PresentBoxScene.ChangeScene(null, Math.Max(0, Array.IndexOf(ItemType, _offer.Type)));
    }

    public static ExchangeCompleteModalController Build() => Kit.Dialog<ExchangeCompleteModalController>("BARTERSTAMP_COMPLETE_TITLE", modal =>
        Kit.Column(
                Kit.Message("BARTERSTAMP_COMPLETE_MESSAGE"),
                modal._stamps = Kit.ValueChange(titleKey: "BARTERSTAMP_STAMPS"),
                Kit.Row(
                    Kit.Button("BARTERSTAMP_TO_PRESENT_BOX", ButtonLook.Blue).ListedInAt(modal, 0).Named("PresentBoxButton"),
                    Kit.Button("OK", ButtonLook.Normal).ListedInAt(modal, 1).Named("OkButton")))
            .Gap(24))
        .Set(modal => modal.OnClick += modal.OnClickButtons);
}
