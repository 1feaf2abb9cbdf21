using System.Text.Json.Nodes;

namespace Halden.Tests.Client;

/// <summary>A transport that replaces the data of actions on their way back from the server.</summary>
/// <param name="edit">Makes the new data from an action's name and a copy of what the server sent.</param>
sealed class ReplyEditor(Func<string, JsonNode?, JsonNode?> edit) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    public ReplyEditor(string action, Func<JsonNode?> data) : this((answered, sent) => answered == action ? data() : sent) { }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var response = await base.SendAsync(request, cancellationToken);
        if (request.Method != HttpMethod.Post) return response;
        var body = JsonNode.Parse(await response.Content.ReadAsStringAsync(cancellationToken))!;
        foreach (var answer in body["response"]?.AsArray() ?? [])
            answer!["data"] = edit((string)answer["action"]!, answer["data"]?.DeepClone());
        response.Content = new StringContent(body.ToJsonString());
        return response;
    }
}
