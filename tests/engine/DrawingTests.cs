/*
 * Draws small scenes off screen and compares single pixels with expected hex colours. The
 * constructor writes three SVG pictures to a temporary folder, starts a player whose opening scene
 * is a stretched black shape, and opens a view on the same content. Tests add nodes to that world,
 * mostly through Box and Picture, and then call AssertPixels, which draws a frame before it reads.
 * Points are given in canvas units, with the origin in the middle and y upwards, at two units to a
 * pixel of the 540 by 960 view.
 */
namespace Zemble.Tests.Engine;

public sealed class DrawingTests : IDisposable
{
    private const string Red = "#ff0000", Green = "#00ff00", Blue = "#0000ff", White = "#ffffff", Black = "#000000";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zemble-art");
    private readonly Player player;
    private readonly OffscreenView view;

    public DrawingTests()
    {
        folder.CreateSubdirectory("art");
        // Red fills the upper half and white the lower. The view box runs from y -100 to 0, so the
        // picture's own origin is the middle of its bottom edge, which the rig tests depend on.
        WriteArt("flag", "-50 -100 100 100", $"<path fill='{Red}' d='M-50-100h100v50h-100z'/><path fill='{White}' d='M-50-50h100v50h-100z'/>");
        // A red square of 60 with a green middle of 20, so a border of 20 matches the red frame
        // exactly.
        WriteArt("frame", "0 0 60 60", $"<path fill='{Red}' d='M0 0h60v60H0z'/><path fill='{Green}' d='M20 20h20v20H20z'/>");
        // The unclosed tag makes the file malformed XML.
        WriteArt("broken", "0 0 10 10", "<path");
        var content = new ContentFolder(folder.FullName);
        // The black shape fills the canvas, so a point that nothing else covers reads as black.
        player = new Player(_ => Scenes.Spawn("Night").Stretch().Add<Shape>().Color = Color.Black, new PlayerSetup { Content = content });
        view = new OffscreenView(content, 540, 960);
    }

    public void Dispose()
    {
        // The folder goes last, once the view and the player that use its content are closed.
        view.Dispose();
        player.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void LaterSiblingsAndHigherOrdersAreInFrontAndGroupAlphaMultiplies()
    {
        // Blue overlaps red at x -50 and wins by its order although it was added first. Green
        // overlaps red at x 50 and wins as the later sibling.
        Box(Scenes.Root, Blue).At(-100, 0).SortingOrder = 1;
        Box(Scenes.Root, Red);
        Box(Scenes.Root, Green).At(100, 0);
        var group = Scenes.Spawn("Group").At(0, 400);
        // Both alphas are 0.5, so white over black keeps a quarter: 0.25 * 255 is about 64, or
        // 0x40.
        group.Alpha = Box(group, White).Alpha = 0.5f;

        AssertPixels((-50, 0, Blue), (50, 0, Green), (0, 400, "#404040"), (0, -400, Black));
    }

    [Fact]
    public void ClippingFillAndACutOutEachHideTheirPart()
    {
        var window = Scenes.Spawn("Window").At(0, 600).Sized(100, 100);
        window.ClipsChildren = true;
        // The box reaches 100 units from the centre but the window cuts it at 50, so x 40 is red
        // and x 60 is black.
        Box(window, Red);
        // The bar spans y -100 to 100. A quarter filled from the bottom ends at -50, between the
        // two points checked.
        var bar = Box(Scenes.Root, Green).Get<Shape>()!;
        (bar.Fill, bar.FillOrigin) = (0.25f, FillOrigin.Bottom);
        AssertPixels((40, 600, Red), (60, 600, Black), (0, -60, Green), (0, -40, Black));

        // The hole is a circle of radius 50. The point (44, 644) lies inside the node's square but
        // about 62 from its centre, so it is covered, as is the far corner of the canvas.
        Scenes.Spawn("Mask").At(0, 600).Sized(100, 100).Add(new CutOut { Color = Color.Hex(Blue), Radius = 50 });
        AssertPixels((0, 600, Red), (44, 644, Blue), (0, -60, Blue), (-530, -950, Blue));
    }

    [Fact]
    public void APictureIsUprightAndCanBeTurnedTintedAndRecoloured()
    {
        Picture("flag", 0, 600);
        // A positive turn is anticlockwise: the red upper half ends up on the left.
        Picture("flag", 0, 300).Node.Turned(90);
        // The tint is checked on the white half, where multiplying by blue leaves pure blue.
        Picture("flag", 0, 0).Color = Color.Hex(Blue);
        Picture(new Sprite("flag").Recolored(Color.Hex(Red), Color.Hex(Green)), 0, -300);

        AssertPixels((0, 650, Red), (0, 550, White), (-50, 300, Red), (50, 300, White), (0, -50, Blue), (0, -250, Green));
    }

    [Fact]
    public void ANineSliceKeepsItsFrameWhileItsMiddleStretches()
    {
        // The left edge is at -300 and the border stays 20 wide, so red ends at -280. Stretching
        // the whole picture would make that border 200 wide and turn x -276 red.
        Picture(new Sprite("frame") { Border = 20 }, 0, 0).Node.Sized(600, 200);

        AssertPixels((-284, 0, Red), (-276, 0, Green), (0, 76, Green), (0, 84, Red), (296, -96, Red));
    }

    [Fact]
    public void GreyingTakesTheColourFromPicturesAndPlainShapesAlike()
    {
        Picture("flag", 0, 300).Node.IsGreyed = true;
        Box(Scenes.Root, Red).IsGreyed = true;

        // Both points were the same red, one in a picture and one in a shape, so both ways of
        // drawing must arrive at the same grey.
        AssertPixels((0, 350, "#706b69"), (0, 0, "#706b69"));
    }

    [Fact]
    public void ALabelShowsItsColourTagsAndInlinePictures()
    {
        player.World.Shared<InlineSprites>()[3] = "frame";
        var label = Scenes.Spawn("Label").Sized(1000, 1000).Add(new Label { Style = new TextStyle(160) });
        // Colours nest: closing the blue tag returns to red, and closing the red one returns to
        // the label's white. The five lines are 200 units apart, from y 400 down to -400, and the
        // last shows the green middle of the picture.
        label.Text = $"<color={Red}>I\n<{Blue}>I</color>\nI</color>\nI\n<sprite index=3>";

        AssertPixels((0, 400, Red), (0, 200, Blue), (0, 0, Red), (0, -200, White), (0, -400, Green), (100, 0, Black));
    }

    [Fact]
    public void OddTextsAndSizesDrawWithoutAFault()
    {
        // Among these are half of a surrogate pair, a control character, a sprite index that this
        // test gives no picture, and a very long word.
        foreach (var text in (string[])[" ", "\n\n", "<b></b>", "a\ud83d", "\U0001F431 猫\t\0", "<sprite index=7>", new('W', 3000)])
        {
            foreach (var side in (float[])[-5, 0, 300]) Scenes.Spawn("Odd").Sized(side, side).Add<Label>().Text = text;
        }

        view.Draw(player.World);

        // A drawing fault is collected in the world and need not be thrown by Draw, so the list
        // has to be checked as well.
        Assert.Empty(player.World.Faults);
    }

    [Fact]
    public void ARigCarriesItsPicturesOnPosedBonesInTheChosenSkin()
    {
        var data = new RigData(
            [new Bone("hip"), new Bone("flag", "hip", X: 200, Sprite: "flag")],
            [new Skin("plain"), new Skin("lime") { Recolor = $"{Red}>{Green}" }, new Skin("bare") { Sprites = new Dictionary<string, Sprite?> { ["flag"] = null } }],
            [new Clip("lean", 1).Hold("hip", Channel.Rotation, 90)]);
        var rig = Scenes.Spawn("Rig").Add<Rig>().Load(data);
        AssertPixels((200, 75, Red), (200, 25, White));

        rig.SetSkin("lime");
        rig.Play("lean");
        // The hip's quarter turn carries the flag bone from (200, 0) to (0, 200) and points the
        // flag's top to the left, so its upper half, now green, lies around x -75.
        AssertPixels((-75, 200, Green), (200, 75, Black));

        // A null sprite in a skin hides the bone's picture.
        rig.SetSkin("bare");
        AssertPixels((-75, 200, Black));
    }

    [Fact]
    public void ARigIsMeasuredByThePicturesThatItsPoseShows()
    {
        var data = new RigData(
            [new Bone("hip"), new Bone("flag", "hip", X: 200, Sprite: "flag"), new Bone("ghost", "hip", X: -400, Sprite: "flag")],
            [new Skin("plain"), new Skin("bare") { Sprites = new Dictionary<string, Sprite?> { ["flag"] = null, ["ghost"] = null } }],
            [new Clip("lean", 1).Hold("hip", Channel.Rotation, 90).Hold("ghost", Channel.Alpha, 0)]);
        var rig = Scenes.Spawn("Rig").At(10, 20).Add<Rig>().Load(data);
        rig.Play("lean");

        var box = rig.DrawnBounds()!.Value;
        // The turned flag bone is at (10, 20 + 200). Its picture reaches 100 to the left and 50 up
        // and down, which gives x -90 to 10 and y 170 to 270. The ghost has alpha 0 and must not
        // widen the box.
        Assert.True(Vector2.Distance(box.Min, new(-90, 170)) + Vector2.Distance(box.Max, new(10, 270)) < 0.01f, $"Measured {box}.");
        Assert.Equal(0, rig.Bone("flag").CanvasBounds.Width);

        rig.SetSkin("bare");
        Assert.Null(rig.DrawnBounds());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.4f, 3.3f)]
    [InlineData(2, 0.7f)]
    public void TextThatWasScaledEndsAsSharpAsInAStillPicture(float from, float to)
    {
        var label = Scenes.Spawn("Label").Sized(400, 100).Scaled(from).Add(new Label { Text = "Sharp" });
        using var still = new OffscreenView(player.Setup.Content, 540, 960);
        still.Renderer.IsExact = true;
        // Drawing on each step makes the view go through the sizes in between, while the other
        // view draws the end state alone.
        player.Stepped += () => view.Draw(player.World);

        label.Node.TweenScale(to, 0.3f).With(Ease.OutBack);
        // Twice the tween's length, so the scale has settled before the comparison.
        player.Wait(0.6f);
        still.Draw(player.World);

        // Without a white pixel in the row, two blank pictures would pass as equal.
        Assert.Contains(Color.White, MiddleRow(still));
        Assert.Equal(MiddleRow(still), MiddleRow(view));
    }

    [Fact]
    public void ABurstOfParticlesFliesItsWayAndDiesOut()
    {
        // Speed and direction are ranges with equal ends, so the particles fly straight up
        // together: 600 * 0.5 puts them at y 300.
        var style = new ParticleStyle("frame", Count: 3, Lifetime: 1) { Size = 120, Speed = (600, 600), Direction = (90, 90) };
        Scenes.Spawn("Burst").Add<Particles>().Style = style;

        player.Wait(0.5f);
        AssertPixels((0, 300, Green), (0, 0, Black));

        player.Wait(1);
        // After 1.5 seconds they are past their lifetime of 1. Had they lived on, they would be at
        // y 900.
        AssertPixels((0, 300, Black), (0, 900, Black));
    }

    [Fact]
    public void ABrokenPictureIsReportedOnceAndTheRestIsDrawn()
    {
        Picture("broken", 0, 300);
        Box(Scenes.Root, Green);

        AssertPixels((0, 0, Green));
        // A second frame meets the broken picture again, yet the fault count below must stay at
        // one.
        AssertPixels((0, 0, Green));

        Assert.Single(player.World.Faults);
    }

    [Fact]
    public void AWideWindowGetsBarsThatNothingDrawsOver()
    {
        Box(Scenes.Root, Red).Sized(5000, 5000);
        using var wide = new OffscreenView(player.Setup.Content, 400, 160);
        player.World.Resize(400, 160);

        wide.Draw(player.World);

        // The 1920 units of canvas height take 160 pixels, so its 1080 units of width take 90,
        // centred from x 155 to 245. The samples lie just outside and just inside those edges.
        Assert.Equal([false, true, true, false], ((int[])[153, 156, 243, 246]).Select(x => wide.PixelAt(x, 80).ToHex() == Red));
    }

    private static Color[] MiddleRow(OffscreenView of) => [.. Enumerable.Range(0, 540).Select(x => of.PixelAt(x, 480))];

    private static Node Box(Node parent, string color) => parent.Child("Box").Sized(200, 200).Add(new Shape { Color = Color.Hex(color) }).Node;

    private static Image Picture(Sprite sprite, float x, float y) => Scenes.Spawn("Picture").At(x, y).Sized(200, 200).Add<Image>(image => image.Sprite = sprite);

    private void WriteArt(string name, string box, string body) =>
        File.WriteAllText(Path.Combine(folder.FullName, "art", name + ".svg"), $"<svg xmlns='http://www.w3.org/2000/svg' viewBox=\"{box}\">{body}</svg>");

    /// <summary>Draws a frame and checks the colours at canvas points.</summary>
    private void AssertPixels(params (int X, int Y, string Color)[] expected)
    {
        view.Draw(player.World);
        // Halves are cut towards zero, so y 75 reads row 480 - 37 = 443. Comparing whole lists
        // makes a failure show the colours at all the points.
        Assert.Equal(expected, expected.Select(at => at with { Color = view.PixelAt(270 + at.X / 2, 480 - at.Y / 2).ToHex() }));
    }
}
