namespace App.StoryScene.TicketComplete;

public sealed partial class StoryCompleteController
{
    bool _isOfferingNextTicket;

    void AddNextTicketRequests(Node holder) => _isOfferingNextTicket = false;

    IEnumerator OpenDialog()
    {
        _controller.ReturnToList();
        yield break;
    }
}
