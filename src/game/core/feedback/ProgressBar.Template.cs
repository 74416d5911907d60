namespace Zemble.Core;

public sealed partial class ProgressBar
{
    protected override void BuildTemplate()
    {
        Node.Add<Shape>();
        bar = Node.Child("Fill");
        imgBar = bar.Add<Shape>(fill => fill.Color = normalColor);
    }
}
