/*
 * Builds the whole puzzle screen in one call, one child of the root per part. The order of the
 * children is the drawing order, and it also lets later parts receive references to earlier ones,
 * so moving a line can change both.
 */
namespace Zemble.Puzzle;

/// <summary>The "Game" scene, from back to front.</summary>
public static class GameScene
{
    public static void Build(Node root)
    {
        root.Child("Events").Add<GameEventManager>();
        root.Child("Background").Stretch().Add<BackgroundManager>();
        var gameUI = root.Child("Interface").Stretch().Add<GameUIManager>();
        root.Child("Boosters").Stretch().Add<BoosterManager>();

        // The mask's general dim lies here, under the board and the letters; its other pieces lie over them.
        var underlay = root.Child("Underlay").Stretch();
        // The board writes its bonus count straight into the interface's label and hides the
        // label's node at zero, so the interface must exist first.
        GameLayout.OverBoard(root.Child("Board"))
            .Add<WordBoard>(board => (board.notiBonus, board.notiNumber) = (gameUI.BonusCount.Node, gameUI.BonusCount));
        root.Child("Letters").Stretch().Add<LetterBoard>();
        root.Child("Word").Stretch().Add<TempWord>();
        gameUI.mask = root.Child("Masks").Stretch()
            .Add<MaskManager>(masks => (masks.maskObj, masks.Touched) = (underlay, gameUI.TouchOnMask));

        // Built before the decoration, which takes the host's Sway into its list.
        var host = root.Child("Host").Add<HostCat>();
        root.Child("Decoration").Add<ControInGameAnim>(decoration => decoration.anim = [host.Sway]);
        root.Child("Messages").At(Anchor.Bottom, 0, GameLayout.PreviewY).Add<NotifyBoard>();
        root.Child("Skills").Stretch().Add<CatSkill>();
        root.Child("Effects").Stretch().Add<EffectManager>();
        root.Child("Level").Add<GameManager>(level => level.gameUI = gameUI);
    }
}
