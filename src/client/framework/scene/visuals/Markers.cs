namespace Halden.CommonUI;

/// <summary>Marks the content of a panel.</summary>
public sealed class PanelContent : Component;

/// <summary>Marks a display of a value before and after an action.</summary>
public sealed class UIValueChangeViewer : Component;

/// <summary>Marks the node that holds the header and the footer.</summary>
public sealed class HeaderFooterController : Component;
