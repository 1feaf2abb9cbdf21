using Halden.Story.Driver.Interfaces;
using Halden.Story.Driver.Texts;

namespace Halden.Story.Driver.Libs.Texts;

/// <summary>Types a page into the message window letter by letter.</summary>
public sealed class Typematic(NovelString message)
{
    bool _firstTime = true;
    float _elapsed;
    int _numLetters = 1;

    public bool IsBusy { get; private set; } = true;

    public string FullText => message.ToString();

    /// <param name="secPerLetter">Zero or less shows the whole text at once.</param>
    public void Update(IUiController uiController, float secPerLetter)
    {
        if (!IsBusy) return;
        if (secPerLetter <= 0) Flush(uiController);
        else if (IncrementLetterCount(secPerLetter) is var count && count != _numLetters) Show(uiController, count);
    }

    public void Flush(IUiController uiController) => Show(uiController, message.Length);

    /// <summary>How many letters are due by this frame. The time left over is carried to the next.</summary>
    public int IncrementLetterCount(float secPerLetter)
    {
        _elapsed = _firstTime ? 0 : _elapsed + Time.Delta;
        _firstTime = false;
        var due = (int)(_elapsed / secPerLetter);
        _elapsed -= due * secPerLetter;
        return _numLetters + due;
    }

    void Show(IUiController uiController, int count)
    {
        uiController.SetMessageText(message.ToString(count));
        uiController.IsTypingOut = count < message.Length;
        _numLetters = count;
        IsBusy = count < message.Length;
    }
}
