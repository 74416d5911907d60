namespace Zemble.Core;

/// <summary>The mark that a press leaves on the screen.</summary>
public sealed class TapEffect : Component;
