/*
 * Carries the state that commands read and change while a story runs; they receive it in Start,
 * Update and Flush. The windows, layers and particles are fixed on creation. Loader factories, the
 * command provider and the logs can be set afterwards.
 */
using Halden.Story.Driver.Ambience;
using Halden.Story.Driver.Animations;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Layers;
using Halden.Story.Driver.Parameters;
using Halden.Story.Driver.Texts;

namespace Halden.Story.Driver.Contexts;

/// <summary>Everything that the commands of one story share: reading modes, stage, windows, sound, logs and variables.</summary>
public sealed class NovelContext(IUiController uiController, ILayerManager layerManager, IParticleManager particleManager)
    : Component
{
    /// <summary>Raised each time a choice is put to the reader.</summary>
    public event Action? OnSelectionDialogOpen;

    public TextSpeed Speed { get; set; } = TextSpeed.Normal;
    public bool AutoPagingMode { get; set; }
    public SkipMode SkipMode { get; set; }
    public bool IsPaused { get; set; }
    public ICommandProvider? CommandProvider { get; set; }

    public IUiController UiController => uiController;
    public ILayerManager LayerManager => layerManager;
    public IParticleManager ParticleManager => particleManager;
    /// <summary>
    /// While this is null, CharaImageParam gets no loader and its character is skipped.
    /// </summary>
    public AbstractImageLoaderFactory? CharacterImageLoaderFactory { get; set; }
    public AbstractImageLoaderFactory? RawImageLoaderFactory { get; set; }
    public AbstractAnimationLoaderFactory? AnimationLoaderFactory { get; set; }
    /// <summary>
    /// Made on first use with the factory set at that moment, so AnimationLoaderFactory has to be
    /// set before this is read.
    /// </summary>
    public AnimationManager AnimationManager => field ??= new AnimationManager(AnimationLoaderFactory);

    public ISoundSubSystem SoundSystem
    {
        // The shared sound system is the fallback, looked up only if none was set before the first
        // read.
        get => field ??= CoreManager.Instance.Sound;
        set;
    }

    public Func<Node>? SettingDialogPrefab { get; set; }
    public Func<Node>? TextLogDialogPrefab { get; init; }
    public Func<Node>? SelectItemDialogPrefab { get; init; }

    public TextLog TextLog { get; set; } = new();
    public TextIdentityLog TextIdentityLog { get; set; } = new();
    public BlackBoard BlackBoard { get; set; } = new();
    public AsyncCommands AsyncCommands { get; set; } = new();

    public void SetCommandProvider(ICommandProvider provider) => CommandProvider = provider;

    /// <summary>
    /// Clamping keeps the number within the speeds a reader can choose: 0 becomes VerySlow and 9
    /// becomes VeryFast.
    /// </summary>
    public void SetTextSpeed(int textSpeedValue) => Speed = NovelTextSpeedExtension.Clamp(textSpeedValue);

    internal void NotifySelectionDialogOpen() => OnSelectionDialogOpen?.Invoke();
}
