namespace Zemble.Puzzle;

/// <summary>The cats' discounts and chance skills. Each question about a chance is a roll of its own.</summary>
public sealed partial class CatSkill : SingletonComponent<CatSkill>
{
    // The ids of the cat table.
    public const int Dadoz = 0;
    public const int Veroz = 1;
    public const int Zire = 2;
    public const int Nibbles = 3;
    public const int Zevi = 4;
    public const int Zazavu = 5;
    public const int Ravedu = 6;
    public const int Dedovir = 7;
    public const int Vured = 8;

    /// <summary>The time that one skill has to itself: just long enough for its banner to pass.</summary>
    public const float TurnSeconds = 2.1f;

    private const int Slots = 3;
    private const int RollSides = 99;

    /// <summary>The ids of the cats in the player's slots.</summary>
    public IReadOnlyList<int> lstCatSelected { get; private set; } = [];

    /// <summary>A whole number from 0 to 98.</summary>
    public static int RollDie() => Rng.Range(0, RollSides);

    public int ReduceKittyPaw() => SkillValue(Dadoz) ?? 0;

    public int ReduceCatfish() => SkillValue(Nibbles) ?? 0;

    public int ReduceDevevo() => SkillValue(Ravedu) ?? 0;

    public bool KittyPawCanShow1MoreLetter() => Roll(Veroz);

    public bool CanProtectCombo() => Roll(Zire);

    public bool CatFishCanShow1MoreLetter() => Roll(Zevi, isBarred: BoosterManager.Instance.isOfferCatfish);

    public bool CanShowAppearTimesOfALetter() => Roll(Zazavu);

    public bool DevevoCanShow2MoreLetter() => Roll(Dedovir);

    public bool CanShowRandomLetterInWordboard() => Roll(Vured);

    public int GetCatLevel(int id) => PlayerData.Instance.GetCatLevelWithID(id);

    /// <summary>Shows the banner of cat <paramref name="ind"/> without a roll. Every banner stays equally long.</summary>
    public void StartSkillEffect(int ind, float dur)
    {
        if (ind is < Dadoz or > Vured)
            return;
        txtSkill.Text = ind switch
        {
            Veroz => "VEROZ'S PAW",
            Zire => "ZIRE'S SHIELD",
            Zevi => "ZEVI'S BOW",
            Zazavu => "ZAZAVU'S SECRET",
            Ravedu => "",
            Dedovir => "DEDOVIR'S EYES",
            _ => "VURED'S ROAR",
        };
        HideBanner();
        if (txtSkill.Text.Length > 0)
            ShowBanner(CatLooks.Skilled[ind]);
    }

    public void RefreshLstCatSelected() =>
        lstCatSelected = [.. Enumerable.Range(0, Slots).Select(PlayerData.Instance.GetIDCatSelected).Where(id => id >= 0)];

    protected override void OnCreate()
    {
        base.OnCreate();
        RefreshLstCatSelected();
        GameEventManager.Instance.EvtPreGameStart += HideBanner;
    }

    protected override void OnDestroy() => GameEventManager.Existing?.EvtPreGameStart -= HideBanner;

    /// <summary>Null for a cat that the player does not own.</summary>
    private int? SkillValue(int id) =>
        GetCatLevel(id) is var level and not PlayerData.CatNotOwned ? DataManager.Instance.GetCatSkillValue(id, level) : null;

    private bool Roll(int id, bool isBarred = false)
    {
        if (SkillValue(id) is not { } value)
            return false;
        var roll = RollDie();
        var fires = !isBarred && (id == Zire ? roll <= value : roll < value);
        if (fires)
            StartSkillEffect(id, TurnSeconds);
        return fires;
    }
}
