namespace Zemble.Core;

public sealed partial class MyToast
{
    protected override void BuildTemplate()
    {
        Node.SortingOrder = PopupManager.CanvasOrder + 1;
        tvMess = Node.Sized(900, 100).Add<Label>();
    }
}
