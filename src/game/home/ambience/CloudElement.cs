namespace Zemble.Home;

/// <summary>Marks a cloud. Its drift is a clip, so it has nothing to do.</summary>
public sealed class CloudElement : Component;
