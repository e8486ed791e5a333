namespace Quorvane.Platform;

/// <summary>
/// Marks a class whose static state is a deterministic cache, the same for every game in the
/// process (generated sprites, sounds): tests that reset game state leave it alone.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SharedCacheAttribute : Attribute { }
