namespace Wordlark.Engine;

/// <summary>A node that is not seen: a controller or a service. It lives and ends with the node that it is added to.</summary>
public abstract class Component : Node;
