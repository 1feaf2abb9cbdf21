/*
 * Gives out the restoring commands first and then whatever the ticket gives, while choices and an
 * abort go straight to the ticket. The properties must be filled in and Prepare called before the
 * first GetCommand; until then the queue is empty and the ticket plays at once.
 */
using Halden.Story.Brindle.Models.Stories.Scenes;
using Halden.Story.Brindle.Services.Generators;
using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.SystemDialogs;

namespace Halden.Story.Brindle.Models.Stories;

/// <summary>Plays a ticket from a later scene, after bringing back what was still sounding and showing there.</summary>
public sealed class SceneResumeContext : ICommandProvider
{
    readonly StoryTicket _ticket;
    Queue<INovelCommand> _restoreCommands = [];

    /// <summary>
    /// Changes the ticket itself, by moving it to the saved scene and reserving the choice; an
    /// option that is empty leaves it as it was.
    /// </summary>
    public SceneResumeContext(StoryTicket ticket, Option<string> lastSceneCode, Option<int> selectionId)
    {
        _ticket = ticket;
        lastSceneCode.ForEach(ticket.SetSceneCode);
        selectionId.ForEach(ticket.ReserveChoice);
    }

    public Option<Bgm> Bgm { get; set; }
    public Option<Se> Se { get; set; }
    public Option<CutIn> CutIn { get; set; }

    /// <summary>Screen effects last only for their own scene, so nothing restores them.</summary>
    public ScreenEffect? Effect { get; set; }

    public List<AnimationEffect> AnimationEffects { get; } = [];
    public List<Popup> Popups { get; } = [];

    /// <summary>
    /// Fills the queue from the properties as they are now, so a later change to them has no effect
    /// unless this is called again.
    /// </summary>
    public void Prepare() => _restoreCommands = new(GenerateCommand());

    public IEnumerable<INovelCommand> GenerateCommand() =>
    [
        .. AnimationCommandGenerator.Generate(AnimationEffects, Popups),
        .. SoundCommandGenerator.GenerateBgm(Bgm),
        .. SoundCommandGenerator.GenerateSe(Se),
        .. CutIn.Fold([], CutinCommandGenerator.GenerateRestore),
    ];

    public Option<INovelCommand> GetCommand() =>
        _restoreCommands.TryDequeue(out var command) ? Option.Some(command) : _ticket.GetCommand();

    public void OnSelectChoices(SelectItemValue selectedItem) => _ticket.OnSelectChoices(selectedItem);

    public void OnAbort() => _ticket.OnAbort();
}
