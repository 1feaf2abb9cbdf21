namespace Halden.ResourceData;

/// <summary>A component of which there is one at a time, found by a search. A second one destroys itself.</summary>
public abstract class SingletonComponent<T> : CommonUI.Tools.SingletonComponent<T> where T : SingletonComponent<T>;
