/*
 * Gives a test its own temporary folder laid out like the repository: Write fills tools/levels,
 * Output reads from content, and Dispose deletes the whole tree. RepositoryRoot is separate and
 * leads to the committed files.
 */
namespace Zemble.Tests.Levels;

/// <summary>A throwaway repository with the generator's inputs, so that tests never write to the real one.</summary>
internal sealed class LevelSources : IDisposable
{
    public static readonly string RepositoryRoot = FindRepositoryRoot();

    public string Root { get; } = Directory.CreateTempSubdirectory("zemble-levels").FullName;

    public void Write(string name, string text) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(Root, "tools", "levels")).FullName, name), text);

    public string Output(string name) => File.ReadAllText(Path.Combine(Root, "content", name));

    public void Dispose() => Directory.Delete(Root, recursive: true);

    private static string FindRepositoryRoot()
    {
        // Climbs from the test binaries until a folder holds Zemble.slnx. Above the drive's root
        // Parent is null, which ends the search with an exception.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Zemble.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        return folder.FullName;
    }
}
