/*
 * Photographs the gifts, achievements and quests in three separate runs, since each needs a save
 * of its own. Week and Boxes leave the daily gift due and wait for its popup to open by itself,
 * while WelcomeAndQuests holds back the welcome gift and then completes quests by hand. Shoot
 * waits before each picture.
 */
namespace Zemble.Playtest;

internal sealed class GiftShots : IShotList
{
    public void Take(Album album)
    {
        Week(album);
        Boxes(album);
        WelcomeAndQuests(album);
    }

    private static void Week(Album album)
    {
        // WithGiftDue removes the check day that AtLevel stores, so it has to follow AtLevel. The
        // counters after it give the achievements some progress to show.
        var setup = album.Setup.AtLevel(30).WithGiftDue().Storing(Const.DAILY_GIFT, 4).Storing(Const.LAST_DAILY_GIFT, 3)
            .Storing("CompleteLevel", 29).Storing("NewWord", 7).Storing("UseBooster", 2).Storing("UnlockDish", 2);
        using var player = new Player(ZembleGame.Start, setup);
        player.AwaitPopup<PopupWeeklyGift>();
        Shoot(album, player, "gift-week", after: 1);
        player.Tap("Day 5");
        Shoot(album, player, "gift-collect", after: 0.6f);
        player.ArriveHome();
        player.Tap("Gift");
        Shoot(album, player, "gift-week-claimed", after: 1);
        player.Tap("Close");
        player.Tap("Achievements");
        Shoot(album, player, "achievements", after: 1);
    }

    private static void Boxes(Album album)
    {
        // A stored DAILY_GIFT of 7, where Week has 4, brings up the boxes instead of the week.
        using var player = new Player(ZembleGame.Start, album.Setup.AtLevel(30).WithGiftDue().Storing(Const.DAILY_GIFT, 7));
        player.AwaitPopup<PopUpDailyGift>();
        Shoot(album, player, "gift-boxes", after: 1);
        player.Tap("Box 2/Pick");
        Shoot(album, player, "gift-box-opening", after: 1.2f);
        Shoot(album, player, "gift-box-videos", after: 1.5f);
    }

    private static void WelcomeAndQuests(Album album)
    {
        // Overrides the 1 that AtLevel stores, so that the welcome gift is still to come.
        using var player = new Player(ZembleGame.Start, album.Setup.AtLevel(13).Storing(Const.FIRST_WELCOME_GIFT, 0));
        player.OpenLevel();
        Shoot(album, player, "gift-welcome", after: 1);
        player.DismissInterruptions(2);
        // Fills the first three quests to their targets without playing; CheckQuest then runs
        // before the list is opened and the first is claimed.
        foreach (var quest in QuestManager.Instance.QUEST.Take(3))
            quest.count = quest.value;
        QuestManager.Instance.CheckQuest(QUEST_TYPE.FINDWORD);
        player.Tap("Quests");
        player.Tap("Quest 1/Claim");
        Shoot(album, player, "quests", after: 2.2f);
        // Negative notches scroll down, here by 40 from the middle of the screen.
        player.Wheel(Screen.Size / 2, -40);
        Shoot(album, player, "quests-claimed", after: 2);
    }

    private static void Shoot(Album album, Player player, string name, float after)
    {
        player.Wait(after);
        album.Add(player, name);
    }
}
