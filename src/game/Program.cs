/*
 * Starts the game: the parsed options reach a callback that checks the content, opens the data
 * folder and the HTTP client, and runs the window with a world built from them. All of this waits
 * inside the callback, so a bad option ends the program before any folder is opened.
 */
using Zemble;
using Zemble.Desktop;

return LaunchOptions.Parse(args, options => DesktopApp.ExitCodeOf(() =>
{
    // The content is checked before the save is opened, so a broken installation cannot touch anyone's progress.
    var content = ContentFolder.BesideExecutable();
    ZembleGame.CheckContent(content);

    // Disposed only after Run returns, since the world uses its save and log until then.
    using var data = new DataFolder(options.DataFolder ?? DataFolder.DefaultLocation);
    using var http = new HttpClient();
    var clock = new SystemClock();
    DesktopApp.Run(
        new WindowOptions("Zemble") { Icon = "app-icon", Size = options.Size, IsSoftware = options.IsSoftware },
        new WorldOptions
        {
            Content = content,
            Clock = clock,
            Save = data.Save,
            Log = data.Log,
            Settings = data.Settings,
            DataFolder = data.Location,
            Platform = new DesktopPlatform(data.Log),
            Http = http,
            Seed = clock.UtcNow.GetHashCode(),
            Version = typeof(ZembleGame).Assembly.GetName().Version!.ToString(3),
            IsDeveloper = options.IsDeveloper,
        },
        ZembleGame.Start);
}));
