namespace Zemble.Core;

public sealed partial class PopupSceneSwitch
{
    protected override void BuildTemplate()
    {
        showClip = new Clip("cover", UncoverSeconds).Keys(Clip.Self, Channel.Alpha, (0, 0), (UncoverSeconds, 1));
        hideClip = new Clip("uncover", UncoverSeconds).Keys(Clip.Self, Channel.Alpha, (0, 1), (UncoverSeconds, 0));
        var curtain = Node.Child("Curtain").Stretch();
        curtain.Add<Shape>();
        curtain.Add<Animator>().With(showClip, hideClip);
        contains = [curtain];
    }
}
