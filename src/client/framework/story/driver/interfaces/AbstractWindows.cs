namespace Halden.Story.Driver.Interfaces;

/// <summary>The message window. It is also a layer, so that effects can shake it.</summary>
public abstract class AbstractWindow : Component, IRelocatableLayer
{
    public string Name => "window";
    public Vector3 Origin { get; set; }
    public abstract bool IsVisible { get; }
    public abstract Rect Rect { get; }
    public abstract void Show();
    public abstract void Hide();
    public abstract void SetText(string message);
    public abstract Vector3 GetPosition();
    public abstract void SetPosition(Vector3 position);
    public abstract Vector3 GetScale();
    public abstract void SetScale(Vector3 scale);

    /// <summary>The window keeps its own place among the story's widgets.</summary>
    public void SetSortOrder(int sortOrder) { }
}

/// <summary>The plate that names the speaker.</summary>
public abstract class AbstractNameWindow : Component
{
    public abstract bool IsVisible { get; }
    public abstract Option<string> SpeakerName { get; set; }
    public abstract void Show();
    public abstract void Hide();
}

/// <summary>Where a page's text is set.</summary>
public abstract class AbstractTextArea : Component
{
    /// <summary>The characters that may not begin a line.</summary>
    public abstract string HyphenationLetters { get; set; }
    public abstract void SetText(string message);
    public abstract void Clear();
}
