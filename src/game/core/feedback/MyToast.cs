namespace Zemble.Core;

/// <summary>A pooled message that stands still for a moment.</summary>
public sealed partial class MyToast : Component
{
    private const float Seconds = 0.5f;

    private Label tvMess = null!;

    public void ShowMess(string mess)
    {
        tvMess.Text = mess;
        Node.Active = true;
        Invoke(Hide, Seconds);
    }

    private void Hide()
    {
        tvMess.Text = "";
        Pool.Despawn(Node);
    }
}
