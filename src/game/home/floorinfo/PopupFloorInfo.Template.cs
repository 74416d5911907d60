/*
 * Lays out the floor popup from top to bottom: the room, the large dish between its two arrows,
 * then the name, story and page number. It fills the fields that Setup and ShowFood later write
 * to.
 */
namespace Zemble.Home;

public sealed partial class PopupFloorInfo
{
    private const float RoomScale = 0.86f;

    protected override void BuildTemplate()
    {
        canCloseWithOverlay = true;
        var frame = this.Frame(null, 1400, Hide, Tone.Plum);
        floorName = frame.Title;
        var panel = frame.Panel;

        var room = panel.Child("Room").At(0, 400).Scaled(RoomScale);
        floorView = FloorView.Add(room);
        // A child of the room, so the room's scale applies as well: 940 units come out about 808
        // wide.
        room.Box("Beam", 940, 30, Palette.Wood, Kit.Outlined(12)).At(0, 224);

        panel.Rays(560).At(0, -50);
        food = panel.Child("Food").At(0, -50).Add<FoodFloorInfo>();
        prevButton = panel.IconButton("Previous", "icons/arrow-left", Tone.Sky, PrevFood).At(-340, -50);
        nextButton = panel.IconButton("Next", "icons/arrow-right", Tone.Sky, NextFood).At(340, -50);
        foodNameText = panel.Text("Name", 780, 90, 62).At(0, -320);
        foodDescText = panel.Card("Story", 780, 200).At(0, -475).Node.Paragraph("Text", 720, 180, 38);
        foodNumText = panel.Text("Page", 200, 60, 38).Colored(Palette.SoftInk).At(0, -628);
    }
}
