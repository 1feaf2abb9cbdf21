namespace App.PrologueStoryScene;

/// <summary>Tells the server that the prologue was skipped, or that the tutorial is over.</summary>
public sealed class SaveTutorialId : RequestComponent
{
    public JsonDict? Result { get; private set; }

    /// <summary>The end of the tutorial also collects the operator's gifts.</summary>
    public IEnumerator Request(int tutorialIdToBecome)
    {
        var batch = new ApiBatch(ApiRequest.User.TutorialSave, new() { ["tutorial_id"] = tutorialIdToBecome });
        if (tutorialIdToBecome == Const.TutorialEndId)
            batch.And(ApiRequest.User.UserCompensate);
        yield return Send(batch.Recover("2004", "0001"), reply => Result = reply.GetObject(ApiRequest.User.TutorialSave));
        if (Error is { } error)
            Log.Warning($"Api Request Error.({error.Status}) : {error.Message}");
    }
}
