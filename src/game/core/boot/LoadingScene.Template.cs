namespace Zemble.Core;

public sealed partial class LoadingScene
{
    protected override void BuildTemplate() => loadBar = Node.Child("Bar").At(0, -560).Sized(760, 56).Add<ProgressBar>();
}
