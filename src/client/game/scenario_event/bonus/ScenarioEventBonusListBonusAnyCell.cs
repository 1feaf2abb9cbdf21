/*
 * Builds one reward row of the bonus list and fills it. Build makes the widgets that a Kind needs
 * and must come first, since the fields are null until then; a setter for a present, letter or
 * story then fills them. The setters gather a name, description, rarity and charm and pass them to
 * SetData, which writes the texts and the button's state. Pictures go separately: a present's is
 * loaded through PresentDatabase, a letter's or story's is handed in as a sprite.
 */
using Bonus = App.Event.ScenarioEvent.EventMst.ScenarioEvent.Bonus;
using Present = App.Event.ScenarioEvent.EventMst.ScenarioEvent.Bonus.Present;

namespace App.Event.ScenarioEvent;

/// <summary>
/// One reward of a bonus: an item, a card or avatar piece with its rarity and charm, a letter, or a special story that can
/// be read once the bonus is got. A cell of a kind without some text leaves it out.
/// </summary>
public sealed class ScenarioEventBonusListBonusAnyCell : Component
{
    /// <summary>
    /// Only Any gets the rarity and charm line, and only Story the read button; in other kinds
    /// those fields stay null and SetData skips them.
    /// </summary>
    public enum Kind { Any, Item, Story }

    Image thumbnailImage = null!;
    CommonText nameText = null!;
    CommonText? rarityText;
    CommonText? charmText;
    CommonText descriptionText = null!;
    CommonButton? readButton;
    /// <summary>
    /// Written by the story setters alone; while it is null, a tap on the read button does nothing.
    /// </summary>
    Action? storyPlayCallback;

    public void SetClearAnyData(Present present, Bonus bonus, BonusListModel model, PresentDatabase presentDatabase) =>
        SetPresent(present, bonus, model, presentDatabase, "SCENARIO_EVENT_BONUS_LIST_BONUS_ITEM_DESCRIPTION_FORMAT");

    public void SetRankingAnyData(Present present, Bonus bonus, BonusListModel model, PresentDatabase presentDatabase) =>
        SetPresent(present, bonus, model, presentDatabase, "SCENARIO_EVENT_BONUS_LIST_RANKING_ITEM_DESCRIPTION_FORMAT");

    void SetPresent(Present present, Bonus bonus, BonusListModel model, PresentDatabase presentDatabase, string descriptionKey)
    {
        // Started but not waited for, so the texts stand at once and the picture follows when its
        // load ends.
        StartRoutine(presentDatabase.LoadPresentThumbnail(thumbnailImage, present, null));
        SetAnyData(present, model, presentDatabase, descriptionKey.Localize(model.eventtitle, bonus.bonus_name));
    }

    /// <summary>An avatar piece or card that no master row describes keeps only its picture.</summary>
    public void SetAnyData(Present present, BonusListModel model, PresentDatabase presentDatabase, string description)
    {
        var name = presentDatabase.GetPresentName(present);
        // Items must be handled before FindRow, which gives null for them and would end the method
        // with no name written.
        if (present.type == PresentDatabase.TYPE_ITEM)
        {
            SetData(name, description, 0, 0, false);
            return;
        }
        if (presentDatabase.FindRow(present) is not { } row)
            return;
        // FindRow gives rows for avatars and cards only, so the second branch is a card, which
        // keeps its charm under "parameter".
        var charm = present.type == PresentDatabase.TYPE_AVATAR ? row.GetAsLong("charm_value") : row.GetAsLong("parameter");
        SetData(name, description, row.GetAsInt("rarity"), charm, false);
    }

    public void SetClearLetterData(string letterCd, Sprite? thumbnail, Bonus bonus, BonusListModel model) =>
        SetLetterData(letterCd, thumbnail, bonus, model, "SCENARIO_EVENT_BONUS_LIST_BONUS_ITEM_DESCRIPTION_FORMAT".Localize(model.eventtitle, bonus.bonus_name));

    public void SetRankingLetterData(string letterCd, Sprite? thumbnail, Bonus bonus, BonusListModel model) =>
        SetLetterData(letterCd, thumbnail, bonus, model, "SCENARIO_EVENT_BONUS_LIST_RANKING_ITEM_DESCRIPTION_FORMAT".Localize(model.eventtitle, bonus.bonus_name));

    public void SetLetterData(string letterCd, Sprite? thumbnail, Bonus bonus, BonusListModel model, string description)
    {
        // A letter without a master row gets an empty name but still its description and picture,
        // where an avatar or card without a row gets no texts at all.
        SetData(model.master.Letter(letterCd)?.GetAsString("title") ?? "", description, 0, 0, false);
        thumbnailImage.Sprite = thumbnail;
    }

    /// <summary>Read from here once the bonus is got; a story no master row names cannot be read.</summary>
    public void SetClearStoryData(string storyCd, Sprite? thumbnail, Bonus bonus, bool getFlg, Action<string> playCallback, BonusListModel model)
    {
        var row = model.master.Story(storyCd);
        // The callback receives the row's ticket_cd rather than storyCd. Without a row it is set
        // to null, so no earlier story's callback stays behind.
        storyPlayCallback = row is null ? null : () => playCallback(row.GetAsString("ticket_cd"));
        // The button needs both the bonus and the row: with getFlg true but no row, name and
        // description are empty and the button is off.
        SetData(row?.GetAsString("title") ?? "", row is null ? "" : bonus.detail_word, 0, 0, getFlg && row is not null);
        thumbnailImage.Sprite = thumbnail;
    }

    public void SetRankingStoryData(string storyCd, Sprite? thumbnail, Bonus bonus, BonusListModel model)
    {
        var row = model.master.Story(storyCd);
        // A ranking story is shown but cannot be read from here, so the callback is cleared as
        // well as the button switched off.
        storyPlayCallback = null;
        SetData(row?.GetAsString("title") ?? "", row is null ? "" : bonus.detail_word, 0, 0, false);
        thumbnailImage.Sprite = thumbnail;
    }

    /// <summary>A rarity past the table's end shows none.</summary>
    public void SetData(string bonusName, string description, int rarity, long charm, bool isPlayButton)
    {
        nameText.Text = bonusName;
        rarityText?.Text = Const.RarityStrings.ElementAtOrDefault(rarity) ?? "";
        // Build puts the label inside a chip, so the parent is switched to hide the pill together
        // with its empty text.
        rarityText?.Node.Parent!.SetActive(rarityText.Text != "");
        // Groups thousands by the player's culture and keeps a lone zero: 12345 becomes 12,345
        // where the comma is the separator, and 0 stays 0.
        charmText?.Text = charm.ToString("#,0", LanguageManager.Culture);
        descriptionText.Text = description;
        readButton?.Interactable = isPlayButton;
    }

    /// <summary>
    /// Reads the callback at the moment of the tap, so the button is bound once in Build and
    /// follows whatever the last story setter stored.
    /// </summary>
    public void OnClickReadButton() => storyPlayCallback?.Invoke();

    public static ScenarioEventBonusListBonusAnyCell Build(Kind kind) => Kit.View<ScenarioEventBonusListBonusAnyCell>(cell =>
    {
        // Picture box 96, gap 16 and text 500 take 612 of the row's 660; a story's texts are cut
        // to 360 to make room for the 150 wide read button.
        var texts = Kit.Column(
                cell.nameText = Kit.Label(size: 26).Bold().OneLine().Align(Alignment.Left).Wide(kind == Kind.Story ? 360 : 500),
                kind == Kind.Any
                    ? Kit.Row(
                            Kit.Chip(cell.rarityText = Kit.Label(size: Theme.CaptionSize).OneLine(), Theme.GoldPill),
                            Kit.Icon("heart", 28, Theme.Pink),
                            cell.charmText = Kit.Label(size: 24).Bold().OneLine().Named("Charm"))
                        .Gap(8).Align(Alignment.Left)
                    : Kit.Space(0),
                cell.descriptionText = Kit.Label(size: Theme.CaptionSize).Tinted(Theme.Muted).Align(Alignment.Left).Wide(kind == Kind.Story ? 360 : 500))
            .Gap(4).Align(Alignment.Left);
        var row = Kit.Row(
                Kit.Box(Theme.Inset, cell.thumbnailImage = Kit.Picture(88, 88)).Sized(96, 96),
                texts)
            .Gap(16).Pad(new Edges(16, 10)).Wide(660).Backed(Theme.Inset).Named("Reward");
        if (kind != Kind.Story)
            return row;
        cell.readButton = Kit.Button("SCENARIO_EVENT_BONUS_LIST_READ", ButtonLook.Normal, cell.OnClickReadButton).Wide(150).Named("ReadStory");
        return row.With(Kit.Spacer(), cell.readButton.Node);
    });
}
