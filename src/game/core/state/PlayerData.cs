using System.Globalization;

namespace Zemble.Core;

/// <summary>The player's stored state. Every setter writes its key at once.</summary>
public sealed partial class PlayerData : PersistentService<PlayerData>
{
    // Each carries the new amount as an int.
    public ActionEvent.OneParam? EvtGemChange;
    public ActionEvent.OneParam? EvtCoinChange;
    public ActionEvent.OneParam? EvtLightbulbChange;
    public ActionEvent.OneParam? EvtBullseyeChange;
    public ActionEvent.OneParam? EvtFirewordChange;
    public ActionEvent.OneParam? EvtBeesChange;

    private int level;
    private int highest_level;
    private int sagapoint;
    private int gem;
    private int coin;
    private int numLightbulb;
    private int numBullseye;
    private int numFirework;
    private int numBees;
    private int totalBonusword;
    private int totalChallengeWord;
    private int timesOpenKittyBox;
    private int countVideoAds;
    private uint playtime;
    private int openAdsKashShopTime;
    private DateTime lastKashShopOpenAdsTime;

    /// <summary>The index, from 0, of the level in play. It equals the level count once the last level is won.</summary>
    public int Level { get => level; set => Store(ref level, Const.LEVEL, value); }

    /// <summary>The index, from 0, of the highest level reached, which is also the number of levels cleared.</summary>
    public int HighestLevel
    {
        get => highest_level;
        set
        {
            Store(ref highest_level, Const.HIGHEST_LEVEL, value);
            RefetchInterstitialRule(value);
        }
    }

    public int Saga { get => sagapoint; set => Store(ref sagapoint, Const.SAGA, value); }

    public int Gem { get => gem; set => Store(ref gem, Const.GEM, value, EvtGemChange); }

    public int Coin { get => coin; set => Store(ref coin, Const.COIN, value, EvtCoinChange); }

    /// <summary>Dadoz Iri owned.</summary>
    public int Lightbulb { get => numLightbulb; set => Store(ref numLightbulb, Const.LIGHTBULB, value, EvtLightbulbChange); }

    /// <summary>Catfish owned.</summary>
    public int Bullseye { get => numBullseye; set => Store(ref numBullseye, Const.BULLSEYE, value, EvtBullseyeChange); }

    /// <summary>Ravedu Dezo owned.</summary>
    public int Firework { get => numFirework; set => Store(ref numFirework, Const.FIREWORK, value, EvtFirewordChange); }

    /// <summary>Super Meow owned.</summary>
    public int Bees { get => numBees; set => Store(ref numBees, Const.BEES, value, EvtBeesChange); }

    public int BonusWord { get => totalBonusword; set => Store(ref totalBonusword, Const.TOTAL_BONUS_WORD, value); }

    public int ChallengeWord
    {
        get => totalChallengeWord;
        set => Store(ref totalChallengeWord, Const.TOTAL_CHALLENGE_WORD, value);
    }

    public int TIMES_KITTY_BOX
    {
        get => timesOpenKittyBox;
        set => Store(ref timesOpenKittyBox, Const.TIMES_OPEN_KITTY_BOX, value);
    }

    /// <summary>Rewarded videos watched.</summary>
    public int VIDEOADS
    {
        get => countVideoAds;
        set
        {
            Store(ref countVideoAds, Const.COUNT_VIDEO_ADS, value);
            RefetchInterstitialRule(value);
        }
    }

    /// <summary>Seconds played in earlier runs.</summary>
    public uint PlayTime
    {
        get => playtime;
        set
        {
            playtime = value;
            Prefs.SetString(Const.PLAY_TIME, value.ToString(CultureInfo.InvariantCulture));
        }
    }

    public int Owned(BOOSTER_TYPE booster) => booster switch
    {
        BOOSTER_TYPE.KittyPaw => Lightbulb,
        BOOSTER_TYPE.Catfish => Bullseye,
        BOOSTER_TYPE.RaveduDezo => Firework,
        BOOSTER_TYPE.Supermeow => Bees,
        _ => 0,
    };

    public int OpenAdsKashShopTime
    {
        get => openAdsKashShopTime;
        set => Store(ref openAdsKashShopTime, Const.NUM_OF_OPEN_ADS_KASH_SHOP, value);
    }

    public DateTime LastKashShopOpenAdsTime
    {
        get => lastKashShopOpenAdsTime;
        set
        {
            lastKashShopOpenAdsTime = value;
            Stored.SetDate(Const.LAST_WATCH_ADS_KASH_SHOP_TIME, value);
        }
    }

    /// <summary>Raises the highest level to the current one, and tells whether it had to.</summary>
    public bool ReachHighLevel()
    {
        if (highest_level >= level)
            return false;
        HighestLevel = level;
        return true;
    }

    public bool IsReceiveWecomeGift() => Stored.GetFlag(Const.FIRST_WELCOME_GIFT);

    /// <summary>Brings stored levels that lie beyond the content back to its end.</summary>
    public void LimitLevelsTo(int levelCount)
    {
        if (highest_level > levelCount)
            HighestLevel = levelCount;
        if (level > levelCount)
            Level = levelCount;
    }

    protected override void OnServiceCreate()
    {
        level = Stored.GetCount(Const.LEVEL);
        highest_level = Stored.GetCount(Const.HIGHEST_LEVEL);
        sagapoint = Stored.GetCount(Const.SAGA);
        gem = Stored.GetCount(Const.GEM, Const.START_GEM);
        coin = Stored.GetCount(Const.COIN, Const.START_COIN);
        numLightbulb = Stored.GetCount(Const.LIGHTBULB);
        numBullseye = Stored.GetCount(Const.BULLSEYE);
        numFirework = Stored.GetCount(Const.FIREWORK);
        numBees = Stored.GetCount(Const.BEES);
        totalBonusword = Stored.GetCount(Const.TOTAL_BONUS_WORD);
        totalChallengeWord = Stored.GetCount(Const.TOTAL_CHALLENGE_WORD);
        timesOpenKittyBox = Stored.GetCount(Const.TIMES_OPEN_KITTY_BOX);
        countVideoAds = Stored.GetCount(Const.COUNT_VIDEO_ADS);
        playtime =
            uint.TryParse(Prefs.GetString(Const.PLAY_TIME, "0"), CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;
        openAdsKashShopTime = Stored.GetCount(Const.NUM_OF_OPEN_ADS_KASH_SHOP);
        lastKashShopOpenAdsTime = Stored.GetDate(Const.LAST_WATCH_ADS_KASH_SHOP_TIME) ?? DateTime.MinValue;
        LoadCats();

        // Last, because it wakes the achievements, which read the player's points.
        CheckNewDay();
    }

    protected override void OnServiceDestroy() =>
        EvtGemChange = EvtCoinChange = EvtLightbulbChange = EvtBullseyeChange = EvtFirewordChange = EvtBeesChange = null;

    private static void Store(ref int field, string key, int value, ActionEvent.OneParam? changed = null)
    {
        field = value;
        Prefs.SetInt(key, value);
        changed.Raise(value);
    }

    /// <summary>
    /// Asks for the interstitial rule again when a measure has left the range in force, or has just entered it.
    /// </summary>
    private static void RefetchInterstitialRule(int measure)
    {
        var config = AppConfig.Instance;
        if (config.MAX_INTER_AD_RANGE == AppConfig.OpenRange)
            return;
        var entered = measure >= config.MIN_INTER_AD_RANGE && config.TIME_SHOW_INTER == AppConfig.NoCooldown;
        if (entered || measure > config.MAX_INTER_AD_RANGE)
            CloudServicesManager.Instance.FetchInterstitialAdFrequency();
    }
}
