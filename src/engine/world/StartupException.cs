namespace Zemble.Engine;

/// <summary>A reason not to start, told to the user as one plain line.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
