namespace Halden.CommonUI;

/// <summary>The usual data of one tab of a <see cref="TabViewController{T}"/>.</summary>
/// <param name="Title">Shown on the tab.</param>
/// <param name="ContentChild">Builds what the tab's panel holds.</param>
/// <param name="VisibiltyBadge">Whether the tab has a badge.</param>
/// <param name="BadgeText">Shown on that badge.</param>
public sealed record SimpleTabContent(
    string Title, Func<Node>? ContentChild = null, bool VisibiltyBadge = false, string BadgeText = "");
