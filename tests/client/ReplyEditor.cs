using System.Text.Json.Nodes;

namespace Halden.Tests.Client;

/// <summary>A transport that replaces the data of one action on its way back from the server.</summary>
sealed class ReplyEditor(string action, Func<JsonNode?> data) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var response = await base.SendAsync(request, cancellationToken);
        if (request.Method != HttpMethod.Post) return response;
        var body = JsonNode.Parse(await response.Content.ReadAsStringAsync(cancellationToken))!;
        foreach (var answer in body["response"]!.AsArray().Where(answer => (string?)answer!["action"] == action))
            answer!["data"] = data();
        response.Content = new StringContent(body.ToJsonString());
        return response;
    }
}
