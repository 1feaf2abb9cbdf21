namespace App.Tutorial;

/// <summary>Where one guide's pages come from, and where its completion is kept. Page 0 is the introduction.</summary>
public interface ITutorialModalInfo
{
    /// <summary>Whether the device counts the guide as seen.</summary>
    bool IsCompleted { get; }

    /// <summary>Who speaks the introduction.</summary>
    int CharaCode { get; }

    bool HasIntroduction { get; }

    string Title { get; }

    bool IsLast(int page);

    IEnumerator Init(string? variant, Component host);

    /// <summary>Records the completion wherever it is kept.</summary>
    IEnumerator Finish();

    void SetLocalCompleteFlag();

    IEnumerator GetIntroduction(Action<TutorialModalContent> callback);

    /// <summary>Whether the greeter stands at the left of the greeting's picture rather than at its right.</summary>
    bool GreetsFromLeft => false;

    /// <summary>
    /// Calls back with the picture that the introduction's speaker stands in front of, which shows what the guide goes on to
    /// explain; with null for a guide without an introduction. The caller disposes of it.
    /// </summary>
    IEnumerator GetIntroductionGround(Action<Texture?> callback);

    /// <summary>Calls back with null for a page that the guide does not have.</summary>
    IEnumerator GetContent(int pageNo, Action<TutorialModalContent?> callback);

    /// <summary>Whether the server's keys cover this guide.</summary>
    bool IsFirstUseCompleted(string[] firstUseResult);
}
