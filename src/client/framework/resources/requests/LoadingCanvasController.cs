namespace Halden.ResourceData;

/// <summary>Gives access to the message of a loading display.</summary>
public sealed class LoadingCanvasController(Label loadingMessage) : Component
{
    public Label LoadingMessage => loadingMessage;
}
