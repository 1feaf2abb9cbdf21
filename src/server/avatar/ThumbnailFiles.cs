using Microsoft.AspNetCore.Http;

namespace Halden.Server;

/// <summary>
/// Hands out the avatar pictures that players have uploaded, as the user-data site does. A player who has uploaded none,
/// such as one of the town, is answered from the static files.
/// </summary>
sealed class ThumbnailFiles(World world, ServerControls controls)
{
    public byte[]? Find(HttpContext context, string path)
    {
        if (!AvatarThumbnails.Answers(path) || !HttpMethods.IsGet(context.Request.Method) || controls.FailDownloads)
            return null;
        byte[]? picture = null;
        world.Transact(accounts => picture = AvatarThumbnails.Find(accounts, path));
        return picture;
    }

    public async Task SendAsync(HttpContext context, string path, byte[] picture)
    {
        controls.Record(new LoggedRequest(path, [], $"{StatusCodes.Status200OK}"));
        context.Response.ContentType = "image/png";
        context.Response.ContentLength = picture.Length;
        await context.Response.Body.WriteAsync(picture, context.RequestAborted);
    }
}
