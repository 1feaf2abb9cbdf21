/*
 * Opens the application dialog for an invented candidate, calls its completion step directly and
 * looks for the completion dialog in the scene, without sending an application.
 */
using App.Avatar.Thumbnail;
using App.Common.FriendRequest;
using App.Common.Models;

namespace Halden.Tests.Client;

/// <summary>A sent application's completion is made and filled before the application's dialog closes.</summary>
public sealed class FriendRequestFlowTests : ApiTest
{
    sealed record Candidate(string Nickname, string FriendSearchCode, string CharaCd, int MinigamePoint, int AvatarPoint, int FriendCount)
        : IFriendInformation;

    public FriendRequestFlowTests() => Server.AtHome();

    [Fact]
    public void TheCompletionIsThereAsTheApplicationCloses()
    {
        var loader = Live().Add<ThumbnailLoader>();
        var modal = FriendRequestModal.Place(loader);
        Run(modal.Init(new Candidate("灯", "nobody", "1", 12345, 678, 3), [], null, null, loader));
        modal.Show();
        StepSeconds(1);

        modal.ShowComplete();

        // No step lies between ShowComplete and this search, so the completion dialog must be made
        // and filled within that call.
        var complete = Assert.Single(Scenes.FindAll<FriendRequestCompleteModal>());
        // The candidate's 12345 minigame points, written with grouping, show that the data was
        // passed on. Inactive texts are searched too, as parts of the dialog may not be showing
        // yet.
        Assert.Contains(complete.Node.GetAllInChildren<Halden.CommonUI.CommonText>(includeInactive: true), text => text.Text == "12,345");
    }
}
