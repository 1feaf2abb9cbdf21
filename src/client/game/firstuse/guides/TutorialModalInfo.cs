/*
 * Loads a guide by its key and ties its completion to an optional first-use key. Finish sets the
 * local flag before it yields the request, so that step does not wait for the server.
 */
namespace App.Tutorial;

/// <summary>A built-in guide. Its completion is a first-use key; one without a key is never recorded as seen.</summary>
public sealed class TutorialModalInfo(string tutorialKey, string? firstUseApiKey = null, bool dontSaveLocal = true)
    : GuideSource(new PackageTextureTutorial())
{
    public override bool IsCompleted => firstUseApiKey != null && TutorialCompleteFlagStorage.IsExistCompleteFlag(firstUseApiKey);

    public override bool HasIntroduction => CharaCode > 0;

    protected override string OkButtonMessage => Meta?.GetAsString("ok_button_message") ?? "";

    public override IEnumerator Init(string? variant, Component host) => Load(tutorialKey, host);

    public override IEnumerator Finish()
    {
        SetLocalCompleteFlag();
        if (firstUseApiKey != null) yield return FirstUseApiRequest.SaveFirstUse(firstUseApiKey);
    }

    public override void SetLocalCompleteFlag()
    {
        // The flag is written only when a key exists and dontSaveLocal was passed as false; its
        // default of true leaves local storage untouched here.
        if (firstUseApiKey != null && !dontSaveLocal) TutorialCompleteFlagStorage.SetComplete(firstUseApiKey);
    }

    /// <summary>
    /// Without a key this looks for null in the array, so a result made of real keys gives false.
    /// </summary>
    public override bool IsFirstUseCompleted(string[] firstUseResult) => firstUseResult.Contains(firstUseApiKey);
}
