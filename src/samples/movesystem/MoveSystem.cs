namespace Zemble.Samples.MoveSystem;

/// <summary>Has no behaviour, on purpose: it is the least that a component can be.</summary>
public sealed class MoveSystem : Component;
