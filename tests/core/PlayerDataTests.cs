/*
 * Checks what PlayerData and its neighbours store, and what they make of a save that is old,
 * damaged or out of range. Most tests write raw values through Prefs and then read them through
 * the game's own classes. Where a value must outlast the world, Restart opens a new one on the
 * same save.
 */
using System.Globalization;

namespace Zemble.Tests.Core;

public sealed class PlayerDataTests
{
    /// <summary>
    /// The clock starts at noon, so 11 hours later it is still the same day and 13 hours later the
    /// next. After 37 hours a whole day has been missed: the streak falls to 0, but the days played
    /// rise to 2. The gift moves on only if the last one was claimed.
    /// </summary>
    [Theory]
    [InlineData(11, true, 1, 1, 0)]
    [InlineData(13, true, 2, 2, 1)]
    [InlineData(13, false, 2, 2, 0)]
    [InlineData(37, true, 0, 2, 1)]
    [InlineData(24 * 365, true, 1, 1, 0)]
    public void A_second_start_counts_calendar_days(int hoursAfterNoon, bool giftClaimed, int streak, int days, int giftDay)
    {
        using var game = new BareGame();
        PlayerData.Instance.LastDailyGift = giftClaimed ? 0 : -1;
        game.Now += TimeSpan.FromHours(hoursAfterNoon);
        game.Restart();

        var player = PlayerData.Instance;
        Assert.Equal((streak, days, giftDay), (player.DayInARow, player.PlayDay, player.DailyGift));
    }

    [Fact]
    public void A_date_reads_the_same_in_another_culture()
    {
        using var game = new BareGame();
        // The invariant culture is read-only, so a clone takes the changed pattern.
        CultureInfo.CurrentCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        CultureInfo.CurrentCulture.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        Stored.SetDate("date", game.Now);
        // Reading happens under another pattern than writing. Day 4 of month 3, written as 04/03,
        // would come back as day 3 of month 4 if the culture had a say.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        Assert.Equal(game.Now, Stored.GetDate("date"));
    }

    [Fact]
    public void A_change_is_stored_before_it_is_announced_and_survives_a_restart()
    {
        using var game = new BareGame();
        (object?, int) heard = default;
        // The listener reads the store during the event, so hearing 4 twice proves that the value
        // was written first.
        PlayerData.Instance.EvtFirewordChange += value => heard = (value, Prefs.GetInt("firework"));
        PlayerData.Instance.Firework = 4;
        PlayerData.Instance.Level = 6;
        Assert.True(PlayerData.Instance.ReachHighLevel());
        // Going back to level 2 must leave the highest level at 6.
        PlayerData.Instance.Level = 2;
        Assert.False(PlayerData.Instance.ReachHighLevel());
        game.Restart();

        Assert.Equal((4, 4), heard);
        Assert.Equal((4, 2, 6), (PlayerData.Instance.Firework, PlayerData.Instance.Level, PlayerData.Instance.HighestLevel));
    }

    [Theory]
    [InlineData("rubbish")]
    [InlineData("[null]")]
    [InlineData("{\"level\":\"x\"}")]
    [InlineData("[]")]
    public void Rubbish_reads_as_the_default(string rubbish)
    {
        using var game = new BareGame();
        // The keys hold numbers, dates, lists and objects, and each text is wrong for at least
        // some of them. The empty list is valid JSON but has no entry to read.
        string[] keys =
            ["gem", "play_time", "cat_level", "cat_selected", "last_play_day", "member_time", "StarGot_3", "owed_rewards"];
        foreach (var key in keys)
            Prefs.SetString(key, rubbish);
        OwedRewards.SettleAll();

        var player = PlayerData.Instance;
        Assert.Equal((0, 0u, -1, -2), (player.Gem, player.PlayTime, player.GetCatLevelWithID(8), player.GetIDCatSelected(1)));
        // The broken selection has been replaced in the store by the default for its three places.
        Assert.Equal("[-1,-2,-2]", Prefs.GetString("cat_selected"));
        Assert.Equal(TimeSpan.Zero, GlobalSetting.Instance.MemberTime);
        Assert.False(LevelDataSave.Data(3).isCompleted);
    }

    [Fact]
    public void A_damaged_save_cannot_put_the_player_in_debt()
    {
        using var game = new BareGame();
        Prefs.SetInt("gem", -5);
        Prefs.SetInt("bees", 3);
        // Paid out as it stands, this reward would bring the 3 bees to -4; it must change nothing.
        Stored.SetJson("owed_rewards", new[] { GameReward.Booster(BOOSTER_TYPE.Supermeow, -7) });
        OwedRewards.SettleAll();

        Assert.Equal((0, 3), (PlayerData.Instance.Gem, PlayerData.Instance.Bees));
    }

    [Fact]
    public void Stored_levels_are_brought_into_the_range_of_the_content()
    {
        using var game = new BareGame();
        Prefs.SetInt("level", -5);
        Prefs.SetInt("highest_level", 100_000);
        DataManager.Instance.PrepareData();

        // The lowest level is 0 and the highest is the number of levels in the content, however
        // large the stored value.
        Assert.Equal((0, DataManager.Instance.Level.Count), (PlayerData.Instance.Level, PlayerData.Instance.HighestLevel));
    }

    [Fact]
    public void Only_a_stored_one_switches_a_setting_on()
    {
        using var game = new BareGame();
        Prefs.SetInt("setting_music", 2);
        Prefs.SetInt("draw_control", 2);

        // A stored 2 counts as off, while the sound, which has no stored value, is on by default.
        Assert.Equal((false, true), (SettingData.Instance.MUSIC, SettingData.Instance.SOUND));
        Assert.Equal((false, 13), (AppConfig.Instance.DRAW_CONTROL, AppConfig.Instance.LEVEL_ACTIVE_BANNER_AD));
    }
}
