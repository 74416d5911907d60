// PENDING boosters
namespace Zemble.Puzzle;

/// <summary>Runs the boosters. It builds its four buttons under the node that the game screen gives it.</summary>
public sealed partial class BoosterManager : SingletonComponent<BoosterManager>
{
    public ButtonBooster btnLightbulb = null!;
    public ButtonBooster btnBullseye = null!;
    public ButtonBooster btnFirework = null!;
    public ButtonBooster btnBee = null!;
    public bool isOfferCatfish;
    public bool canOfferDevevo;
    public bool triggerOfferDevevo;
    public void BullEyeCellSelected(CellLetter cell) => cell.OpenLetter(false);
    public void SetCanOffer(bool _can1, bool _can2, bool _can3) { }

    protected override void BuildTemplate()
    {
        btnLightbulb = Node.Child("btnLightbulb").Add<ButtonBooster>();
        btnBullseye = Node.Child("btnBullseye").Add<ButtonBooster>();
        btnFirework = Node.Child("btnFirework").Add<ButtonBooster>();
        btnBee = Node.Child("btnBee").Add<ButtonBooster>();
    }
}
