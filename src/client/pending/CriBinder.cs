/*
 * Creates its ArchiveBinder along with itself and keeps that one.
 */
namespace Halden.ResourceData;

public sealed class CriBinder : BaseBinder
{
    public ArchiveBinder? MiddlewareBinder { get; } = new();
}
