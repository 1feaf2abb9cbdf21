namespace Halden.Story.Driver.Ambience;

/// <summary>Shows the scene's particles behind the characters or in front of them.</summary>
public sealed class ParticleCameraController(float depthBehindChara, float depthFrontOfChara) : Component
{
    public enum Depth { BehindChara, FrontOfChara }

    public bool IsActive => Node.Visible;

    public void SetDepth(Depth depth) => Node.Z = depth == Depth.BehindChara ? depthBehindChara : depthFrontOfChara;

    public void SetActive(bool activate) => Node.Visible = activate;
}
