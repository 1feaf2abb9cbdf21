using System.Text.Json;

namespace Halden.Driver;

/// <summary>Something that would take a tap, with its position as a screenshot has it, and the texts it shows.</summary>
/// <param name="Twin">
/// Which of the siblings of its name it is, counted from 0: the pages of a carousel share a path, and only this tells them
/// apart.
/// </param>
sealed record Spot(string Path, string[] Parts, int X, int Y, string[]? Texts = null, int Twin = 0)
{
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>
    /// Whether it bears that name or shows a part that does; reads <c>"so"</c> when the name is quoted; or, for a name
    /// such as <c>Tabs/2</c>, ends its path so.
    /// </summary>
    public bool Is(string name) => name switch
    {
        ['"', .. var text, '"'] => Texts?.Contains(text) == true,
        _ when name.Contains('/') => Path.EndsWith('/' + name),
        _ => Name == name || Parts.Contains(name),
    };
}

/// <summary>The screen at one moment, as the game's process reports it to a player who makes up the steps.</summary>
sealed record Glance(string Scene, string[] Texts, Spot[] Controls, bool IsTyping, bool HasQuit)
{
    public const string Step = "glance";

    public static Glance At(HeadlessGame game)
    {
        var labels = Sight.Labels().ToList();
        var controls =
            from control in Input.Enabled ? ScreenReport.Controls() : []
            where control.Node.Get<Selectable>() is not { IsInteractable: false }
            let point = Screen.FromWorld(control.Point)
            let parts = control.Node.Children.Where(child => child.ActiveSelf).Select(child => child.Name)
            let shown = labels.Where(label => Sight.Ancestry(label.Node).Contains(control.Node)).Select(Sight.TextOf)
            let twin = control.Node.Parent?.Children.Where(sibling => sibling.Name == control.Node.Name).ToList().IndexOf(control.Node) ?? 0
            select new Spot(control.Node.Path, [.. parts], (int)point.X, (int)point.Y, [.. shown], Math.Max(0, twin));
        var texts = labels.Select(Sight.TextOf);
        return new Glance(Scenes.Active.Name, [.. texts], [.. controls], Input.Focused != null, game.Host.HasQuit);
    }

    public static Glance From(GameProcess game)
    {
        var json = "";
        game.Run(Step, line => json = line);
        return JsonSerializer.Deserialize<Glance>(json)!;
    }

    public string ToJson() => JsonSerializer.Serialize(this);
}
