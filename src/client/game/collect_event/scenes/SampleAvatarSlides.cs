namespace App.Event.CollectEvent;

/// <summary>
/// The event's sample avatars, one fading into the next without end. The last slot shows the first picture again, so that
/// the loop closes on the picture it starts with.
/// </summary>
public static class SampleAvatarSlides
{
    /// <summary>The slots for a sample meta: one more than its pictures, for the first one again; none without a meta.</summary>
    public static int SampleCount(JsonDict? meta) => meta is null ? 0 : meta.GetAsInt("image_count") + 1;

    /// <summary>
    /// Puts a picture for each of <paramref name="sampleCount"/> slots into the area, only the first one showing, and
    /// returns their endless sequence; with one slot there is nothing to fade and no sequence.
    /// </summary>
    /// <param name="load">Loads the sample of the given number, from 1, into a slot's picture.</param>
    public static TweenSequence? Build(Node area, int sampleCount, Func<Image> clone, Action<Image, int> load)
    {
        var sequence = sampleCount > 1 ? Tween.Sequence(area) : null;
        for (var slot = 1; slot <= sampleCount; slot++)
        {
            var picture = clone();
            area.Add(picture.Node);
            load(picture, slot == sampleCount ? 1 : slot);
            var group = picture.Node.Attach(new CanvasGroup { Alpha = slot == 1 ? 1 : 0 });
            // An alpha above 1 draws fully opaque: the picture is whole after the first third of its four seconds.
            if (slot != 1) sequence!.Append(group.TweenAlpha(3, 4));
            if (slot != sampleCount) sequence!.Append(group.TweenAlpha(0, 0.5f));
        }
        sequence?.Looped(Tween.Forever);
        return sequence;
    }
}
