namespace App.Minigame.Top;

/// <summary>The name of the start effect, over the cut-in.</summary>
public sealed class DialogHeaderView : Component
{
    public CommonText Caption { get; set; } = null!;

    public void Show(string caption)
    {
        Caption.Text = caption;
        Caption.Node.SetActive(true);
    }
}

/// <summary>
/// One layout of the cut-in, for so many characters: a slot each, filled in order, shown one after another, each with his
/// line spoken; then the prompt is due.
/// </summary>
public sealed class MinigameCutinDialogView : Component
{
    const float SlotSeconds = 0.7f;
    const float PromptAfter = 0.6f;
    const float MostFigureHeight = 760;

    static readonly ShapeStyle Backdrop = new() { Corners = 24, Fill = [Theme.Night, Theme.Curtain] };

    /// <summary>One character's slot, and the part of it that comes in with him; its pictures may be missing and are then blank.</summary>
    public sealed record Cut(RawImage? Character, CommonText Serif, RawImage? Background, CanvasGroup Group, Node Frame);

    readonly List<(string Effect, string Background, string Voice)> _added = [];
    Cut[] _cuts = [];
    PackageTextureMinigameChara? _package;
    Action? _showTouchScreenCallback;
    int _index;
    int _readyCount;

    /// <summary>Set by a tap before the prompt: each new line then cuts off the last.</summary>
    public bool FastForwarding { get; set; }

    public int NumberOfCharacters => _cuts.Length;

    /// <summary>While the men are still coming into their slots, before the prompt is due.</summary>
    public bool IsComingIn { get; private set; }

    public bool IsReady => _index == _readyCount;

    public static MinigameCutinDialogView Build(int numberOfCharacters)
    {
        var view = new MinigameCutinDialogView();
        view._cuts = [.. Enumerable.Range(0, numberOfCharacters).Select(index => Slot(index, numberOfCharacters))];
        // An opaque floor under the slots, so the screen behind never shows through a slot that is still fading in.
        Kit.Group(
                Kit.Box(Backdrop).Fill(),
                Kit.Column([.. view._cuts.Select(cut => cut.Frame)]).Gap(12).Fill())
            .Fill().Named($"Cutin{numberOfCharacters}").Attach(view);
        return view;
    }

    public void SetPackage(PackageTextureMinigameChara? package) => _package = package;

    /// <summary>Fills the next slot; more than the layout holds are left out.</summary>
    public void Add(string effectCode, string bgCode, string serif, string sheet, string voiceCode)
    {
        if (_index >= _cuts.Length) return;
        _cuts[_index++].Serif.Text = serif.ReplacePlayerName();
        _added.Add((effectCode, bgCode, string.IsNullOrEmpty(sheet) ? "" : $"{sheet}/{voiceCode}"));
    }

    /// <summary>Each slot's pictures, on the host while this view is still hidden; one that cannot be read leaves a blank.</summary>
    public IEnumerator LoadPictures(Component host)
    {
        foreach (var (cut, added) in _cuts.Zip(_added).Skip(_readyCount).ToList())
        {
            if (_package != null)
            {
                yield return _package.LoadCutinBackground(texture => cut.Background?.Texture = texture, added.Background, host);
                yield return _package.LoadCutin(texture => cut.Character?.Texture = texture, added.Effect, host);
            }
            _readyCount++;
        }
    }

    public IEnumerator Show(Action showTouchScreenCallback)
    {
        _showTouchScreenCallback = showTouchScreenCallback;
        IsComingIn = true;
        try
        {
            for (var index = 0; index < _index; index++)
            {
                var cut = _cuts[index];
                Tween.Value(cut.Group.Node, 0, 1, 0.3f, alpha => cut.Group.Alpha = alpha);
                Tween.Value(cut.Group.Node, 0.9f, 1, 0.3f, scale => cut.Group.Node.LocalScale = new Vector2(scale)).Eased(Ease.OutCubic);
                ShowSerif(index);
                yield return Wait.Seconds(SlotSeconds);
            }
            yield return Wait.Seconds(PromptAfter);
        }
        finally
        {
            IsComingIn = false;
        }
        ShowTouchScreen();
    }

    public void ShowSerif(int index)
    {
        if (index < _added.Count) PlayVoice(_added[index].Voice);
    }

    public void PlayVoice(string voice)
    {
        var sound = CoreManager.Instance.Sound;
        if (voice == "" || !sound.IsSoundAvailable(voice)) return;
        if (FastForwarding) sound.Stop(SoundChannelKind.Voice, stopImmidiately: true);
        sound.Play(SoundChannelKind.Voice, voice);
    }

    public void ShowTouchScreen() => _showTouchScreenCallback?.Invoke();

    static Cut Slot(int index, int count)
    {
        var height = 844f / count;
        var background = Kit.RawPicture(0, 0).Covering().Fill();
        // Alone in the cut-in he is drawn a little smaller than the slot, so that his hair is not cut by its top.
        var figure = Math.Min(height, MostFigureHeight);
        var character = Kit.RawPicture(figure * 600 / 520, figure).Covering();
        var serif = Kit.Label(size: count > 2 ? 26 : count == 2 ? 28 : 30).Bold().Align(Alignment.Left);
        // The place shows in every slot from the start; he and his line come into it when his turn comes, so that a
        // slot still waiting is never an empty panel.
        var greeting = Kit.Group(
                // Set a little below the slot's foot, so that the slot cuts him at the chest and a raised hand at the
                // picture's lower corner falls outside it rather than showing as loose fingertips.
                character.At(index % 2 == 1 ? Alignment.BottomLeft : Alignment.BottomRight, 0, -figure * 0.1f),
                // Alone, he is framed large and his line stands in the sky above his shoulder, clear of his face.
                Kit.Box(Theme.Panel, serif.Fill(new Edges(24, 12))).Sized(count == 2 ? 392 : 400, Math.Min(height - 40, 180))
                    .At(count == 1 ? Alignment.TopLeft : index % 2 == 1 ? Alignment.BottomRight : Alignment.BottomLeft, 20, count == 1 ? 40 : 20))
            .Fill().Named("Greeting");
        var frame = Kit.Group(background, Kit.Box(Theme.Shade).Fill(), greeting).Clipped(24).Tall(height - 12).Named($"Cut{index + 1}");
        var group = greeting.GetOrAdd<CanvasGroup>();
        group.Alpha = 0;
        return new Cut(character, serif, background, group, frame);
    }
}
