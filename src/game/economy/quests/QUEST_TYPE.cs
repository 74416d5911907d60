namespace Zemble.Economy;

/// <summary>What a daily quest counts. The numbers are stored; 11 is reserved.</summary>
public enum QUEST_TYPE
{
    FINDWORD = 0,
    LEVELCOMPLETE = 1,
    COMBO6 = 2,
    LEVEL3STAR = 3,
    USEBOOSTER = 4,
    LUCKYSPIN = 5,
    KITTYBOX = 6,
    UPGRADEMEOW = 7,
    DAILYGIFT = 8,
    IDLEPROFIT = 9,
    UNLOCKFOOD = 10,
    LEVELPERFECT = 12,
    CHAPTERCOMPLETE = 13,
}
