using App.Event.LiveEvent.Common.Models;
using Kind = App.Common.PresentInfo.InfoKind;

namespace App.Event.LiveEvent;

/// <summary>What a reward row shows, read from the masters: a present, else a story, else a letter.</summary>
public sealed record LiveEventBonusContent(Kind Kind, string Name, long Count, int Rarity, long Charm, string Description, string TargetCode,
    string? TicketCd = null)
{
    /// <summary>Null when the masters lack it, or for a present of a kind the list does not show.</summary>
    public static LiveEventBonusContent? Of(LiveEventMst.LiveEvent.Bonus bonus, LiveEventBonusMasters masters) =>
        bonus.IsPresent ? OfPresent(bonus.PresentItemCd, masters)
        : bonus.IsStory ? masters.Stories.GetBySpecialStoryCd(bonus.SpecialStoryCd) is { } story
            ? new(Kind.Story, story.Title, 0, 0, 0, story.GetSituation, story.CharaCd, story.TicketCd) : null
        : bonus.IsLetter ? masters.Letters.GetByLetterCd(bonus.LetterCd) is { } letter
            ? new(Kind.Letter, letter.Title, 0, 0, 0, LiveEventSceneBonusListController.GetLetterDescription(letter, masters.Charas), letter.LetterCd)
            : null
        : null;

    public static LiveEventBonusContent? OfPresent(string presentCd, LiveEventBonusMasters masters) =>
        masters.Presents.GetByPresentCd(presentCd) switch
        {
            { IsItem: true } present when masters.Items.GetByItemCd(present.ItemCode) is { } item =>
                new(Kind.Item, item.ItemName, present.ItemCount, 0, 0, item.Description, item.ItemCd),
            { IsCard: true } present when masters.Cards.GetByCardCd(present.CardCode) is { } card =>
                new(Kind.Card, card.Name, 0, (int)card.Rarity, card.Parameter, present.Description, card.CardCd),
            { IsAvatar: true } present when masters.Avatars.GetByAvatarItemCd(present.AvatarItemCode) is { } avatar =>
                new(Kind.Avatar, avatar.ItemName, 0, avatar.Rarity, avatar.CharmValue, "", present.AvatarItemCode),
            _ => null,
        };

    public IEnumerator LoadThumbnail(GenericResourceLoader loader, Action<Texture?> callback) =>
        new PresentInfo.Info(Kind, "", Description, TargetCode).LoadThumbnail(loader, callback);
}

/// <summary>The masters a reward list reads.</summary>
public sealed class LiveEventBonusMasters(ApiRequest request)
{
    public PresentMst Presents { get; } = new(request);
    public ItemMst Items { get; } = new(request);
    public CardMst Cards { get; } = new(request);
    public AvatarMst Avatars { get; } = new(request);
    public StorySpecial Stories { get; } = new(request.GetData(ApiRequest.Master.StorySpecial));
    public LetterMst Letters { get; } = new(request.GetData(ApiRequest.Master.Letter));
    public CharaMst Charas { get; } = new(request.GetData(ApiRequest.Master.Chara));
}

/// <summary>The parts every reward row has: picture, name and count, rarity, charm, description, and a read button for a story.</summary>
public abstract partial class LiveEventBonusRowCell : Component
{
    RawImage _thumbnailImage = null!;
    CommonText _nameText = null!, _rarityText = null!, _charmText = null!, _descriptionText = null!;
    Node _rarityArea = null!, _charmArea = null!;
    CommonButton _readButton = null!;
    Action? _storyPlayCallback;

    /// <summary>
    /// Only a story row shows the read button: a point total's is lit once the total is reached, a rank's stays unlit, as
    /// those stories come only once the ranking closes. Gold or a letter has nothing to read.
    /// </summary>
    protected void Fill(LiveEventBonusContent content, GenericResourceLoader loader, Action<string>? playStory, bool hasReadButton, bool canRead)
    {
        _nameText.Text = content.Count > 0
            ? string.Format(LanguageManager.Culture, "{0}×{1:#,0}", content.Name, content.Count)
            : content.Name;
        _rarityText.Text = Const.RarityStrings.ElementAtOrDefault(content.Rarity) ?? "";
        _rarityArea.SetActive(_rarityText.Text != "");
        _charmText.Text = string.Format(LanguageManager.Culture, "{0:#,0}", content.Charm);
        _charmArea.SetActive(content.Charm > 0);
        _descriptionText.Text = content.Description;
        _descriptionText.Node.SetActive(content.Description != "");
        _storyPlayCallback = content.TicketCd is { } ticket && playStory != null ? () => playStory(ticket) : null;
        _readButton.Node.SetActive(hasReadButton && content.Kind == Kind.Story);
        _readButton.Interactable = canRead;
        loader.StartRoutine(content.LoadThumbnail(loader, texture => _thumbnailImage.Texture = texture));
    }

    void OnClickRead() => _storyPlayCallback?.Invoke();
}

/// <summary>A reward of a point total: the total, and a mark once the player's total has reached it.</summary>
public sealed partial class LiveEventBonusListEventPtCell : LiveEventBonusRowCell
{
    CommonText _eventPtText = null!;
    Node _getItemObj = null!;

    public void SetData(LiveEventMst.LiveEvent.LivePBonus bonus, LiveUserStatus status, LiveEventBonusContent content, GenericResourceLoader loader,
        Action<string>? playStory)
    {
        var reached = status.TotalLiveP >= bonus.LiveP;
        _eventPtText.Text = string.Format(LanguageManager.Culture, "{0:#,0}", bonus.LiveP);
        _getItemObj.SetActive(reached);
        Fill(content, loader, playStory, hasReadButton: true, canRead: reached);
    }
}

/// <summary>A reward of the final rank; its story is never read from here.</summary>
public sealed partial class LiveEventBonusListRankingCell : LiveEventBonusRowCell
{
    public void SetData(LiveEventBonusContent content, GenericResourceLoader loader, Action<string>? playStory) =>
        Fill(content, loader, playStory, hasReadButton: true, canRead: false);
}

/// <summary>A reward that repeats after the last point total.</summary>
public sealed partial class LiveEventOverflowBonusListEventPtCell : LiveEventBonusRowCell
{
    public void SetData(LiveEventBonusContent content, GenericResourceLoader loader) =>
        Fill(content, loader, null, hasReadButton: false, canRead: false);
}

/// <summary>The title over the repeating rewards, with the step they repeat at.</summary>
public sealed partial class LiveEventOverflowBonusListHeaderCell : Component
{
    CommonText _titleText = null!, _cautionText = null!;

    public void SetData(long liveOverflowCoefficient)
    {
        _titleText.Text = "LIVE_OVERFLOW_BONUS_TITLE".Localize();
        _cautionText.Text = "LIVE_OVERFLOW_BONUS_DESCRIPTION".Localize(liveOverflowCoefficient.ToString("N0", LanguageManager.Culture));
    }
}

/// <summary>The title over the rewards of one rank or range of ranks.</summary>
public sealed partial class LiveEventBonusListRankingTitleCell : Component
{
    CommonText _titleText = null!, _cautionText = null!;

    public void SetData(int fromRank, int toRank)
    {
        var simple = fromRank == toRank;
        _titleText.Text = simple ? "LIVE_BONUS_LIST_RANKING_TITLE_SIMPLE".Localize(fromRank) : "LIVE_BONUS_LIST_RANKING_TITLE_RANGE".Localize(fromRank, toRank);
        _cautionText.Text = simple
            ? "LIVE_BONUS_LIST_RANKING_CAUTION_SIMPLE".Localize(fromRank)
            : "LIVE_BONUS_LIST_RANKING_CAUTION_RANGE".Localize(fromRank, toRank);
    }
}
