using Halden.Story.Brindle.Models.Stories;

namespace App.PrologueStoryScene;

/// <summary>Saves that the prologue was skipped. The place in it is forgotten only once the server knows.</summary>
public sealed class SkipPrologueService : Component
{
    public bool IsSucceeded => SaveTutorialIdApi.IsSucceeded;

    SaveTutorialId SaveTutorialIdApi => Node.GetOrAdd<SaveTutorialId>();

    public IEnumerator Skip()
    {
        yield return SaveTutorialIdApi.Request(Const.TutorialSkipId);
        if (IsSucceeded)
            TicketProgression.Remove();
    }
}
