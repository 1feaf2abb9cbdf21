/*
 * Checks the avatars that stand behind the two profile pages, and the card dialogs opened from
 * friend and profile screens. The avatar tests ask the server what is worn, enter the screen, and
 * compare that list with the item codes in the figure's slots. The card tests need no real card:
 * one made-up row feeds all three dialogs, and their labels are read together.
 */
using System.Text.Json.Nodes;
using App.Avatar.Controllers;
using App.FriendProfile;
using App.MyProfile;
using Halden.CommonUI;
using JsonDict = System.Collections.Generic.Dictionary<string, object?>;

namespace Halden.Tests.Client;

/// <summary>The avatars behind the two profiles, against the real server and its town.</summary>
public sealed class ProfileAvatarTests : ScreenTest
{
    public ProfileAvatarTests() => Server.AtHome();

    [Fact]
    public void AnotherPlayersProfileComposesHerFromWhatSheWearsOverHerOwnBackdrop()
    {
        var code = (string)Server.User("ranking/list", new { ranking_category = 0 })["history"]![0]!["friend_search_code"]!;
        var hers = Server.User("avatar/list", new { friend_search_code = code });
        var worn = Worn(hers, "mav_");
        // Makes sure the two outfits differ; otherwise a screen that dressed her in the player's
        // own clothes would pass.
        Assert.NotEqual(Worn(Server.User("avatar/list"), "mav_"), worn);

        Enter("FriendProfileScene", new FriendProfileSceneController.SceneParam(null, code));

        var control = Scenes.Find<FriendProfileAvatarControl>()!;
        var slots = control.Node.GetAllInChildren<AvatarStatus>();
        // One item can fill several slots, so repeats are removed, and both sides are sorted
        // because slot order means nothing here.
        Assert.Equal(worn, slots.Select(slot => slot.EquipItemCode).OfType<string>().Distinct().Order());
        // A code alone is not enough: each filled slot must also have its picture loaded.
        Assert.All(slots.Where(slot => slot.EquipItemCode != null), slot => Assert.NotNull(slot.AvatarImage.Sprite));
        Assert.Equal((string)hers["selected_chara"]!, control.DataManager.UserStatus.AvatarCharaCd);
        // Single also demands that exactly one backdrop is equipped in the server's list.
        Assert.Equal(Worn(hers, "rav_01_").Single(), control.DataManager.GetEquipBgAvatar()!.AvatarItemCd);
        Assert.Contains(Batches, batch => batch.Contains("avatar/mst", StringComparison.Ordinal));
    }

    [Fact]
    public void TheOwnProfileStandsThePlayerInHerRoomBehindThePage()
    {
        var mine = Server.User("avatar/list");

        Enter("MyProfileScene");

        var room = Scenes.Find<MyProfileAvatarControl>()!;
        // Only active nodes count, as the room may hold figures and slots that are not on show.
        var figures = room.Node.GetAllInChildren<AvatarController>().Where(avatar => avatar.Node.ActiveInHierarchy).ToList();
        var slots = room.Node.GetAllInChildren<AvatarStatus>().Where(slot => slot.Node.ActiveInHierarchy);
        Assert.Equal(Worn(mine, "mav_"), slots.Select(slot => slot.EquipItemCode).OfType<string>().Distinct().Order());
        Assert.Equal(Worn(mine, "rav_01_").Single(), room.DataManager.GetEquipBgAvatar()!.AvatarItemCd);
        Assert.Contains(figures, figure => figure.Node.Name == "MyAvatar");
    }

    /// <summary>
    /// Gives the codes of the equipped pieces with the given prefix, sorted, so that results can be
    /// compared directly. Pieces owned but not equipped are left out.
    /// </summary>
    static List<string> Worn(JsonNode list, string prefix) =>
    [
        .. list["have_avatar_list"]!.AsArray().Where(piece => (int)piece!["equip_flg"]! == 1)
            .Select(piece => (string)piece!["avatar_item_cd"]!).Where(code => code.StartsWith(prefix, StringComparison.Ordinal)).Order(),
    ];
}

/// <summary>The card dialogs of the friend screens and the profiles, which show a card's parameter as a plain number.</summary>
public sealed class ProfileCardTests : ScreenTest
{
    /// <summary>
    /// The parameter of 12000 is large enough for a thousands separator to show if a dialog added
    /// one.
    /// </summary>
    static readonly JsonDict Row = Fixture.Data("{'card_cd': 'x1', 'name': '港の灯', 'rarity': 4, 'parameter': 12000, 'get_situation': 'ガチャ'}");

    public ProfileCardTests() => Server.AtHome();

    [Fact]
    public void EveryCardDialogShowsTheParameterWithoutSeparators()
    {
        Enter("MyProfileScene");
        var context = Live().Add<NoPictures>();
        var database = Live().Add<App.Friend.Common.FriendAssetsDatabase>();
        // The friends' dialog is given only the code x1 and must find the row here, while the
        // other two receive the card itself.
        database.Initialize([], [Row], null);
        var card = new App.FriendProfile.Models.Card("x1", [Row]);

        var friends = App.Friend.Common.CardModal.Place(database);
        Run(friends.Init("x1", context));
        var details = FriendProfilePartnerDitailsControl.Place();
        Run(details.Init(context, card, null));
        var own = ProfileCardModal.Place();
        var pictures = new App.Common.ResourceDataRequest.Package.Texture.PackageTextureCard();
        // The pictures are loaded first because the last dialog takes the package in Init.
        Run(CoreManager.Instance.ResourceDataManager.LoadPackage([pictures]));
        Run(own.Init(card, context, pictures));

        foreach (var dialog in new Modal[] { friends, details, own })
        {
            var texts = dialog.Node.GetAllInChildren<Label>().Select(label => label.Text).ToList();
            Assert.Contains("12000", texts);
            // Looks inside longer texts too, so a separated number with words around it would also
            // be caught.
            Assert.DoesNotContain(texts, text => text.Contains("12,000", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Meets the dialogs' need for a thumbnail loader but ends at once and leaves the image
    /// untouched, since only the labels are judged.
    /// </summary>
    sealed class NoPictures : Component, ICardThumbnailLoader
    {
        public IEnumerator LoadSpriteCardThumbnail(Image image, string path)
        {
            yield break;
        }
    }
}
