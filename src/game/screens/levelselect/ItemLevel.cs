/*
 * Shows one level as passed, current or locked and passes a press on to the popup. The same button
 * is reused for different dishes: FoodSelect calls Init again with a new number, and state,
 * colours and caption are all worked out afresh from the player's highest level.
 */
namespace Zemble.Screens;

public enum LEVEL_STATE
{
    PASSED,
    CURRENT,
    LOCKED,
}

/// <summary>One level's button, coloured by how far the player has come.</summary>
public sealed class ItemLevel : Component
{
    private static readonly Tone colorPass = Tone.Sky;
    private static readonly Tone colorCurr = Tone.Green;
    private static readonly Tone colorLock = new(Palette.Sand, Color.Hex("#c9a47c"));

    private Button btnItem = null!;
    private Shape imgState = null!;
    private Label tvLevel = null!;
    private PopupLevelSelect manager = null!;
    /// <summary>
    /// Counted from 0, one less than the number on the button; OnSelectLevel receives it in this
    /// form.
    /// </summary>
    private int level;

    public LEVEL_STATE state { get; private set; }

    /// <summary><paramref name="lv"/> is the level's number, from 1.</summary>
    public void Init(int lv, PopupLevelSelect mn)
    {
        (level, manager) = (lv - 1, mn);
        // With a highest level of 5, button 5 is passed, button 6 is current and button 7 is
        // locked.
        var highest = PlayerData.Instance.HighestLevel;
        (state, var tone) = level > highest ? (LEVEL_STATE.LOCKED, colorLock)
            : level == highest ? (LEVEL_STATE.CURRENT, colorCurr)
            : (LEVEL_STATE.PASSED, colorPass);
        btnItem.Interactable = state != LEVEL_STATE.LOCKED;
        (imgState.Color, imgState.Style) = (tone.Face, imgState.Style with { Lip = tone.Lip });
        (tvLevel.Text, tvLevel.Style) = ($"{lv}", tvLevel.Style with { Outline = tone.Lip });
    }

    public void SelectLevel()
    {
        // Covers calls that do not come through the button, which is itself switched off when
        // locked.
        if (state == LEVEL_STATE.LOCKED) return;
        manager.OnSelectLevel(level);
        SoundManager.Instance.SoundRandom();
    }

    protected override void BuildTemplate()
    {
        btnItem = Node.Sized(170, 104).Button("Button", colorPass, 170, 104, SelectLevel);
        // Locked buttons get their look from colorLock, so the usual greying is turned off.
        btnItem.GreysOut = false;
        imgState = btnItem.Face!.Get<Shape>()!;
        tvLevel = btnItem.Caption();
    }
}
