/*
 * Checks the sound service against a bare game that records the name of every clip played. Tests
 * get the service from Started, which also runs the game once so that it is ready, and then
 * compare the recorded names, their order or their number. Stored settings must be written before
 * that call, as the volume test does.
 */
using Zemble.Tests.Core;

namespace Zemble.Tests.Services;

public sealed class SoundTests
{
    /// <summary>
    /// With nothing stored the volume is -5. The lowest setting, -45, becomes -80, while -44.99
    /// passes through unchanged, and anything too high is held at 0.
    /// </summary>
    [Theory]
    [InlineData(null, -5)]
    [InlineData(-45f, -80)]
    [InlineData(-44.99f, -44.99f)]
    [InlineData(1e9f, 0)]
    public void The_stored_volume_reaches_the_mixer_and_its_minimum_is_silence(float? stored, float expected)
    {
        using var game = new BareGame();
        if (stored is { } volume)
        {
            Prefs.SetInt("first_time_open", 1);
            Prefs.SetFloat("sound_value", volume);
        }

        Assert.Equal(expected, Started(game).mixer.Group("sfx").Decibels);
    }

    [Fact]
    public void Every_named_effect_sounds_once_the_service_has_started()
    {
        using var game = new BareGame();
        // This call comes before the service has started and must leave no trace, or TakeGem would
        // be recorded twice below.
        SoundManager.Instance.PlaySoundClip(NameAudioClip.TakeGem);
        var sound = Started(game);
        foreach (var name in Enum.GetValues<NameAudioClip>())
            sound.PlaySoundClip(name);

        Assert.Equal(Enum.GetNames<NameAudioClip>(), game.Played);
    }

    [Fact]
    public void A_sounding_clip_is_left_alone_only_when_asked_and_a_loop_obeys_its_latest_owner()
    {
        using var game = new BareGame();
        var (sound, clip) = (Started(game), App.Content.Clip("sfx/Spin"));
        sound.PlaySfxNoRewind(clip);
        sound.PlaySfxNoRewind(clip);
        Assert.Single(game.Played);
        // The first pair of calls gave one play, and these four must add three.
        sound.PlaySfxRewind(clip);
        sound.PlaySfxOverride(clip);
        sound.PlaySfxLoop(clip, 1);
        sound.PlaySfxLoop(clip, 2);

        Assert.Equal(4, game.Played.Count);
        // The tuple is evaluated from left to right, so the former owner's attempt comes first and
        // must leave the loop running for owner 2 to stop.
        Assert.Equal((false, true), (sound.StopLoopSound(clip, 1), sound.StopLoopSound(clip, 2)));
    }

    [Fact]
    public void The_playlist_wraps_round_until_a_looped_tune_replaces_it()
    {
        using var game = new BareGame();
        var (sound, tunes) = (Started(game), App.Content.Clips("music"));
        // Starts on the last tune, so running just past its end must bring round the first.
        sound.PlayGameMusicInList(tunes.Length - 1);
        game.Run(tunes[^1].Length + 0.4);
        Assert.Equal([tunes[^1].Name, tunes[0].Name], game.Played);

        sound.PlayHomeMusic();
        // Runs past the length of the first tune. A count still at 3 shows that the playlist no
        // longer advances and that a loop is recorded once, not on each turn.
        game.Run(tunes[0].Length + 1);
        Assert.Equal(3, game.Played.Count);
    }

    [Fact]
    public void A_line_is_found_with_either_apostrophe_and_an_unknown_one_is_silent()
    {
        using var game = new BareGame();
        var sound = Started(game);
        // Outer spaces, capitals and the apostrophe's style make no difference to the clip found.
        // The fourth line has no recording and adds nothing, hence three names for four calls.
        foreach (var line in new[] { " That’s right ", "That's right", "Pur-fect 1", "Never recorded" })
            sound.PlayVoice(line);

        Assert.Equal(["thats-right", "thats-right", "pur-fect-1"], game.Played);
    }

    [Fact]
    public void The_pickers_reach_a_recording_of_each_of_their_lines_as_often_as_they_should()
    {
        using var game = new BareGame();
        var sound = Started(game);
        (Action Picker, int Lines, int Spoken)[] cases =
            [(sound.RandomVoiceHome, 9, 1000), (sound.RandomVoiceWin, 9, 400), (sound.RandomIngame, 6, 400)];
        foreach (var (picker, lines, spoken) in cases)
        {
            // The record builds up over the whole game, so it is emptied before each picker is
            // counted.
            game.Played.Clear();
            for (var i = 0; i < 1000; i++)
                picker();
            Assert.Equal(lines, game.Played.Distinct().Count());
            // A picker that speaks 40% of the time gives 400 in 1000 calls with a standard
            // deviation of about 15, so a margin of 50 leaves chance failures rare.
            Assert.InRange(game.Played.Count, spoken - 50, spoken + 50);
        }
    }

    private static SoundManager Started(BareGame game)
    {
        var sound = SoundManager.Instance;
        // Instance must be fetched before this run, which lets the service start without moving
        // time on.
        game.Run(0);
        return sound;
    }
}
