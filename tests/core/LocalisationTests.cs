/*
 * Checks how GameLanguage picks its language and how labels follow it, on a small table of its
 * own. Each test makes a BareGame and then the language component, in that order.
 */
namespace Zemble.Tests.Core;

public sealed class LocalisationTests
{
    /// <summary>
    /// The second play row must lose to the first, and lonely has no texts, so it reads as empty!!.
    /// </summary>
    private const string Table = "key;EN;FR;XX\nplay;Play;Jouer;?\nplay;Again;Encore;?\nlonely\n";

    /// <summary>
    /// A stored language beats the device's, and an unknown one is passed over. There is no column
    /// for sv or de, and xx has a column but no font, so all three end in English.
    /// </summary>
    [Theory]
    [InlineData("", "fr", "FR", "Jouer")]
    [InlineData("EN", "fr", "EN", "Play")]
    [InlineData("rubbish", "fr", "FR", "Jouer")]
    [InlineData("", "sv", "EN", "Play")]
    [InlineData("", "de", "EN", "Play")]
    [InlineData("", "xx", "EN", "Play")]
    public void The_language_is_the_first_that_has_a_column_and_a_font(string stored, string device, string code, string text)
    {
        using var game = new BareGame();
        Prefs.SetString("SETTING_LANG", stored);
        game.Platform.Language = device;
        CreateLanguage();

        Assert.Equal((code, text), (Prefs.GetString("SETTING_LANG"), GameLanguage.Get("play")));
        Assert.Equal("empty!!", GameLanguage.Get("lonely"));
    }

    [Fact]
    public void A_label_follows_a_change_of_language()
    {
        using var game = new BareGame();
        CreateLanguage();
        var label = Scenes.Spawn("Label").Add<Label>();
        label.Node.Add<AutoChangeTextTM>(text => text.id_text = "play");
        // Zero seconds still steps one frame, which lets the label take its text.
        game.Run(0);
        Assert.Equal("Play", label.Text);

        GameLanguage.Instance.SetLanguage("FR");
        Assert.Equal("Jouer", label.Text);
    }

    private static void CreateLanguage() => Scenes.Spawn("Language").Add<GameLanguage>(language =>
    {
        language.asset = new TextFile(Table);
        // No font has a glyph for a code point that is not assigned.
        language.langs = [.. LanguageAsset.All, new LanguageAsset("Unwritable", "XX", "xx", "\U000DFFF0")];
    });
}
