/*
 * ShowMess fills and activates the node, then tweens it upwards; the tween's end calls Hide, which
 * blanks the label and returns the node to the pool.
 */
namespace Zemble.Core;

/// <summary>A pooled message that rises a little and goes.</summary>
public sealed partial class MessegerUI : Component
{
    private const float Rise = 30;
    private const float Seconds = 0.5f;

    private Label messenger = null!;

    public void ShowMess(string mess)
    {
        messenger.Text = mess;
        Node.Active = true;
        // The rise is relative, so the node must be placed before this call.
        Node.TweenAnchoredY(Node.AnchoredPosition.Y + Rise, Seconds).Then(Hide);
    }

    public void Hide()
    {
        messenger.Text = "";
        Pool.Despawn(Node);
    }
}
