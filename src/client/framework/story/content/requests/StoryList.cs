/*
 * Loads a chapter list in two batches, because the second needs the partner's code from the first.
 * Request starts the user batch, RequestMaster checks the progress in it and asks for that
 * partner's masters, and Read joins both answers into the inherited properties. IsBusy spans both
 * batches and is what the returned wait watches. A subclass can change whose progress is asked for
 * through GetUserStoryListParameter.
 */
using Halden.Story.Brindle.Models.Stories;

namespace Halden.Story.Brindle.Apis;

/// <summary>Asks for the player's progress and letters, and then for the chapters of the partner that the answer names.</summary>
public class StoryList : AbstractStoryListRequest
{
    public const string StoryListAction = "story/list";
    /// <summary>
    /// User and master data share one action name and differ by the isMaster flag of their batches.
    /// </summary>
    public const string UserStoryListAction = StoryListAction, MasterStoryListAction = StoryListAction;
    public const string LetterListAction = "letter/list", LetterMasterAction = "letter/mst", CharacterMasterAction = "chara/mst";

    public override Wait Request()
    {
        if (!IsBusy)
        {
            (IsBusy, IsSucceeded) = (true, false);
            new ApiBatch(UserStoryListAction, isMaster: false, GetUserStoryListParameter())
                .And(LetterListAction, new() { ["letter_type"] = 0 })
                .Then(RequestMaster);
        }
        // A call during a running request sends nothing and waits for that one.
        return Wait.While(() => IsBusy);
    }

    protected virtual JsonDict GetUserStoryListParameter() => [];

    void RequestMaster(ApiBatch user)
    {
        // Missing or incomplete progress ends the request here with IsSucceeded still false, and
        // so does an empty chara_cd, which would leave no partner to ask for.
        if (UserStoryList.Create(user.GetData<JsonDict>(UserStoryListAction)).OrNull() is not { chara_cd: not "" } progress)
        {
            IsBusy = false;
            return;
        }
        (UserStoryList, Timestamp) = (progress, user.Timestamp);
        var partner = new JsonDict { ["chara_cd"] = progress.chara_cd };
        var request = new ApiBatch(MasterStoryListAction, isMaster: true, partner);
        request.And(CharacterMasterAction, partner).And(LetterMasterAction, partner).Then(master =>
        {
            (IsBusy, IsSucceeded) = (false, master.IsSucceeded);
            if (IsSucceeded) Read(user, master);
        });
    }

    void Read(ApiBatch user, ApiBatch master)
    {
        var chapters = master.GetData<List<object?>>(MasterStoryListAction) ?? [];
        // Rows that are not objects, or that give no chapter, are dropped without failing the
        // request.
        StoryChapters = [.. chapters.OfType<JsonDict>().Select(StoryChapter.Create).OfType<StoryChapter>()];

        var (characters, letterMaster) = (master.GetData(ApiRequest.Master.Chara), master.GetData(ApiRequest.Master.Letter));
        var character = characters.Find(row => row.GetAsString("chara_cd") == UserStoryList.chara_cd) ?? [];
        (CharacterName, CharacterFullName) = (character.GetAsString("chara_name"), character.GetAsString("chara_fullname"));

        // A letter that is listed twice keeps its later row.
        Letters = [];
        foreach (var row in user.GetObject(ApiRequest.User.LetterList).GetAsArray<JsonDict>("letter_list"))
        {
            var letter = new App.CollectionScene.Models.Letter(row, letterMaster, characters);
            Letters[letter.LetterCode] = letter;
        }
    }
}
