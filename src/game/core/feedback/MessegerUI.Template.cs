/*
 * Builds the message's label and keeps it for ShowMess and Hide.
 */
namespace Zemble.Core;

public sealed partial class MessegerUI
{
    protected override void BuildTemplate() => messenger = Node.Toast();
}
