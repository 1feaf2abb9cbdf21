/*
 * Gives each of these tutorials a type of its own and leaves the whole of its behaviour to
 * TutorialControllerBase. The bodies are empty, so a change to the base class reaches them all.
 */
namespace App.Tutorial.Controllers;

// The tutorials that differ only in their pages.

public sealed class TutorialStoryListController : TutorialControllerBase;

/// <summary>
/// To offer a way to another screen, a tutorial overrides Shortcut with a text key and an action,
/// as TutorialMypageTakeoverController does. These classes keep what the base gives.
/// </summary>
public sealed class TutorialMypageCardController : TutorialControllerBase;

public sealed class TutorialStoryChoicesController : TutorialControllerBase;

public sealed class TutorialCompleteTicketParameterController : TutorialControllerBase;

public sealed class TutorialCompleteTicketChapterController : TutorialControllerBase;


public sealed class TutorialMissionParameterController : TutorialControllerBase;

public sealed class TutorialLetterController : TutorialControllerBase;

public sealed class TutorialMiniGameController : TutorialControllerBase;

public sealed class TutorialAvatarTopController : TutorialControllerBase;

public sealed class TutorialAvatarRoomController : TutorialControllerBase;

public sealed class TutorialAvatarClosetController : TutorialControllerBase;

public sealed class TutorialAvatarSellController : TutorialControllerBase;

public sealed class TutorialFriendTopController : TutorialControllerBase;

public sealed class TutorialGachaController : TutorialControllerBase;

public sealed class TutorialItemboxCardController : TutorialControllerBase;

public sealed class TutorialPresentBoxController : TutorialControllerBase;

public sealed class TutorialDeckOrganizeController : TutorialControllerBase;

public sealed class TutorialGradeUpController : TutorialControllerBase;

/// <summary>
/// Distinct from TutorialDictionaryMypageController, which adds a shortcut to the avatar screen.
/// </summary>
public sealed class TutorialDictionaryController : TutorialControllerBase;

public sealed class TutorialLiveMiniGameController : TutorialControllerBase;

public sealed class TutorialAudioController : TutorialControllerBase;

public sealed class TutorialLiveEventController : TutorialControllerBase;
