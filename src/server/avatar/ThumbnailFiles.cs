using Microsoft.AspNetCore.Http;

namespace Halden.Server;

/// <summary>Hands out the avatar pictures that players have uploaded, as the user-data site does.</summary>
sealed class ThumbnailFiles(World world, ServerControls controls)
{
    public async Task AnswerAsync(HttpContext context, string path)
    {
        byte[]? picture = null;
        if (HttpMethods.IsGet(context.Request.Method) && !controls.FailDownloads)
            world.Transact(accounts => picture = AvatarThumbnails.Find(accounts, path));
        var response = context.Response;
        response.StatusCode = picture == null ? StatusCodes.Status404NotFound : StatusCodes.Status200OK;
        controls.Record(new LoggedRequest(path, [], $"{response.StatusCode}"));
        if (picture == null)
            return;
        response.ContentType = "image/png";
        response.ContentLength = picture.Length;
        await response.Body.WriteAsync(picture, context.RequestAborted);
    }
}
