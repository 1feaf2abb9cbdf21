/*
 * Puts a real StoryDriver on the stage and feeds it commands from a queue, so that derived tests
 * can play a script and look at pixels, nodes and recorded sound calls. The class is itself the
 * driver's command provider: Play fills the queue, the driver empties it as frames are stepped,
 * and answers and aborts come back into Answers and IsAborted. The constructor swaps in the plain
 * picture loaders and the sound recorder before it connects the provider and runs a first frame.
 */
using System.Reflection;
using Halden.Sounds;
using Halden.Story.Driver;
using Halden.Story.Driver.Commands;
using Halden.Story.Driver.Contexts;
using Halden.Story.Driver.Effects;
using Halden.Story.Driver.Images;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.SystemDialogs;
using Halden.Story.Driver.Texts;
using Halden.Utilities.Utils;

namespace Halden.Tests;

/// <summary>The base of tests that play commands on the real stage, with plain pictures and a note-taking sound system.</summary>
public abstract class StoryDriverTest : PointerTest, ICommandProvider
{
    protected static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    readonly Queue<INovelCommand> _script = [];

    protected StoryDriverTest()
    {
        Driver = Templates.Create<StoryDriver>(StoryDriver.TemplatePath);
        Context.RawImageLoaderFactory = Context.CharacterImageLoaderFactory = Pictures;
        Context.SoundSystem = DispatchProxy.Create<ISoundSubSystem, SoundNotes>();
        Context.BlackBoard.Set("NAME", "澪");
        Context.CommandProvider = this;
        Step();
    }

    protected StoryDriver Driver { get; }
    protected NovelContext Context => Driver.Context;
    protected PlainPictures Pictures { get; } = new();
    /// <summary>
    /// The cast throws once a test has put another sound system into the context, so read this only
    /// while the recorder is in place.
    /// </summary>
    protected List<string> Sounds => ((SoundNotes)Context.SoundSystem).Calls;
    protected List<int> Answers { get; } = [];
    protected bool IsAborted { get; private set; }
    protected string Message => Find("Message").Require<Label>().Text;

    void ICommandProvider.OnSelectChoices(SelectItemValue selectedItem) => Answers.Add(selectedItem.Parameter.Id);

    void ICommandProvider.OnAbort() => IsAborted = true;

    /// <summary>
    /// An empty queue yields no command, and the driver can be given more by a later Play.
    /// </summary>
    Option<INovelCommand> ICommandProvider.GetCommand() => _script.TryDequeue(out var command) ? Option.Some(command) : default;

    protected static INovelCommand[] Page(string text, string? speaker = null, string? voice = null) =>
    [
        new TextCommand(new TextIdentity(text), Option.Bind(speaker), Option.Some(text), Option.Bind(voice)),
        new WaitAsyncCommand(),
        new WaitUserInteractionCommand(0),
    ];

    protected static EffectCommand Async(IEffect effect) => new(effect, isAsync: true);

    /// <summary>The picture's name is its colour.</summary>
    protected static ImageCommand Backdrop(string color) =>
        new("bg", "bg", color, 0, ImagePosition.Origin, 1, Screen.Height, true);

    protected static CharaImageParam Character(
        string layer, string color, int z = 0, EyeBlinkState eyes = EyeBlinkState.AlwaysOpened) =>
        new(layer, color, "no", z, ImagePosition.Origin, 1, eyes);

    protected static LayerCommand Show(string layer) => new(layer, LayerCommand.Kind.Show);

    /// <summary>
    /// Takes world coordinates, with (0, 0) in the middle of the stage, and reads the pixel from a
    /// fresh capture.
    /// </summary>
    protected static Color PixelAt(float x, float y)
    {
        using var picture = Renderer.Capture();
        var pixel = Screen.FromWorld(new Vector2(x, y));
        return picture.PixelAt((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>Queues the commands and runs their first frame.</summary>
    protected void Play(params INovelCommand[] commands)
    {
        foreach (var command in commands) _script.Enqueue(command);
        Step();
    }

    /// <summary>
    /// Ends the script with a wait and one more command. The queue is empty only after that last
    /// command is taken, which cannot happen before the wait for running async commands is over.
    /// </summary>
    protected void PlayThrough(params INovelCommand[] commands)
    {
        Play([.. commands, new WaitAsyncCommand(), new WindowCommand()]);
        StepUntil(() => _script.Count == 0, withinSeconds: 10);
    }

    protected Node Find(string name) => Driver.Node.Subtree().First(node => node.Name == name);

    protected IImageLayer Layer(string name) => Context.LayerManager.Find<IImageLayer>(name).Get;

    protected void TapStory() => Tap(Vector2.Zero);

    /// <summary>
    /// Lets 0.8 seconds pass before the tap, so use Tap directly where the story must not move on
    /// first.
    /// </summary>
    protected void Press(string name)
    {
        StepSeconds(0.8f);
        Tap(Find(name));
    }

    /// <summary>
    /// DispatchProxy derives a type from this one at run time, so it must stay unsealed and keep a
    /// parameterless constructor.
    /// </summary>
    public class SoundNotes : DispatchProxy
    {
        public List<string> Calls { get; } = [];

        protected override object? Invoke(MethodInfo? method, object?[]? args)
        {
            // A null argument is written as "-" and a fade as its two times, so a call reads like
            // "Play Voice V/2 False 1500/500 0.5".
            var shown = args!.Select(arg => arg is SoundFadeSetting fade ? $"{fade.FadeInTime}/{fade.FadeOutTime}" : arg ?? "-");
            Calls.Add($"{method!.Name} {string.Join(' ', shown)}");
            // Null suits methods that return nothing or a reference; a test that needs a real
            // value, such as the volume, has to install a real sound system.
            return null;
        }
    }
}
