/*
 * Marker interface without members, which CriBinder implements.
 */
namespace Halden.ResourceData;

public interface BaseBinder;
