namespace App.Event.LiveEvent.Common.Components;

/// <summary>The middle of a picture cut to a frame's shape: the sides go when it is wider, the top and bottom when it is taller.</summary>
public static class CentreCrop
{
    public static Sprite Of(Texture texture, Vector2 frame)
    {
        var (width, height) = (texture.Size.X, texture.Size.Y);
        if (frame.X <= 0 || frame.Y <= 0 || width <= 0 || height <= 0) return new Sprite(texture);
        var (frameAspect, pictureAspect) = (frame.X / frame.Y, width / height);
        var (w, h) = (width, height);
        if (frameAspect < pictureAspect) w = width / pictureAspect * frameAspect;
        else if (frameAspect > pictureAspect) h = height / frameAspect * pictureAspect;
        return new Sprite(texture, new Rect(new Vector2((width - w) * 0.5f, (height - h) * 0.5f), new Vector2(w, h)));
    }
}
