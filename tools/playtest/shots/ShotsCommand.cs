using System.CommandLine;

namespace Zemble.Playtest;

/// <summary>One feature's pictures. Every class that implements this is run by "playtest shots".</summary>
public interface IShotList
{
    void Take(Album album);
}

/// <summary>Starts players in the window and language that were asked for, and files their pictures.</summary>
public sealed class Album(string folder, PlayerSetup setup)
{
    /// <summary>The setup that every player of a shot list must start from.</summary>
    public PlayerSetup Setup => setup;

    /// <summary>Saves the screen as it is now, and reports each label that had to shrink too far or lacks its text or its glyphs.</summary>
    public void Add(Player player, string name)
    {
        const float SmallestText = 27.5f;

        // A label shrunk this far is tucked away or only starting to grow, and no one reads it.
        const float Tucked = 0.1f;
        player.SavePng(Path.Combine(folder, name + ".png"));
        Console.WriteLine(name);
        foreach (var label in player.Live<Label>().Where(label => label.Text.Length > 0 && label.Node.EffectiveAlpha > 0 && ShownScale(label) > Tucked))
        {
            if (ShownSize(label) < SmallestText) Console.WriteLine($"  cramped at {ShownSize(label):0}: {label.Node.Path} \"{label.PlainText}\"");
            if (!IsLegible(label)) Console.WriteLine($"  illegible: {label.Node.Path} \"{label.PlainText}\"");
        }
    }

    /// <summary>The size of the text on the canvas, after its own fitting and the scale of all that holds it.</summary>
    private static float ShownSize(Label label) => label.FittedSize * ShownScale(label);

    private static float ShownScale(Label label) => label.Node.Size.X > 0 ? label.Node.CanvasBounds.Width / label.Node.Size.X : 1;

    /// <summary>A word that Inter cannot draw whole is drawn in the label's font, with Inter for what that lacks.</summary>
    public static bool IsLegible(Label label) =>
        label.Text != GameLanguage.MissingText
        && label.PlainText.EnumerateRunes().Select(rune => rune.ToString())
            .All(glyph => Fonts.Bold.Covers(glyph) || label.Font?.Covers(glyph) == true);
}

internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { Description = "Only the lists whose class name contains this", DefaultValueFactory = _ => "" };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 540 };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 960 };
        var language = new Option<string>("--language") { Description = "The device's language, such as de", DefaultValueFactory = _ => "en" };
        var command = new Command("shots", "Writes a PNG of every screen, popup and tutorial step") { folder, only, width, height, language };
        command.SetAction(given =>
        {
            var setup = new PlayerSetup { Window = (given.GetValue(width), given.GetValue(height)), Language = given.GetValue(language)! };
            var lists = typeof(IShotList).Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
                .Where(type => type.Name.Contains(given.GetValue(only)!, StringComparison.OrdinalIgnoreCase))
                .OrderBy(type => type.Name, StringComparer.Ordinal);
            foreach (var type in lists) ((IShotList)Activator.CreateInstance(type)!).Take(new Album(given.GetValue(folder)!, setup));
        });
        return command;
    }
}
