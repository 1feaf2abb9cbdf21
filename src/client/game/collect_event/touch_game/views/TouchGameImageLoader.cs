using App.StoryScene.StoryList.Controllers;
using BasePos = Halden.CommonUI.Character.CharacterAssetBundleLoader.BasePos;

namespace App.Event.CollectEvent;

/// <summary>
/// Puts the stage's background and the partner on the screen. A new picture replaces the old only once it is ready, and the
/// same partner with another face only changes the face.
/// </summary>
public sealed class TouchGameImageLoader : Component
{
    public const string RawImageCategory = "bg";
    public const string RawImageExtension = ".jpg";
    const string StagePictures = "Event/Collect/stages/";

    Image _bgLayer = null!;
    Node _charaLayer = null!;
    CharacterViewController? _character;
    string _background = "";
    string _charaCode = "";

    public void Setup(Image bgLayer, Node charaLayer) => (_bgLayer, _charaLayer) = (bgLayer, charaLayer);

    /// <summary>The partner whose pictures the stage's patterns name by body.</summary>
    public string CharaCode
    {
        get => _charaCode;
        set => _charaCode = value;
    }

    public IEnumerator Prepare()
    {
        if (_character is null)
        {
            _character = CharacterViewController.Build();
            _charaLayer.Add(_character);
            _character.Init(CharacterViewController.ButtonType.None, null, CharacterViewController.DrawType.Event);
        }
        yield break;
    }

    /// <summary>
    /// The stage's background, from the pictures the game carries. The old one goes once the new one is looked for: a name
    /// the game lacks leaves the stage without a background.
    /// </summary>
    public IEnumerator ShowBackground(string background)
    {
        var name = "/" + background + RawImageExtension;
        if (name == _background)
            yield break;
        var sprite = BuiltIn.Sprite(StagePictures + background);
        _bgLayer.Sprite = null;
        _background = "";
        if (sprite is not null)
        {
            SetupBackground(sprite);
            _background = name;
        }
    }

    /// <summary><paramref name="chara"/> is a pattern's body, <paramref name="expression"/> its face.</summary>
    public IEnumerator ShowCharacter(string chara, string expression)
    {
        yield return Prepare();
        var face = expression == "" ? "no" : expression;
        var code = chara == "" ? _charaCode : chara;
        SetExpression(code, face);
        yield return Wait.Until(() => _character!.IsReady);
    }

    void SetupBackground(Sprite sprite) => _bgLayer.Sprite = sprite;

    /// <summary>The view keeps the body it has and changes only what differs.</summary>
    void SetExpression(string body, string face)
    {
        var (picture, code) = Body(body);
        _character!.Show("", picture, face, code, 0, 200, BasePos.MiddleCenter);
    }

    /// <summary>
    /// The standing picture that a body names, and whose it is: a character's code stands for his usual picture, and any
    /// other name is a picture of its own, such as "7_1_1_2_1_4", his fourth, whose code is what comes before the first "_".
    /// </summary>
    public static (string Picture, string CharaCode) Body(string body) =>
        CharaImageName.Infos.TryGetValue(body, out var usual) ? (usual.ImageName, body)
        : body.IndexOf('_', StringComparison.Ordinal) is > 0 and var end ? (body, body[..end])
        : (CharaImageName.GetInfo(body).ImageName, body);
}
