/*
 * Turns the command line into a LaunchOptions record and hands it to the play callback, whose
 * result Parse returns as the exit code. Validators run during parsing, so a bad value is reported
 * before play is reached. ReadSize serves both the validator and the action, which keeps the check
 * and the value used in step.
 */
using System.CommandLine;

namespace Zemble;

internal sealed record LaunchOptions(string? DataFolder, (int Width, int Height)? Size, bool IsSoftware, bool IsDeveloper)
{
    private const int BadUsage = 2;
    private const int ShortestSide = 180;
    private const int LongestSide = 8192;

    /// <summary>Answers --help, --version and a bad option itself; otherwise returns what <paramref name="play"/> does.</summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Keep the save, settings and log in this folder" };
        var size = new Option<string>("--size") { HelpName = "WxH", Description = "Open the window at this size, such as 540x960" };
        var software = new Option<bool>("--software") { Description = "Draw on the CPU instead of with OpenGL" };
        var developer = new Option<bool>("--dev") { Description = "Show the developer panel's button on the home screen" };
        size.Validators.Add(given =>
        {
            if (ReadSize(given.GetValueOrDefault<string>()) == null) given.AddError($"--size takes WxH, each from {ShortestSide} to {LongestSide}.");
        });
        dataFolder.Validators.Add(given =>
        {
            if (string.IsNullOrWhiteSpace(given.GetValueOrDefault<string>())) given.AddError("--data-dir takes a folder.");
        });

        var command = new RootCommand("Zemble, a word puzzle with a cat restaurant") { dataFolder, size, software, developer };
        // A left-out --size reads as null text, which ReadSize passes on as a null Size.
        command.SetAction(given =>
            play(new LaunchOptions(given.GetValue(dataFolder), ReadSize(given.GetValue(size)), given.GetValue(software), given.GetValue(developer))));
        var parsed = command.Parse(args);
        // Invoke runs the action set above, or the built-in one for help or version.
        if (parsed.Errors.Count == 0) return parsed.Invoke();
        Console.Error.WriteLine($"{parsed.Errors[0].Message} Try --help.");
        return BadUsage;
    }

    /// <summary>
    /// Both sides must pass: "540x960" gives (540, 960), while "540", "540x960x2" and "540X960"
    /// give null.
    /// </summary>
    private static (int, int)? ReadSize(string? text) =>
        text?.Split('x') is [var width, var height] && ReadSide(width) is { } w && ReadSide(height) is { } h ? (w, h) : null;

    /// <summary>
    /// Both bounds are included: 180 passes and 179 gives null.
    /// </summary>
    private static int? ReadSide(string text) => int.TryParse(text, out var side) && side is >= ShortestSide and <= LongestSide ? side : null;
}
