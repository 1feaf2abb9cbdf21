using App.CardListScene.Controller.ListGridView;
using App.Common.CardListSortDialog.Controller;
using App.Common.CharaPickerDialog.Controller;
using static App.Common.ApiRequest;
using static App.Common.CardListSortDialog.Controller.CardListSortDialogController;

namespace App.CardListScene;

/// <summary>A card screen with a grid of cards that can be filtered by character and sorted.</summary>
public abstract class CardGridScreen(string titleKey, TutorialModalController.Type guide, params User[] extraActions)
    : CardScreen(titleKey, guide, extraActions)
{
    const float ToolbarHeight = 80;

    readonly CharaPickerDialogController _charaPickerDialogController = new();
    readonly CardListSortDialogController _listSortDialogController = new();
    ListGridViewController _listGridView = null!;
    ScrollView _scroll = null!;
    CommonButton _filterButton = null!;
    CommonButton _sortButton = null!;
    List<CardListPlus> _offered = [];
    List<CardListPlus> _displayCardList = [];

    public void OnClickFilter() => _charaPickerDialogController.ShowDialog(CharacterFiltering);

    public void OnClickSort() => _listSortDialogController.ShowDialog(CharacterSorting);

    public void CharacterFiltering(string charaCd) =>
        Display(_offered.OfCharacter(charaCd).SortedBy(_listSortDialogController.SelectSortType));

    /// <summary>Sorts the cards as they stand, so that equal ones keep the order of the previous sort.</summary>
    public void CharacterSorting(SortType sortType)
    {
        CardListSort(sortType);
        Display(_displayCardList);
    }

    /// <summary>Sorts the cards shown, without showing them anew.</summary>
    public void CardListSort(SortType sortType) => _displayCardList = _displayCardList.SortedBy(sortType);

    public abstract void OnClickCard(CardListPlus card);

    public virtual CardCellLook LookOf(CardListPlus card) => new(card.IsDeckLeader, card.IsDeckSet, Color.White);

    protected IEnumerator SetUpGrid(IEnumerable<CardListPlus> cards)
    {
        _offered = [.. cards];
        yield return LoadThumbnails(_offered);
        _charaPickerDialogController.Init(
            Api.GetData(Master.Chara), [CharaPickerDialogController.MainCharaType, CharaPickerDialogController.PetCharaType]);
        _listSortDialogController.Init();
        _filterButton.Interactable = _sortButton.Interactable = _offered.Count > 0;
        CharacterFiltering("");
    }

    /// <summary>Shows every cell anew, after something that <see cref="LookOf"/> depends on has changed.</summary>
    protected void RefreshCells() => _listGridView.LoadData(_displayCardList);

    /// <summary>The filter and sort buttons and any other tools, over the grid. Fills its parent from a distance down.</summary>
    protected Node BuildGrid(float top, string emptyKey, params Node[] tools) => Kit.Group(
        Kit.Row(
                _filterButton = Tool("filter", OnClickFilter).Named("Filter"),
                _sortButton = Tool("sort", OnClickSort).Named("Sort"))
            .With(tools).Gap(12).Top(ToolbarHeight, sides: 18),
        _scroll = Kit.Scroll(_listGridView = Kit.GridView(
                new ListGridViewController(), () => ListGridViewCell.Build(this),
                4, ListGridViewCell.Width, ListGridViewCell.Tall, emptyKey))
            .Fill(new Edges(0, ToolbarHeight + 8, 0, 0))).Fill(new Edges(0, top, 0, 0));

    static CommonButton Tool(string icon, Action onClick) =>
        Kit.Button("", ButtonLook.Outline, onClick).Small().WithIcon(icon).Tall(ToolbarHeight).Grow();

    void Display(List<CardListPlus> cards)
    {
        _displayCardList = cards;
        RefreshCells();
        _scroll.Offset = Vector2.Zero;
        _filterButton.ButtonText.Text = "FILTER_BUTTON_TEXT".Localize(_charaPickerDialogController.SelectCharaName);
        _sortButton.ButtonText.Text = _listSortDialogController.SelectStringsDataKey.Localize();
    }
}
