namespace Zemble.Levels;

/// <summary>A mistake in the generator's input. The message names the line, word or level to mend.</summary>
public sealed class ContentException(string message) : Exception(message);
