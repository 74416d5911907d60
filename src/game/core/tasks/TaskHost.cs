namespace Zemble.Corvane;

/// <summary>Runs routines for code that has no component of its own.</summary>
public sealed class TaskHost : PersistentService<TaskHost>;
