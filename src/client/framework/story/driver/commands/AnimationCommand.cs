using Halden.Story.Driver.Contexts;

namespace Halden.Story.Driver.Commands;

/// <summary>Starts an animation on a channel and is busy while it loads. Without an animation, it stops the channel.</summary>
public sealed class AnimationCommand(int channelId, string? animationId = null, Vector3 position = default) : NovelCommand
{
    public override bool IsAsync => true;

    public override bool IsFlushable => animationId == null;

    public override void Start(NovelContext context)
    {
        if (animationId == null) context.AnimationManager.Stop(channelId);
        else context.AnimationManager.Start(channelId, animationId, position);
    }

    public override void Update(NovelContext context) =>
        IsBusy = animationId != null && context.AnimationManager.IsLoading(channelId);
}
