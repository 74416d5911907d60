namespace Zemble.Home;

/// <summary>The base of the home screen's panels.</summary>
public class MenuPanel : Component
{
    public virtual void Init(Vector2 size, Vector2 pos) => (Node.Size, Node.AnchoredPosition) = (size, pos);

    public virtual void Active()
    {
    }

    public virtual void Deactive()
    {
    }
}
