namespace Zemble.Core;

public sealed partial class MessegerUI
{
    protected override void BuildTemplate() => messenger = Node.Sized(900, 100).Add<Label>();
}
