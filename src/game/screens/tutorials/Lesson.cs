namespace Zemble.Screens;

/// <summary>A tutorial of the game screen: the key that says it is done, and its name in analytics.</summary>
public sealed record Lesson(string Key, string Name)
{
    public static Lesson Play { get; } = new("ulock_play", "TutGameplay");

    public static Lesson Confirm { get; } = new("ulock_confirm", "TutConfirm");

    public static Lesson KittyPaw { get; } = new("ulock_b1", "TutKittyPaw");

    public static Lesson Catfish { get; } = new("ulock_b2", "TutCatFish");

    public static Lesson RaveduDezo { get; } = new("ulock_b3", "TutRaveduDezo");

    public static Lesson BonusWord { get; } = new("ulock_bonus", "TutBonus");

    public static Lesson ChallengeWord { get; } = new("ulock_challengeWord", "TutChallengeWord");

    public static Lesson Shop { get; } = new("ulock_shop", "TutShop");

    public bool IsDone => Stored.GetFlag(Key);

    public void Store() => Stored.SetFlag(Key, true);
}
