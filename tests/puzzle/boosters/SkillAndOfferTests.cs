/*
 * Checks the cats' skills and the offers that give a skill or booster for a video. OwnCats
 * replaces the table of skill values and hands out cats; it needs a running game, so it comes
 * after Begin. Skills show themselves by a banner, by extra letters or by a lower price, and
 * offers by their effect once the video has been watched. The tests on new levels and repeated
 * claims make sure that an effect neither outlives its level nor is granted twice.
 */
using static Zemble.Puzzle.BOOSTER_TYPE;
using static Zemble.Tests.Puzzle.BoosterPlay;

namespace Zemble.Tests.Puzzle;

public sealed class SkillAndOfferTests
{
    /// <summary>
    /// Used as both the lowest and the highest value of a skill, so that the tests can count on it
    /// to fire.
    /// </summary>
    private const int Certain = 99;

    /// <summary>
    /// The cat adds one letter to the single one of KittyPaw and Catfish, and two to the five of
    /// RaveduDezo. The price stays that of a use without a cat.
    /// </summary>
    [Theory]
    [InlineData(KittyPaw, CatSkill.Veroz, "VEROZ'S PAW", 2)]
    [InlineData(Catfish, CatSkill.Zevi, "ZEVI'S BOW", 2)]
    [InlineData(RaveduDezo, CatSkill.Dedovir, "DEDOVIR'S EYES", 7)]
    public void A_cat_adds_letters_to_a_booster_at_the_same_price(BOOSTER_TYPE type, int cat, string banner, int letters)
    {
        using var player = Begin();
        OwnCats(Certain, cat);

        player.Tap($"{type}");
        player.HandleInterruption();
        player.WaitUntil(() => player.Sees(banner));
        player.DismissInterruptions();

        Assert.Equal((letters, Wallet - Price(type)), (OpenCells, Data.Gem));
    }

    [Theory]
    [InlineData(KittyPaw, 10)]
    [InlineData(Catfish, 15)]
    [InlineData(RaveduDezo, 25)]
    public void A_saved_cat_lowers_its_boosters_price(BOOSTER_TYPE type, int discount)
    {
        // The list holds one level per cat, by id: cats 0, 3 and 6 are at level 4 and the others
        // at -1. Price gives the full price, so the discount is added back to what is left.
        using var player = Begin(Setup.Storing(Const.CAT_LEVEL, "[4,-1,-1,4,-1,-1,4,-1,-1]"));
        player.Tap($"{type}");
        player.DismissInterruptions();

        Assert.Equal(Wallet - Price(type) + discount, Data.Gem);
    }

    [Fact]
    public void A_skill_worth_nothing_fires_only_for_Zire_and_a_missing_cat_never_does()
    {
        using var player = Begin();
        var skills = CatSkill.Instance;
        static int Hits(Func<bool> roll) => Enumerable.Range(0, 1000).Count(_ => roll());

        // Without ids no cat is owned, so even the highest value must give no hits in 1000 rolls.
        OwnCats(Certain);
        Assert.Equal(0, Hits(skills.CanProtectCombo));
        OwnCats(0, CatSkill.Veroz, CatSkill.Zire);
        Assert.Equal(0, Hits(skills.KittyPawCanShow1MoreLetter));
        // At value 0 Zire keeps a small chance, unlike Veroz. The range allows for luck around a
        // few hits in 1000.
        Assert.InRange(Hits(skills.CanProtectCombo), 1, 30);
    }

    [Fact]
    public void Zire_carries_a_streak_over_a_wrong_word()
    {
        using var player = Begin();
        OwnCats(Certain, CatSkill.Zire);

        player.EnterWord(player.MissingAnswers[0]);
        // The level's letters in their stored order serve as the wrong word, as they never spell
        // an answer of the grid.
        player.EnterWord(player.Level.letters);
        Assert.True(player.Sees("ZIRE'S SHIELD"));
        player.EnterWord(player.MissingAnswers[0]);

        // The first word adds 1 and the second adds 2, because the streak has outlived the miss
        // between them.
        Assert.Equal(1 + 2, Data.Saga);
    }

    [Fact]
    public void Zazavu_and_then_Vured_have_their_turns_after_the_offer_step()
    {
        using var player = Begin();
        // The cats arrive after the level has opened, so that EmptyOffer sets off their skills and
        // not the opening itself.
        player.Wait(5);
        OwnCats(Certain, CatSkill.Zazavu, CatSkill.Vured);

        GameUIManager.Instance.EmptyOffer();
        // The turns are told apart by time: at 1.5 seconds Zazavu shows and no cell is open, and
        // at 2.7 Vured has opened the cells of a single letter.
        player.Wait(1.5f);
        Assert.True(player.Sees("ZAZAVU'S SECRET") && LetterBoard.Instance.isShowRandomLetter);
        Assert.Equal(0, OpenCells);
        player.Wait(1.2f);

        Assert.True(player.Sees("VURED'S ROAR"));
        Assert.Single(Cells.Where(cell => cell.IsOpened).DistinctBy(cell => cell.letter));
    }

    /// <summary>
    /// Going by the times in the test above, 1 falls in Zazavu's turn, and 2.15 between the check
    /// on her and the one on Vured.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2.15f)]
    public void A_new_level_ends_the_skills_of_the_last_one(float seconds)
    {
        using var player = Begin();
        player.Wait(5);
        OwnCats(Certain, CatSkill.Zazavu, CatSkill.Vured);
        GameUIManager.Instance.EmptyOffer();
        player.Wait(seconds);

        // So early a level opens without an offer, and so without skills of its own.
        (Data.Level, Data.HighestLevel) = (3, 3);
        GameManager.Instance.PlayGame();
        player.Wait(5);

        Assert.Equal((0, false), (OpenCells, LetterBoard.Instance.isShowRandomLetter));
        Assert.False(player.Sees("VURED'S ROAR") || player.Sees("ZAZAVU'S SECRET"));
        player.AssertLevelGoesOn();
    }

    [Theory]
    [InlineData(OfferType.Zazavu)]
    [InlineData(OfferType.Vured)]
    public void A_skill_offer_is_granted_once_and_only_for_a_whole_video(int offer)
    {
        using var player = Begin();
        player.Wait(5);
        var closes = 0;
        GameEventManager.Instance.EvtCloseLevelOffer += () => closes++;
        PopupOfferCatSkill.Instance.Show(offer);

        // The first claim ends with a closed ad. It must grant nothing and keep the popup open, or
        // the second claim would have nothing to tap.
        player.Tap("Claim");
        player.CloseAd();
        player.Tap("Claim");
        player.WatchVideo();
        player.Wait(6);

        Assert.Equal(offer == OfferType.Zazavu, LetterBoard.Instance.isShowRandomLetter);
        // Counts different letters and not cells, since Vured opens each cell of one letter.
        // Zazavu only shows a letter and opens none.
        Assert.Equal(offer == OfferType.Vured ? 1 : 0, Cells.Where(cell => cell.IsOpened).DistinctBy(cell => cell.letter).Count());
        Assert.Equal(1, closes);
        player.AssertLevelGoesOn();
    }

    /// <summary>
    /// An offer has its own yield: RaveduDezo opens two letters here, not five, and the Catfish
    /// just one although Zevi is owned.
    /// </summary>
    [Theory]
    [InlineData(OfferType.KittyPaw, 1)]
    [InlineData(OfferType.Catfish, 1)]
    [InlineData(OfferType.RaveduDezo, 2)]
    public void A_booster_offer_opens_its_letters_with_no_cancel_and_no_second_fish(int offer, int letters)
    {
        using var player = Begin();
        OwnCats(Certain, CatSkill.Zevi);
        PopupOfferBooster.Instance.Show(offer, true);

        player.Tap("Claim");
        player.WatchVideo();
        player.Wait(1);
        // In an offered use the mask must not call the Catfish off, as the video has already been
        // watched.
        player.TapMask();
        player.DismissInterruptions();

        Assert.Equal((letters, Wallet, false), (OpenCells, Data.Gem, BoosterManager.Instance.isOfferCatfish));
    }

    [Fact]
    public void Free_Super_Meow_spends_the_offered_bees_and_keeps_the_players_own()
    {
        using var player = Begin();
        player.DismissInterruptions();
        // Set after the interruptions are over, so that the final 3 can only mean that the
        // player's own bees were left alone.
        Data.Bees = 3;
        PopupOfferBooster.Instance.Show(OfferType.Supermeow, false);

        player.Tap("Claim");
        player.WatchVideo();
        player.DismissInterruptions();

        Assert.InRange(OpenCells, 1, BoosterManager.MostCats);
        Assert.Equal(3, Data.Bees);
        player.AssertLevelGoesOn();
    }
}
