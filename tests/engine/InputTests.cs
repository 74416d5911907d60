/*
 * Plays pointer, wheel and keyboard input through the simulated player and checks how buttons,
 * triggers, sliders, text fields and lists respond. The player, the notes and the conversion from
 * canvas to screen points come from EngineTest. Buttons made by AddButton note their name when
 * clicked, and AssertNotes compares the whole sequence and then clears it, so an extra click fails
 * a test just as a missing one does. AddList builds the scrolling list that the list tests share.
 */
namespace Zemble.Tests.Engine;

public class InputTests : EngineTest
{
    [Fact]
    public void AClickIsAPressAndAReleaseOnTheSameButtonEvenWithinOneFrame()
    {
        AddButton(Scenes.Root, "Left").Node.At(-200, 0);
        AddButton(Scenes.Root, "Right").Node.At(200, 0);

        Player.TapAt(At(-200, 0));
        // Pressed on one button and released on the other, this drag clicks neither.
        Player.Drag(At(-200, 0), At(200, 0));
        // The pointer leaves the button but comes back before the release, so this counts as a
        // click.
        Player.Drag(At(200, 0), At(200, 500), At(210, 10));

        AssertNotes("Left", "Right");
    }

    [Theory]
    [InlineData("plain", "Front")]
    [InlineData("behind by order", "Back")]
    [InlineData("disabled", "Back")]
    [InlineData("see-through", "Back")]
    [InlineData("clipped", "Back")]
    [InlineData("scaled to nothing", "Back")]
    [InlineData("not interactable")]
    [InlineData("group refuses input")]
    public void ATapGoesToTheFrontmostThingThatStopsIt(string front, params string[] clicked)
    {
        AddButton(Scenes.Root, "Back");
        // The group is far smaller than its button, which makes the clipped case work: the tap at
        // (40, 40) is inside both buttons but outside the group's 10 units.
        var group = Scenes.Spawn("Group").Sized(20, 20);
        var button = AddButton(group, "Front");
        group.SortingOrder = front == "behind by order" ? -1 : null;
        button.Enabled = front != "disabled";
        group.BlocksPointer = front != "see-through";
        group.ClipsChildren = front == "clipped";
        group.Scaled(front == "scaled to nothing" ? 0 : 1);
        // A button that is not interactable still stops the tap, so Back is not clicked either.
        // The same holds for a group that refuses input.
        button.Interactable = front != "not interactable";
        group.TakesInput = front != "group refuses input";

        Player.TapAt(At(40, 40));

        AssertNotes(clicked);
    }

    [Fact]
    public void ThePlayerCanTapThroughACutOutsHoleButNothingThatItCovers()
    {
        AddButton(Scenes.Root, "Shown");
        AddButton(Scenes.Root, "Covered").Node.At(300, 0);
        // The hole of 120 leaves all of Shown free, while Covered, 300 to the side, lies under the
        // mask.
        Scenes.Spawn("Mask").Sized(120, 120).Add<CutOut>().RaycastTarget = true;

        Player.Tap("Shown");

        // Tapping by name fails when the node can't be reached, and the message lists what could
        // be tapped instead.
        Assert.Contains("Can tap: Shown.", Assert.Throws<PlaytestException>(() => Player.Tap("Covered", patience: 1)).Message);
        AssertNotes("Shown");
    }

    [Fact]
    public void AButtonDestroyedWhilePressedIsNotClicked()
    {
        var button = AddButton(Scenes.Root, "Gone");
        Player.PressAt(At(0, 0));

        button.Node.DestroyNow();
        // The new button lies under the pointer at the release but never received the press, so it
        // must stay silent too.
        AddButton(Scenes.Root, "New");
        Player.Release();

        AssertNotes();
    }

    [Fact]
    public void AFastDragEntersEverythingOnItsPathAndEndsWhereItBegan()
    {
        for (var i = 0; i < 3; i++)
        {
            var tile = Scenes.Spawn($"{i}").At(300 * i - 300, 0).Sized(40, 40);
            tile.Add<Shape>().RaycastTarget = true;
            var trigger = tile.Add<PointerTrigger>();
            trigger.Pressed += _ => Notes.Add($"down {tile.Name}");
            trigger.Entered += _ => Notes.Add($"enter {tile.Name}");
            trigger.Exited += _ => Notes.Add($"exit {tile.Name}");
            trigger.Released += _ => Notes.Add($"up {tile.Name}");
        }

        // Press and release arrive in one frame with no move between them, so the middle tile is
        // found from the path alone.
        World.Input.Push(new InputEvent(InputKind.PointerDown, At(-300, 0)));
        World.Input.Push(new InputEvent(InputKind.PointerUp, At(300, 0)));
        Player.Step();

        // The release belongs to the tile that was pressed. There is no exit from tile 2 because
        // the pointer is still over it.
        AssertNotes("enter 0", "down 0", "exit 0", "enter 1", "exit 1", "enter 2", "up 0");
        Assert.True(Input.PointerDown && Input.PointerUp && !Input.PointerHeld);
    }

    [Fact]
    public void ASliderFollowsThePointerBeyondItsEnds()
    {
        var slider = Scenes.Spawn("Slider").Sized(400, 60).Add<Slider>();
        slider.Changed += value => Notes.Add($"{value * 100:0}");
        slider.Released += Note("released");

        // The slider spans x -200 to 200, so -100 gives 100 / 400 = 25%. Height is ignored once it
        // is held, and 500 adds no note because the value is already at its limit.
        Player.Drag(At(-100, 0), At(100, 300), At(400, 0), At(500, 0));

        AssertNotes("25", "75", "100", "released");
    }

    [Fact]
    public void ATextFieldTakesKeysOnlyWhileItHasTheKeyboard()
    {
        var field = Scenes.Spawn("Field").Sized(400, 60).Add<TextField>();
        Player.Type("early");

        Player.Tap("Field");
        Player.Type("cat\U0001F431");
        // One Backspace removes the whole emoji, although it takes two chars in the string.
        Player.PressKey(Key.Backspace);
        // Tapping elsewhere takes the keyboard away, so the text that follows is lost.
        Player.TapAt(At(0, 500));
        Player.Type("late");

        Assert.Equal("cat", field.Text);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndATapOnlyStopsItsGlide()
    {
        var list = AddList();
        Player.Step();

        // Ten units of movement still count as a click.
        Player.Drag(At(0, 250), At(0, 260));
        AssertNotes("Row 0");

        Player.Swipe(At(0, -150), new Vector2(0, 300), frames: 3);
        Player.Step();
        var caughtAt = list.Offset;
        // The finger moved 300 units, so anything beyond that is glide.
        Assert.InRange(caughtAt, 350, 700);

        Player.TapAt(At(0, 0));
        Player.Wait(1);
        // The tap stopped the glide at once, and the empty notes below show that it clicked no
        // row.
        Assert.Equal(caughtAt, list.Offset);
        AssertNotes();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AListPulledOrFlungPastAnEndComesToRestOnIt(bool isElastic)
    {
        var list = AddList();
        list.IsElastic = isElastic;

        Player.PressAt(At(0, 200));
        Player.MoveTo(At(0, -200));
        // The pull of 400 goes past the top. An elastic list gives way by part of it, a rigid one
        // stays at 0.
        Assert.InRange(list.Offset, isElastic ? -200 : 0, isElastic ? -50 : 0);
        Player.Release();
        Player.Wait(2);
        Assert.Equal(0, list.Offset);

        Player.Swipe(At(0, -250), new Vector2(0, 1100), frames: 2);
        Player.Wait(3);
        // The far end is 20 * 100 of rows less the window's 600.
        Assert.Equal(1400, list.Offset);
    }

    [Fact]
    public void TheWheelReachesAHiddenRowEvenWhileTimeStandsStill()
    {
        AddList();
        Time.Scale = 0;
        Player.Step();
        Assert.False(Player.CanTap("Row 19"));

        // The window shows six rows, so the tap has to scroll the list first, and must manage it
        // with the time scale at zero.
        Player.Tap("Row 19");

        AssertNotes("Row 19");
    }

    [Fact]
    public void AListCanJumpBeforeItsRowsAreLaidOut()
    {
        ScrollView? list = null;
        // The jump comes in the same callback that builds the list, while the content's height is
        // still 0. The target must outlast that and not be cut back to 0.
        World.Post(() => (list = AddList()).JumpTo(900));

        Player.Wait(1);

        Assert.Equal(900, list!.Offset);
    }

    private Button AddButton(Node parent, string name)
    {
        var button = parent.Child(name).Sized(100, 100).Add<Button>();
        button.Clicked += Note(name);
        return button;
    }

    /// <summary>Twenty rows of 100 in a window of 600.</summary>
    private ScrollView AddList()
    {
        var window = Scenes.Spawn("List").Sized(400, 600);
        window.ClipsChildren = true;
        // Hung from the window's top with its pivot there, the content grows downwards as the
        // layout sets its height.
        var content = window.Child("Content").At(Anchor.Top, 0, 0).Pivoted(Anchor.Top).Sized(400, 0);
        content.Add<ColumnLayout>().FitsHeight = true;
        for (var i = 0; i < 20; i++) AddButton(content, $"Row {i}");
        return window.Add(new ScrollView { Content = content });
    }
}
