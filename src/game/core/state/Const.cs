/*
 * Ties the saved game to the code: PlayerData, SettingData and AppConfig pass these strings to
 * Stored or Prefs, so changing a value leaves the old entry unread and the player gets the
 * fallback. The keys share one store and must differ from one another. An entry's form, be it a
 * whole number, date text or JSON, is not recorded here, so its reader and writer must agree on
 * it.
 */
namespace Zemble.Core;

/// <summary>The keys of the save, the scene names and the reminder texts.</summary>
public static class Const
{
    /// <summary>
    /// The starting balances are fallbacks for Stored.GetCount, so they apply when the key is
    /// absent or negative; a stored 0 stays 0.
    /// </summary>
    public const int START_COIN = 0;
    public const int START_GEM = 0;

    public const string SCENE_LOADING = "Loading";
    public const string SCENE_HOME = "Home";
    public const string SCENE_GAME = "Game";

    // The player's state.
    public const string DAY_IN_A_ROW = "day_in_a_row";
    public const string SAGA = "saga";
    public const string GEM = "gem";
    public const string COIN = "coin";
    public const string LEVEL = "level";
    public const string HIGHEST_LEVEL = "highest_level";
    /// <summary>
    /// The next four counts back the boosters in PlayerData.Owned under other names: LIGHTBULB is
    /// KittyPaw, BULLSEYE is Catfish, FIREWORK is RaveduDezo and BEES is Supermeow.
    /// </summary>
    public const string LIGHTBULB = "lightbulb";
    public const string BULLSEYE = "bullseye";
    public const string FIREWORK = "firework";
    public const string BEES = "bees";
    /// <summary>
    /// This key and the next two hold JSON lists of whole numbers, so Prefs.GetInt cannot read
    /// them.
    /// </summary>
    public const string CAT_SELECTED = "cat_selected";
    public const string CAT_LEVEL = "cat_level";
    public const string CAT_FRAGMENT = "cat_fragment";
    /// <summary>
    /// A running count of days, while LAST_PLAY_DAY holds a date as text that decides whether today
    /// adds one.
    /// </summary>
    public const string PLAY_DAY = "play_day";
    public const string LAST_PLAY_DAY = "last_play_day";
    public const string DAILY_GIFT = "daily_gift";
    /// <summary>
    /// Reads as -1 until a claim, because day 0 is a real one. A new day moves DAILY_GIFT on only
    /// once this has caught up: with gift 0 and -1 here it waits, with 0 and 0 it becomes 1.
    /// </summary>
    public const string LAST_DAILY_GIFT = "last_daily_gift";
    public const string NUM_OF_OPEN_ADS_KASH_SHOP = "num_of_open_ads_kash_shop";
    public const string LAST_WATCH_ADS_KASH_SHOP_TIME = "last_watch_ads_kash_shop_time";
    public const string TOTAL_BONUS_WORD = "total_bonus_word";
    public const string TOTAL_CHALLENGE_WORD = "total_challenge_word";
    public const string TIMES_OPEN_KITTY_BOX = "times_open_kittybox";
    public const string COUNT_VIDEO_ADS = "count_video_ads";
    /// <summary>
    /// Seconds as decimal text, because they are a uint, which can exceed the int that SetInt
    /// stores.
    /// </summary>
    public const string PLAY_TIME = "play_time";
    public const string FIRST_WELCOME_GIFT = "first_welcome_gift";
    public const string SHOW_AD = "show_ads";
    public const string MEMBER_TIME = "member_time";

    /// <summary>1 once the first level has started; until then the game opens on that level instead of at home.</summary>
    public const string FIRST_LEVEL_STARTED = "FistTimeOpen";

    /// <summary>1 once the sound service has stored its first volumes.</summary>
    public const string FIRST_TIME_OPEN = "first_time_open";

    /// <summary>The scene that ran last, as a <see cref="LastScene"/>.</summary>
    public const string LAST_SENCE = "last_Sence";

    // Settings.
    public const string SETTING_SOUND = "setting_sound";
    public const string SETTING_MUSIC = "setting_music";
    public const string SETTING_VIBRATE = "setting_vibrate";
    public const string SETTING_NOTIFICATION = "setting_notification";
    public const string SETTING_LANG = "SETTING_LANG";
    /// <summary>
    /// AppConfig loads and stores this one: 1 means the letter wheel, and an absent key reads as 0,
    /// the tap tiles.
    /// </summary>
    public const string DRAW_CONTROL = "draw_control";
    public const string MUSIC_VALUE = "music_value";
    public const string SOUND_VALUE = "sound_value";
    public const string VOICE_OVER_VALUE = "voice_over_value";
    public const string AUTO_RATE = "auto_rate";

    // The economy.
    public const string LAST_TIME_EARN = "last_time_earn";
    public const string CHEAT_PROFIT = "cheat_profit";
    public const string KITTY_GEM_COLLECTED = "kitty_gem_collected";
    public const string KITTY_TIME_ACTIVE = "kitty_time_active";
    public const string CAN_NOTI_SALE = "can_noti_sale";
    /// <summary>
    /// A separate key from LAST_PLAY_DAY despite its value: CheckNewDay uses "last_play_day".
    /// </summary>
    public const string LAST_GIFT_CHECK_DAY = "LastPlayDay";
    public const string DAILY_REWARD_COUNT = "daily_reward_count";
    public const string DAILY_1 = "daily_1";
    public const string LIST_DAILY_REWARDS = "list_daily_rewards";
    public const string OWED_REWARDS = "owed_rewards";

    // Reserved keys: nothing reads or writes them.
    public const string CHAPTER = "chapter";
    public const string KITTYBOX_OPEN_GEM = "kittybox_open_gems";
    public const string LAST_OFFER = "last_offer";
    public const string LIST_BONUS_WORD = "list_bonus_word";
    public const string TIMES_PLAY = "times_play";
    public const string Back_Ground = "back_ground";
    public const string AUTO_RATE_LEVEL_20 = "auto_rate_level_20";
    public const string AUTO_RATE_LEVEL_30 = "auto_rate_level_30";
    public const string FIRST_TIME_PLAY = "first_time_play";
    public const string CHANNEL_IOS_EXIST = "channel_ios_exist";
    public const string CAN_NOTI_CAT = "can_noti_cat";

    // Reminders.
    public const string CAN_NOTI_OFFLINE = "can_noti_offline";
    public const string CHANNEL_ANDROID_ID = "channel_android_id";
    public const string CHANNEL_ANDROID_NAME = "channel_android_name";
    public const string CHANNEL_ANDROID_DESC = "channel_android_description";
    public const string CHANNEL_ANDROID_EXIST = "channel_android_exist";

    public const string TITLE_NOTICE_DAILY_COMMON = "Hey, I miss you, mate!";
    /// <summary>
    /// This title and the next are aliases resolved at compile time, so a new wording of the common
    /// title changes them too.
    /// </summary>
    public const string TITLE_NOTICE_DAILY_7DAYS = TITLE_NOTICE_DAILY_COMMON;
    public const string TITLE_NOTICE_3DAYS = TITLE_NOTICE_DAILY_COMMON;
    public const string TITLE_NOTICE_PROFIT = "Restaurant profit!";
    public const string TITLE_NOTICE_ADS = "Free Gems everyday!";
    public const string TITLE_NOTICE_PREMIUM = "VIP Member!";
    public const string CONTENT_NOTICE_DAILY_COMMON = "Don't miss out on your Daily Gift <3";
    public const string CONTENT_NOTICE_DAILY_7DAYS = "Your 7 days Gift is here!";
    public const string CONTENT_NOTICE_PROFIT = "Profit is ready to be collected!";
    public const string CONTENT_NOTICE_ADS = "Free Gems are ready!";
    public const string CONTENT_NOTICE_PREMIUM = "Become a VIP MEMBER to get more benefits! Come and join us.";

    /// <summary>
    /// Three titles stand against four contents, so an index drawn for one list does not suit the
    /// other: 3 is valid only for the contents.
    /// </summary>
    public static readonly IReadOnlyList<string> TITLE_NOTICE_OFFER = ["Best Offer!", "Don't miss!", "Just for you!"];

    public static readonly IReadOnlyList<string> CONTENT_NOTICE_OFFER =
    [
        "Last day of the sale! Get more extra gems in all the Discount Pack.",
        "Great deal this week! Noone has this pack but you!",
        "You have a good deal!",
        "Hurry up! Don't miss it!",
    ];

    /// <summary>
    /// Only the last entry has a {0} to be filled; FunctionCommon.FormatString does that and leaves
    /// entries without one unchanged.
    /// </summary>
    public static readonly IReadOnlyList<string> CONTENT_NOTICE_3DAYS =
    [
        "Thank you for playing Zemble! Comback anytime to get free reward. <3",
        "Let's travel and discover the world",
        "A puzzle a day keeps the boredoms away! XD",
        "Only a few more puzzles to unlock {0}",
    ];
}
