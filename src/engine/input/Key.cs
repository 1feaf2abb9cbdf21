namespace Halden.Engine;

/// <summary>What a key or shortcut means. The host maps the keyboard's own keys onto these.</summary>
public enum Key { Back, Backspace, Delete, Left, Right, Up, Down, Home, End, Enter, SelectAll, Copy, Cut, Paste }

[Flags]
public enum KeyModifiers { None = 0, Shift = 1 }
