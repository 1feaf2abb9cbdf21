using Halden.Story.Driver.UserInterfaces;

namespace Halden.Story.Driver.SystemDialogs;

public sealed partial class DefaultSelectItemController
{
    public const string TemplatePath = "Story/Prefabs/SelectItemDialog";

    const int Slots = 4;

    static readonly ButtonLook AnswerLook = ButtonLook.Cell with { Face = Theme.Answer, Selected = Theme.ChosenAnswer };

    [Template(TemplatePath)]
    // The stage recedes behind the answers, so that they read as the thing to tap and not as labels on whoever stands there.
    static Node Build() => Dialog<DefaultSelectItemController>(0.32f, choice =>
    [
        Kit.Column([.. choice._selectItems = [.. Enumerable.Range(0, Slots).Select(choice.Answer)]])
            .Gap(22).At(Alignment.Bottom, 0, StoryLook.WindowTop + 226),
        StoryLook.Window(choice._message = StoryLook.Page().Having<NovelTextArea>()),
        // The one who asks is named on the same ribbon as on every other line, not shown a second way as a round face.
        choice._speaker = NovelNameWindow.Build(Kit.Group()).Named("ChoiceSpeaker").Hidden(),
        // Between the question and the answers, with air on both sides: clear of the speaker's ribbon below and of the answer
        // it confirms above.
        choice._confirmation = Kit.Row(
                Kit.Text("STORY_CHOICE_CONFIRM", size: 26).Light().Bold().Outlined(),
                Kit.Button("NO", ButtonLook.Negative, choice.CancelSelection).Wide(170).Throttled(ButtonTimeSpan.None),
                Kit.Button("YES", ButtonLook.Normal, choice.ConfirmSelection).Wide(190))
            // On a dark plate of its own, so that the question reads on any art and not as loose text beside the buttons.
            .Gap(14).Pad(new Edges(24, 10, 12, 10)).Backed(Theme.DarkPill)
            .At(Alignment.Bottom, 0, StoryLook.WindowTop + 72).Named("Confirmation").Having<CanvasGroup>(),
    ]).Set(choice => choice.AddAnimator());

    readonly List<Node> _veils = [];

    CommonButton Answer(int index)
    {
        var label = Kit.Label(size: 30).Tinted(Theme.Ink).Bold().Plain().Spaced(0.85f).Sized(500, 88)
            .Set(text => text.MinFontSize = 20);
        // The answers not taken are veiled rather than faded, so that no figure behind them shows through their words.
        var veil = Kit.Box(Theme.AnswerVeil).Fill(0).Named("Veil");
        _veils.Add(veil);
        var face = Kit.Group(Kit.Icon("heart", 30, Theme.AnswerHeart).At(Alignment.Left, 32), label, veil).Sized(650, 104);
        // Drawn from one picture while it grows and fades in, instead of blurring its shadow anew in every frame.
        var answer = Kit.Button(face, AnswerLook, () => OnSelected(index))
            .Set(button => button.ButtonText = label).Named($"Answer{index + 1}");
        answer.Node.Add<PictureCache>();
        return answer;
    }

    void AddAnimator()
    {
        var hidden = new KeyframeClip("Hidden").Track(_confirmation, Channel.Active, (0, 0));
        var appear = new KeyframeClip("Appear");
        var ready = new KeyframeClip("Ready").Track(_confirmation, Channel.Active, (0, 0));
        foreach (var (index, answer) in _selectItems.Index())
        {
            var start = index * 0.07f;
            hidden.Track(answer, Channel.Alpha, (0, 0)).Track(_veils[index], Channel.Alpha, (0, 0));
            appear.Track(answer, Channel.Alpha, (start, 0), (start + 0.2f, 1))
                .Track(answer, Channel.Scale, (start, 0.9f), (start + 0.3f, 1, Ease.OutBack));
            ready.Track(answer, Channel.Alpha, (0, 1)).Track(answer, Channel.Scale, (0, 1)).Track(_veils[index], Channel.Alpha, (0, 0));
        }

        _animator = Node.Animate(hidden).State(appear, next: ready.Name).State(ready)
            .OnTrigger(StartTrigger, appear.Name).OnTrigger(ConfirmTrigger, hidden.Name);
        _animator.SetInt(ConditionKey, Nothing);
        foreach (var index in Enumerable.Range(0, Slots))
        {
            var chosen = Chosen(index);
            _animator.State(chosen)
                .When(animator => animator.GetInt(ConditionKey) == index, chosen.Name)
                .When(animator => animator.GetInt(ConditionKey) == Nothing, ready.Name, from: chosen.Name);
        }
    }

    KeyframeClip Chosen(int chosen)
    {
        var clip = new KeyframeClip($"Chosen{chosen}")
            .Track(_confirmation, Channel.Active, (0, 1))
            .Track(_confirmation, Channel.Alpha, (0, 0), (0.2f, 1));
        foreach (var (index, answer) in _selectItems.Index())
        {
            clip.Track(_veils[index], Channel.Alpha, (0, 0), (0.2f, index == chosen ? 0 : 1))
                .Track(answer, Channel.Scale, (0, 1), (0.25f, index == chosen ? 1.04f : 0.96f, Ease.OutBack));
        }

        return clip;
    }
}
