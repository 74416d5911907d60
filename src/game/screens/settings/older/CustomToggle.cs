namespace Zemble.Screens;

/// <summary>Shows the state of the toggle on its node. Every part is optional.</summary>
public sealed class CustomToggle : Component
{
    public Graphic? colorImage;
    public Color colorOn;
    public Color colorOff;
    public Node? onObj;
    public Node? offObj;
    public Label? contentTxt;
    public string onString = "";
    public string offString = "";

    public void OnChangeValue(bool isOn)
    {
        colorImage?.Color = isOn ? colorOn : colorOff;
        onObj?.Active = isOn;
        offObj?.Active = !isOn;
        contentTxt?.Text = isOn ? onString : offString;
    }

    protected override void OnCreate() => Node.Get<Toggle>()?.Changed += OnChangeValue;
}
