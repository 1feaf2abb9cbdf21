namespace Halden.Engine;

/// <summary>
/// The life of a component. It is made <see cref="New"/>; is <see cref="Created"/> once its node is first active in a
/// scene; is <see cref="Enabled"/> while it and its node are on, until it starts; then is <see cref="Running"/>, or
/// <see cref="Paused"/> while switched off; and at last <see cref="Destroyed"/>, from any of these.
/// </summary>
public enum ComponentState
{
    New,
    Created,
    Enabled,
    Running,
    Paused,
    Destroyed,
}
