using Halden.Story.Driver.Contexts;

namespace Halden.Story.Driver.Effects;

/// <summary>Asks for one buzz of the device. A desktop has no motor, so the request is only logged.</summary>
public sealed class VibrationEffect : IEffect
{
    public bool IsBusy { get; private set; }

    public bool IsFlushable => false;

    public void Start(NovelContext context) => IsBusy = true;

    public void Update(NovelContext context)
    {
        if (IsBusy) Log.Info("The story asked for a vibration.");
        IsBusy = false;
    }

    public void Flush(NovelContext context) => IsBusy = false;
}
