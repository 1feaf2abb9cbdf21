/*
 * Each class turns one kind of link into a single scene change, passing on whatever parameters the
 * screen takes. Unlike the event links, these load and select nothing beforehand, so they start no
 * routine on callerObject. Two do more than pass values on: PlayStoryAction also decides where to
 * go after the story, and ChangePartnerAction asks a guard first.
 */
using App.Collection;
using App.Combinedsale.Controller;
using App.GachaScene;
using App.Inventory;
using App.Panelmission;

namespace App.Common.DynamicSceneChange;

// The links that lead straight to a screen.

/// <summary>Links count the lottery's tabs from one; a missing tab gives -1.</summary>
public sealed class GachaAction : ActionInterface
{
    public const string Name = "gacha";

    /// <summary>
    /// The subtraction turns the link's count into a zero-based index: tab 1 opens index 0.
    /// </summary>
    public void Run(ActionRunner.Parameter parameter, Component callerObject) =>
        GachaTopController.ChangeScene(parameter.Param.GetAsLong("tab") - 1, parameter.Param.GetAsString("gacha_cd"));
}

public sealed class PanelmissionAction : ActionInterface
{
    public const string Name = "panelmission";

    public void Run(ActionRunner.Parameter parameter, Component callerObject) =>
        PanelmissionController.ChangeScene(ActionRunner.TabOf(parameter));
}

public sealed class CombinedsaleAction : ActionInterface
{
    public const string Name = "combinedsale";

    public void Run(ActionRunner.Parameter parameter, Component callerObject) =>
        CombinedsaleController.ChangeScene(parameter.Param.GetAsString("code"));
}

public sealed class ItemBoxAction : ActionInterface
{
    public const string Name = "itembox";

    public void Run(ActionRunner.Parameter parameter, Component callerObject) => ItemBoxSceneController.ChangeScene();
}

public sealed class BarterstampAction : ActionInterface
{
    public const string Name = "barterstamp";

    public void Run(ActionRunner.Parameter parameter, Component callerObject) =>
        BarterstampSceneController.ChangeScene(ActionRunner.TabOf(parameter));
}

/// <summary>Plays a story in the simple player, then goes home or to the event top.</summary>
public sealed class PlayStoryAction : ActionInterface
{
    public const string Name = "playstory";

    /// <summary>
    /// The numbers are the values links carry in "end_id", so renumbering them would change where
    /// links lead.
    /// </summary>
    public enum EndID { Mypage = 1, EventTop = 2 }

    public void Run(ActionRunner.Parameter parameter, Component callerObject)
    {
        // The cast accepts any number. Only 2 leads to the event top; 1, a missing value or an
        // unknown one such as 7 goes home.
        var end = (EndID)parameter.Param.GetAsInt("end_id");
        // The destination is read before the scene changes and kept by the callback, which the
        // player scene receives to run later.
        SimpleStoryPlayerSceneController.ChangeScene(parameter.Param.GetAsString("code"), () =>
        {
            if (end == EndID.EventTop) EventTopSceneController.ChangeScene(null);
            else MyPageScene.ChangeScene(null);
        });
    }
}

public sealed class CollectionMovieAction : ActionInterface
{
    public const string Name = "collection_movie";

    public void Run(ActionRunner.Parameter parameter, Component callerObject) => CollectionMovieSceneController.ChangeScene();
}

/// <summary>To the partner change, at the detail of one partner when the index is 0 or more; not while a story waits.</summary>
public sealed class ChangePartnerAction : ActionInterface
{
    public const string Name = "change_partner";

    public void Run(ActionRunner.Parameter parameter, Component callerObject)
    {
        // A link without an index passes -1, which opens no partner's detail; 0 is a real index,
        // so it cannot serve as the default. When the guard refuses, no scene change follows.
        if (PartnerChangeGuard.Allows()) ChangePartnerController.ChangeScene(parameter.Param.GetAsInt("index", -1));
    }
}

public sealed class CollectionSavedStoryAction : ActionInterface
{
    public const string Name = "collection_savedstory";

    /// <summary>
    /// The tab is passed on as TabOf gives it, with no shift made here, in contrast to GachaAction.
    /// </summary>
    public void Run(ActionRunner.Parameter parameter, Component callerObject) =>
        CollectionSavedStorySceneController.ChangeScene(index: ActionRunner.TabOf(parameter));
}

public sealed class StoryAdvertiseAction : ActionInterface
{
    public const string Name = "story_advertise";

    public void Run(ActionRunner.Parameter parameter, Component callerObject) =>
        StoryAdvertiseSceneController.ChangeScene(parameter.Param.GetAsString("code"));
}
