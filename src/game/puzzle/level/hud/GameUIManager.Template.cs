/*
 * Builds the game screen's own controls in code and keeps the references that the rest of the
 * class works with. BuildTemplate makes the top bar, the shelf, then two hidden layers that
 * ShowTopFadeOverlay and HoldInput switch on later. It must have run before OnStart, which writes
 * to gemCounter and switches btnBonusWord. The mask field is not set here.
 */
namespace Zemble.Puzzle;

public sealed partial class GameUIManager
{
    private const float BarY = -96;
    private const float BarButtonSize = 100;

    /// <summary>The height of what stands on the table's far edge.</summary>
    private const float ShelfY = GameLayout.TableEdge + 66;

    /// <summary>Between the word preview and the corners, where the backdrop's ornament and the host stand.</summary>
    private const float ShelfX = 284;

    protected override void BuildTemplate()
    {
        BuildTopBar();
        BuildShelf();

        topOverlay = GameLayout.Band(Node.Child("Top fade"), Anchor.Top, GameLayout.TopBarHeight).Hidden();
        topOverlay.Paint(Palette.Dim, new ShapeStyle { FadeTo = Palette.Dim.WithAlpha(0) });
        inputHold = Node.Child("Input hold").Stretch().Hidden();
        // One step above the popups' layer, so that a held screen keeps presses from an open popup
        // too.
        inputHold.SortingOrder = Layers.Popups + 1;
        inputHold.Add<Image>().RaycastTarget = true;
    }

    private void BuildTopBar()
    {
        // Shares the row's height and size; with a width of 100, steps of 118 in x leave gaps of
        // 18.
        Button BarButton(string name, Sprite icon, Tone tone, float x, Action open) =>
            Node.IconButton(name, icon, tone, open, BarButtonSize).At(Anchor.TopLeft, x, BarY);

        BarButton("Pause", "icons/pause", Tone.Coral, 90, ShowPausePopup);
        var quests = BarButton("Quests", "icons/quest", Tone.Sky, 208, ShowDailyTask);
        // The badge component is handed the dot that it works on.
        Node.Add<QuestNotification>(badge => badge.imgMess = quests.Dot());
        var dictionary = BarButton("Dictionary", "icons/book", Tone.Plum, 326, ShowDictionary);
        Node.Add<DictionaryNotification>(badge => (badge.btnDictObj, badge.imgNoti) = (dictionary, dictionary.Dot()));

        var sign = Node.Button("Levels", Tone.Gold, 316, BarButtonSize + 8, OnShowSelectLevel).At(Anchor.Top, 18, BarY).Face!;
        // Reads "Level" until InitUI writes the number, which is one above the stored index: 4
        // gives "Level 5".
        tvLevel = sign.Heading("Level", 280, 76, 52).At(0, 6);

        gemCounter = Node.GemCounter(ShowShop);
        iconGem = gemCounter.Icon;
        iconGem.Node.Add<IconGem>();
    }

    private void BuildShelf()
    {
        var jar = Node.Child("Bonus words").At(Anchor.Bottom, -ShelfX, ShelfY).Sized(136, 148);
        var face = jar.Child("Face").Stretch();
        face.Picture("icons/bonus-jar", 148);
        BonusCount = face.Pill("Count", 64, 52, 32).At(Anchor.TopRight, -14, -18).Hidden();
        btnBonusWord = jar.Pressable(face, ShowBonusWord);

        // Mirrors the jar: one stands 284 left of the middle, the other 284 right.
        kittybankButton = Node.Child("Kitty bank").At(Anchor.Bottom, ShelfX, ShelfY).Sized(136, 136).Add<KittybankButton>();
    }
}
