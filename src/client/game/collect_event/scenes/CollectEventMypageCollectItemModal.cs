/*
 * Lists the ways to earn the event's item and leads to the scene behind each. Build lays out one
 * button per way through the Way helper, which hands the picture and badge images back to the
 * modal's fields. Init then loads the pictures, sets the title and reads the player's story status
 * and the active fever, so it has to run before the modal is used. The story status decides where
 * the story and mission buttons lead, the fever which badges show.
 */
using System.Globalization;
using App.ChangePartner;
using App.Minigame;
using App.ShopScene;
using App.StoryScene;

namespace App.Event.CollectEvent;

/// <summary>The ways to get the collect item, each a way there, with the fever's multiplier on those a fever raises.</summary>
public sealed class CollectEventMypageCollectItemModal : Modal
{
    public const string TemplatePath = "CollectEvent/Prefabs/CollectItemModal";
    /// <summary>
    /// The one story status that opens the chapter list; with any other value the player goes to
    /// the choice of partner.
    /// </summary>
    const int StoryStatusInChapters = 2;

    /// <summary>The badges for the multipliers 2, 3, 4 and 5.</summary>
    static readonly string[] feverTexture = ["Event/Collect/fever_2", "Event/Collect/fever_3", "Event/Collect/fever_4", "Event/Collect/fever_5"];

    Image storyButtonImage = null!;
    Image minigameButtonImage = null!;
    Image missionButtonImage = null!;
    Image shopButtonImage = null!;
    Image combinedsaleButtonImage = null!;
    Image descriptionImage = null!;
    Image storyButtonFever = null!;
    Image minigameButtonFever = null!;
    Image missionButtonFever = null!;
    int userStoryStatus;

    public CollectEventMypageCollectItemModal() => IsAutoCloseEnable = true;

    /// <summary>
    /// Read afresh at each use instead of being kept. Init and the combined sale button both take
    /// it as present, so the event's master data must be loaded by then.
    /// </summary>
    static CollectMst.CollectEvent? Master => CollectEventScreen.Master;

    public void Init(JsonDict userStatus, PackageTextureCollectevent package, Component context, long timestamp)
    {
        var mst = Master!;
        // Tries the status as text first, so "2" gives 2, and asks for it as a number when the
        // text does not parse.
        userStoryStatus = int.TryParse(userStatus.GetAsString("story_status"), CultureInfo.InvariantCulture, out var status) ? status : userStatus.GetAsInt("story_status");
        SetTitle("COLLECT_EVENT_MENU_MODAL_TITLE_2".Localize(mst.collect_item_name));
        AssetsLoader.LoadSprite(package, mst, storyButtonImage, "scenes/mypage/collect/story.png", context);
        AssetsLoader.LoadSprite(package, mst, minigameButtonImage, "scenes/mypage/collect/minigame.png", context);
        AssetsLoader.LoadSprite(package, mst, missionButtonImage, "scenes/mypage/collect/mission.png", context);
        AssetsLoader.LoadSprite(package, mst, shopButtonImage, "scenes/mypage/collect/shop.png", context);
        AssetsLoader.LoadSprite(package, mst, combinedsaleButtonImage, "scenes/mypage/collect/combinedsale.png", context);
        AssetsLoader.LoadSprite(package, mst, descriptionImage, "scenes/mypage/collect/description.png", context);
        var fever = FeverUtility.FindActiveAnyFever(mst, timestamp);
        // The multiplier counts only when the fever is of this type; with no fever the comparison
        // is false and the badge stays away. A coefficient of 3.5 fails the tests for 5 and 4,
        // meets the one for 3 and gets fever_3.
        var story = fever?.type == CollectMst.FeverType.Story ? getFeverTexture(fever.coefficient_story) : null;
        var minigame = fever?.type == CollectMst.FeverType.Minigame ? getFeverTexture(fever.coefficient_minigame) : null;
        Badge(storyButtonFever, story);
        // A story fever marks the mission button too, while a minigame fever marks its own alone.
        Badge(missionButtonFever, story);
        Badge(minigameButtonFever, minigame);
    }

    public void ShowModal() => Show();

    /// <summary>The badge for a multiplier: 2 to 5 and above; none below 2.</summary>
    public static Sprite? getFeverTexture(float coefficient) => coefficient switch
    {
        >= 5 => BuiltIn.Sprite(feverTexture[3]),
        >= 4 => BuiltIn.Sprite(feverTexture[2]),
        >= 3 => BuiltIn.Sprite(feverTexture[1]),
        >= 2 => BuiltIn.Sprite(feverTexture[0]),
        _ => null,
    };

    /// <summary>The chapters of the main story once the player is among them; before that, the choice of partner.</summary>
    void GoToStoryListOrChangePartner()
    {
        // Serves both the story and the mission button. The status is the one stored by Init and
        // is not asked for again at the tap.
        if (userStoryStatus == StoryStatusInChapters)
            StorySceneController.ChangeScene();
        else
            ChangePartnerController.ChangeScene(null);
    }

    static void Badge(Image badge, Sprite? picture)
    {
        // With no picture the node is switched off as well as emptied, so calling Init again
        // without a fever clears an earlier badge.
        badge.Node.SetActive(picture is not null);
        badge.Sprite = picture;
    }

    /// <summary>
    /// The title is left blank here because Init writes it with the item's name. Shop and combined
    /// sale discard their badge, so nothing can turn it on and it stays hidden.
    /// </summary>
    [Template(TemplatePath)]
    static Node Build() => Kit.Dialog<CollectEventMypageCollectItemModal>("", modal => Kit.Column(
        Kit.Row(modal.descriptionImage = Kit.Picture(88, 88).Named("Description"), Kit.Text("COLLECT_EVENT_COLLECT_ITEM_LEAD").Align(Alignment.Left).Grow())
            .Gap(16).Wide(580),
        Way(modal, "story", "COLLECT_EVENT_COLLECT_ITEM_STORY", modal.GoToStoryListOrChangePartner, out modal.storyButtonImage, out modal.storyButtonFever),
        Way(modal, "minigame", "COLLECT_EVENT_COLLECT_ITEM_MINIGAME", () => MinigameTopSceneController.ChangeScene(MinigameType.Normal, null),
            out modal.minigameButtonImage, out modal.minigameButtonFever),
        Way(modal, "mission", "COLLECT_EVENT_COLLECT_ITEM_MISSION", modal.GoToStoryListOrChangePartner, out modal.missionButtonImage, out modal.missionButtonFever),
        Way(modal, "shop", "COLLECT_EVENT_COLLECT_ITEM_SHOP", () => ItemShopScene.ChangeScene(null), out modal.shopButtonImage, out _),
        Way(modal, "combinedsale", "COLLECT_EVENT_COLLECT_ITEM_COMBINEDSALE", () => SceneMove.MoveToCombinedsaleScene(Master!), out modal.combinedsaleButtonImage, out _),
        Kit.Button("CLOSE", ButtonLook.Negative, modal.Close)).Gap(14));

    /// <summary>
    /// Builds one button and returns its picture and badge through the out parameters, for Init to
    /// fill. The badge starts hidden, so none shows unless Init finds a fever for it.
    /// </summary>
    static Node Way(CollectEventMypageCollectItemModal modal, string name, string key, Action open, out Image picture, out Image badge)
    {
        badge = Kit.Picture(142, 42).Hidden().Named("Fever");
        picture = Kit.Picture(64, 64).Named("Picture");
        return Kit.Button(
                Kit.Row(picture, Kit.Text(key, size: 28).Bold().OneLine().Align(Alignment.Left).Grow(), badge).Gap(16).Pad(new Edges(20, 0)),
                ButtonLook.Outline,
                () =>
                {
                    // The modal is closed before the way opens, so it is not left standing over
                    // the scene change.
                    modal.Close();
                    // The node is named after the way with its first letter raised, "story" giving
                    // WayStory, so the name must not be empty.
                    open();
                })
            .Sized(580, 92).Named($"Way{char.ToUpperInvariant(name[0])}{name[1..]}").Node;
    }
}
