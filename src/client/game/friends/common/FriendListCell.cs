using App.Avatar.Thumbnail;
using App.Friend.Models;

namespace App.Friend.Common;

/// <summary>
/// One other player in any friend list: her avatar, name, partner, leader card and a line of text. It hides every action
/// button, and its screen's plug-in then shows those the screen offers.
/// </summary>
public sealed partial class FriendListCell : ListViewCell<FriendInfoEx>
{
    FriendListCellCustomUpdate _customUpdate = null!;
    FriendAssetsDatabase _database = null!;
    ThumbnailLoader _avatarThumbnailLoader = null!;
    CommonText _nickName = null!;
    CommonText _anyText = null!;
    Image _avatar = null!;
    Image _mainPartnerImage = null!;
    CommonButton _cardButton = null!;
    Node _newMark = null!;
    CommonText _statusLabel = null!;
    CommonText _statusValue = null!;
    Node _dateLabel = null!;
    CommonText _dateLabelText = null!;
    CommonButton _messageButton = null!;
    CommonButton _greetButton = null!;
    CommonButton _cancelButton = null!;
    CommonButton _refuseButton = null!;
    CommonButton _acceptButton = null!;
    CommonButton _applyButton = null!;
    CommonButton _applingButton = null!;
    CommonButton _isFriendButton = null!;
    CommonButton _blacklistDeleteButton = null!;
    FriendListCellCheckToggleButton _checkToggleButton = null!;
    FriendInfoEx _model = null!;
    ThumbnailLoader.LoadSpriteData? _thumbnailLoaderRequestData;

    public FriendInfoEx Model => _model;
    public CommonText AnyText => _anyText;
    public Node NewMark => _newMark;
    public CommonButton MessageButton => _messageButton;
    public CommonButton GreetButton => _greetButton;
    public CommonButton CancelButton => _cancelButton;
    public CommonButton RefuceButton => _refuseButton;
    public CommonButton AcceptButton => _acceptButton;
    public CommonButton ApplyButton => _applyButton;
    public CommonButton ApplingButton => _applingButton;
    public CommonButton IsFriendButton => _isFriendButton;
    public CommonButton BlacklistDeleteButton => _blacklistDeleteButton;
    public CommonText StatusLabel => _statusLabel;
    public CommonText StatusValue => _statusValue;
    public CommonText DateLabelText => _dateLabelText;
    public Node DateLabel => _dateLabel;
    public FriendListCellCheckToggleButton CheckToggleButton => _checkToggleButton;

    /// <summary>Unix seconds as the device's local date and time, "2018/03/01 09:05".</summary>
    public static string DateTimeFormat(long timestamp)
    {
        var time = UnixTime.FromUnixTime(timestamp);
        return string.Format(LanguageManager.Culture, "{0}/{1}/{2} {3}:{4}", time.Year.ToString("00", LanguageManager.Culture), time.Month.ToString("00", LanguageManager.Culture), time.Day.ToString("00", LanguageManager.Culture),
            time.Hour.ToString("00", LanguageManager.Culture), time.Minute.ToString("00", LanguageManager.Culture));
    }

    public override void UpdateContent(FriendInfoEx model)
    {
        _model = model;
        _customUpdate.PreUpdateContent(this, _database);
        _nickName.Text = model.Nickname;
        _anyText.Text = model.Introduction;
        // The screen's loaders run the loads, so that a cell bound while its list is out of sight still gets its pictures;
        // each picture takes only what was asked for it last.
        _database.StartRoutine(_database.LoadCardThumbnail(_mainPartnerImage, model.LeaderCard.CardCd));
        _thumbnailLoaderRequestData ??= new ThumbnailLoader.LoadSpriteData(_avatar);
        _avatarThumbnailLoader.StartRoutine(_avatarThumbnailLoader.LoadSpriteIgnoreOldRequest(_thumbnailLoaderRequestData, model.FriendSearchCode));
        _cardButton.IsPlaySound = model.LeaderCard.CardCd != FriendConfig.EmptyCardCode;
        _newMark.SetActive(model.NewFlg);
        foreach (var button in new Component[]
        {
            _messageButton, _greetButton, _cancelButton, _refuseButton, _acceptButton, _applyButton, _applingButton,
            _isFriendButton, _checkToggleButton, _blacklistDeleteButton,
        })
        {
            button.Node.SetActive(false);
        }
        _customUpdate.PostUpdateContent(this, _database);
    }

    protected override void OnUpdate()
    {
        if (_model != null) _greetButton.Interactable = !_model.GreetingFlg;
    }
}

/// <summary>What a screen adds to its cells: the buttons and texts it needs, after the cell has hidden them all.</summary>
public abstract class FriendListCellCustomUpdate
{
    public virtual void PreUpdateContent(FriendListCell cell, FriendAssetsDatabase database)
    {
    }

    public abstract void PostUpdateContent(FriendListCell cell, FriendAssetsDatabase database);
}

/// <summary>The tick of a row, for acting on several rows at once.</summary>
public sealed class FriendListCellCheckToggleButton : Component
{
    public FriendListCell cell { get; set; } = null!;

    public Node on { get; set; } = null!;

    public Node off { get; set; } = null!;

    public void Toggle() => cell.Model.check.Active = !cell.Model.check.Active;

    protected override void OnUpdate()
    {
        if (cell.Model == null) return;
        on.SetActive(cell.Model.check.Active);
        off.SetActive(!cell.Model.check.Active);
    }
}
